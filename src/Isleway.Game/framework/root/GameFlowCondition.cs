namespace KxFramework.Core;

/// <summary>A condition of a scene-authored game flow; kept for scene authoring, nothing evaluates it.</summary>
public class GameFlowCondition
{
    public List<string> keys = new();

    public List<ConditionType> types = new();
}
