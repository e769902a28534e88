namespace Kx.Game;

/// <summary>The callback list of a clip entry, as scenes wire it.</summary>
public class AnimtionFrameFun : SceneEvent
{
}
