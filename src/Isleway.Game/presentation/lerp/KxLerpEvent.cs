namespace Kx.Lerp;

/// <summary>Actions that run once when the raw percent first reaches <see cref="progress"/>.</summary>
public class KxLerpEvent
{
    public float progress;

    public SceneEvent mEvent = new();

    /// <summary>Already fired since the last re-arm.</summary>
    public bool isExec;
}
