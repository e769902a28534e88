namespace Isleway.Content.Screens.Parts;

/// <summary>The easing curves the screens move by.</summary>
internal static class Curves
{
    /// <summary>Overshoots a little and settles: panels and buttons popping in.</summary>
    public static AnimationCurve BackOut() => new(new Keyframe(0f, 0f, 0f, 3.2f), new Keyframe(0.62f, 1.08f), new Keyframe(1f, 1f));

    public static AnimationCurve EaseOut() => new(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f));

    public static AnimationCurve EaseInOut() => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>From 1 down to 0: a fade out driven by a percent that rises.</summary>
    public static AnimationCurve Falling() => AnimationCurve.Linear(0f, 1f, 1f, 0f);
}
