namespace Kx.Game;

/// <summary>An empty marker that scenes put on objects the game finds by type.</summary>
public class GlobalGameObject : Behaviour
{
}
