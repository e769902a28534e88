namespace Kx.Game;

/// <summary>Callbacks hung on a clip: the clip's name, the point, and what runs there.</summary>
public class AnimationFrameFun
{
    public string name = string.Empty;

    /// <summary>A fraction of the clip's length when the controller counts in percent, else seconds.</summary>
    public float progress;

    public AnimtionFrameFun? mEvent;
}
