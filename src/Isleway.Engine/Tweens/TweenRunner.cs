namespace Isleway.Engine.Tweens;

/// <summary>Advances every running tween once a frame.</summary>
internal static class TweenRunner
{
    public static void Tick(float scaledDelta, float unscaledDelta)
    {
    }

    public static void ResetState()
    {
    }
}
