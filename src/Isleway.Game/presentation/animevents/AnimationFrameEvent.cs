namespace Kx.Game;

/// <summary>One effect hung on a clip: where it fires, what it switches on, what it tells it, and for how long.</summary>
public struct AnimationFrameEvent
{
    /// <summary>The clip's name.</summary>
    public string name;

    /// <summary>Seconds into the clip, or a fraction of its length when the controller counts in percent.</summary>
    public float progress;

    public GameObject? effect;

    /// <summary>A message sent to the effect by method name as it comes on; empty for none.</summary>
    public string effectFun;

    /// <summary>Seconds of real time after which the effect goes off again; 0 leaves it on.</summary>
    public float effectLive;
}
