namespace Isleway.Content.Sounds;

/// <summary>A one-pole low-pass filter (6 dB per octave) whose cutoff may change every sample.</summary>
internal struct OnePoleLowPass
{
    private float _y;

    public float Process(float x, float cutoffHz)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / SoundBuffer.SampleRate);
        _y += a * (x - _y);
        return _y;
    }
}
