namespace Isleway.Content.Sounds;

/// <summary>
/// A phase that runs at a frequency which may change every sample, so glides and vibrato stay
/// smooth. Each call returns the wave at the current phase, then advances by one sample.
/// </summary>
internal struct Oscillator
{
    private double _phase;

    public Oscillator(double startPhase)
    {
        _phase = startPhase - Math.Floor(startPhase);
    }

    public float Sine(float hz) => MathF.Sin(2f * MathF.PI * Advance(hz));

    public float Triangle(float hz)
    {
        float p = Advance(hz);
        return p < 0.5f ? (4f * p) - 1f : 3f - (4f * p);
    }

    private float Advance(float hz)
    {
        float phase = (float)_phase;
        _phase += hz / (double)SoundBuffer.SampleRate;
        _phase -= Math.Floor(_phase);
        return phase;
    }
}
