/*
 * Holds the state shared by handles to one scene; only its loaded flag can change after
 * construction.
 */
namespace Isleway.Engine;

/// <summary>One loaded (or once loaded) scene.</summary>
internal sealed class SceneRecord
{
    private static int _nextHandle;

    public SceneRecord(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
        // Raised before use, so numbering starts at 1 and 0 is left for a handle without a record.
        Handle = ++_nextHandle;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public int Handle { get; }

    public bool IsLoaded { get; set; }
}
