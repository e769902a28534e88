namespace KxFramework.Core;

/// <summary>One step of a flow load; scenes edit these as lists.</summary>
[Serializable]
public class ResFlowNode
{
    /// <summary>How many objects the step loads.</summary>
    public int count;

    public string path = string.Empty;

    /// <summary>The resource manager's per-frame budget from this step on.</summary>
    public int frameLoad;

    /// <summary>The objects go into a pool group instead of to a plain request.</summary>
    public bool isPoolNode;

    /// <summary>For a pool step: the node that becomes the group's container.</summary>
    public Transform? poolParent;

    /// <summary>For a pool step: the scene-bound group when true, the persistent group when false.</summary>
    public bool isDestoryPool = true;
}
