namespace Isleway.Content.Sounds;

/// <summary>A one-pole high-pass filter: what a one-pole low-pass at the same cutoff takes away.</summary>
internal struct OnePoleHighPass
{
    private OnePoleLowPass _low;

    public float Process(float x, float cutoffHz) => x - _low.Process(x, cutoffHz);
}
