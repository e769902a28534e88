namespace Isleway.Content.Sounds;

/// <summary>
/// Attack, decay, sustain and release, in seconds (sustain as a level). The attack rises in a
/// straight line; decay and release fall along a curve, which sounds more natural than a line.
/// </summary>
internal readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level <paramref name="t"/> seconds into a note released at <paramref name="releaseAt"/>.</summary>
    public float LevelAt(float t, float releaseAt)
    {
        if (t < 0f)
        {
            return 0f;
        }

        if (t >= releaseAt)
        {
            float x = Release <= 0f ? 1f : Math.Min(1f, (t - releaseAt) / Release);
            float fall = 1f - x;
            return HeldLevel(releaseAt) * fall * fall;
        }

        return HeldLevel(t);
    }

    private float HeldLevel(float t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        float x = Decay <= 0f ? 1f : Math.Min(1f, (t - Attack) / Decay);
        float rest = 1f - x;
        return Sustain + ((1f - Sustain) * rest * rest);
    }
}
