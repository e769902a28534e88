namespace Isleway.Engine;

/// <summary>A callback hung on a clip state at a normalised time; reused once its play is over.</summary>
internal sealed class ClipStateEvent
{
    public float NormalizedTime { get; set; }

    public Action? Callback { get; set; }
}
