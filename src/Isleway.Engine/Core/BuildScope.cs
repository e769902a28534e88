namespace Isleway.Engine;

/// <summary>
/// While a build scope is open, components added to objects are not woken: their fields can be set
/// first, as an authored scene would have them. When the outermost scope closes, every live component
/// on an active object gets its Awake and OnEnable, in the order the components were added.
/// </summary>
public readonly struct BuildScope : IDisposable
{
    private readonly bool _open;

    private BuildScope(bool open) => _open = open;

    public static BuildScope Begin()
    {
        SceneGraph.BuildDepth++;
        return new BuildScope(true);
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        SceneGraph.BuildDepth--;
        if (SceneGraph.BuildDepth == 0)
        {
            SceneGraph.WakePending();
        }
    }
}
