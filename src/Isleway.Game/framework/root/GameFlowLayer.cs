namespace KxFramework.Core;

/// <summary>A marker for scene authoring of game flows.</summary>
public class GameFlowLayer : Behaviour
{
}
