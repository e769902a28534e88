using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

/// <summary>Builds interpolation components as a scene would: every field set before they wake.</summary>
internal static class LerpRig
{
    // Exact in binary, so sixteen frames make exactly one second.
    public const float Frame = 0.0625f;

    public static T Component<T>(Action<T>? setUp = null, bool rect = false) where T : Component, new()
    {
        using var scope = BuildScope.Begin();
        var component = new GameObject(typeof(T).Name, rect).AddComponent<T>();
        setUp?.Invoke(component);
        return component;
    }

    /// <summary>An animation driving one probe over its whole range.</summary>
    public static (KxLerpAnimation Animation, PercentProbe Probe) Playing(Action<KxLerpAnimation>? setUp = null)
    {
        using var scope = BuildScope.Begin();
        var probe = new GameObject("Probe").AddComponent<PercentProbe>();
        var animation = new GameObject("Animation").AddComponent<KxLerpAnimation>();
        animation.AddNode(probe);
        setUp?.Invoke(animation);
        return (animation, probe);
    }

    /// <summary>An event on <paramref name="lerp"/> at <paramref name="progress"/> that notes the frame it fired in.</summary>
    public static List<int> FiredFrames(KxLerpBase lerp, float progress)
    {
        var frames = new List<int>();
        var e = new KxLerpEvent { progress = progress };
        e.mEvent.AddListener(() => frames.Add(Time.frameCount));
        lerp.eventData.Add(e);
        return frames;
    }
}
