namespace Isleway.Engine;

/// <summary>A hand-over between virtual cameras: its style and how long it takes.</summary>
public readonly struct CameraBlend
{
    public CameraBlend(CameraBlendStyle style, float time)
    {
        if (float.IsNaN(time) || time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "A camera blend needs a time of at least 0 seconds.");
        }

        this.style = style;
        this.time = time;
    }

    public static CameraBlend Cut => new(CameraBlendStyle.Cut, 0f);

    public CameraBlendStyle style { get; }

    public float time { get; }

    /// <summary>Whether switching cameras with this blend jumps instead of travelling.</summary>
    public bool isCut => style == CameraBlendStyle.Cut || time <= 0f;

    /// <summary>The eased share of the way for a share <paramref name="t"/> of the time.</summary>
    public float Evaluate(float t)
    {
        t = Mathf.Clamp01(t);
        return style == CameraBlendStyle.EaseInOut ? t * t * (3f - (2f * t)) : t;
    }
}
