namespace Kx.Game;

/// <summary>Callbacks that fire once as a timeline's playback passes a fraction of its duration.</summary>
public class PlayableDirectorEventNode
{
    public string name = string.Empty;

    /// <summary>The point, as a fraction of the director's duration.</summary>
    public float progress;

    /// <summary>Already fired in this playback.</summary>
    public bool isDo;

    public SceneEvent? mEvent;
}
