namespace KxFramework.Core;

/// <summary>A step of a scene-authored game flow; kept for scene authoring, nothing drives it.</summary>
public class GameFlowBase : Behaviour
{
    public List<GameFlowBase> nextFlow = new();

    public List<GameFlowCondition> nextFlowCondition = new();

    public void Begin()
    {
    }

    public void End()
    {
    }
}
