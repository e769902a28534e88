namespace Isleway.Engine;

/// <summary>
/// The live world, as one static class in parts by duty: the roots and moves in the tree
/// (<c>SceneGraph.Roots.cs</c>), activation and the lifecycle hooks it delivers
/// (<c>SceneGraph.Activation.cs</c>), the start and update walks of the frame (<c>SceneGraph.Updates.cs</c>),
/// destruction (<c>SceneGraph.Destroys.cs</c>) and finding objects (<c>SceneGraph.Finds.cs</c>).
/// </summary>
internal static partial class SceneGraph
{
    public static void Reset()
    {
        // Drop the world without running hooks: a test starts from nothing.
        for (int i = 0; i < Roots.Count; i++)
        {
            MarkTreeDestroyed(Roots[i]);
        }

        Roots.Clear();
        UpdateOrder.Clear();
        LateOrder.Clear();
        _tickOrderDirty = false;
        StartQueue.Clear();
        PendingWake.Clear();
        _pendingWakeHead = 0;
        DestroyQueue.Clear();
        DelayedDestroys.Clear();
        BuildDepth = 0;
        BuildingScene = null;
    }
}
