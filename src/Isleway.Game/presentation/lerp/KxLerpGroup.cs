using KxFramework.Core;

namespace Kx.Lerp;

/// <summary>Drives several child components from its one percent, each over its own sub-range and curve.</summary>
public class KxLerpGroup : KxLerpBase
{
    public List<KxLerpGroupNode> groupNode = new();

    // Layout values for the authoring tools; nothing reads them at run time.
    public float start_time;
    public float space_time = 0.1f;
    public float node_len_time = 0.1f;

    // A group listed, directly or further down, as its own child would otherwise recurse until the stack
    // runs out; a re-entered group ignores the inner call instead.
    private bool _initRunning;
    private bool _driveRunning;

    public override void Init()
    {
        if (_initRunning)
        {
            return;
        }

        _initRunning = true;
        try
        {
            base.Init();
            CheckNode();
            percent = 0f;
            for (int i = 0; i < groupNode.Count; i++)
            {
                groupNode[i].lerp!.Init();
            }
        }
        finally
        {
            _initRunning = false;
        }
    }

    public override void _Lerp(float _per)
    {
        if (_driveRunning)
        {
            return;
        }

        _driveRunning = true;
        try
        {
            for (int i = 0; i < groupNode.Count; i++)
            {
                var node = groupNode[i];

                // A child destroyed since start-up is passed over until the next start-up drops it.
                if (node.lerp)
                {
                    float local = MathTools.Lerp(node.minInGroup, node.maxInGroup, 0f, 1f, _per);
                    node.lerp!.Lerp(node.curve.Evaluate(local), true, true);
                }
            }
        }
        finally
        {
            _driveRunning = false;
        }
    }

    /// <summary>Drops every node that is missing or whose child is missing or destroyed.</summary>
    public void CheckNode()
    {
        for (int i = groupNode.Count - 1; i >= 0; i--)
        {
            var node = groupNode[i];
            if (node is null || !node.lerp)
            {
                groupNode.RemoveAt(i);
            }
        }
    }

    /// <summary>Appends a child that runs over the whole of the group's percent, linearly.</summary>
    public void AddNode(KxLerpBase script) => groupNode.Add(new KxLerpGroupNode { lerp = script });
}
