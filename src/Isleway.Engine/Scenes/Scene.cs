/*
 * Wraps a reference to a shared SceneRecord, so copies of a handle see the same state, including
 * an unload. A handle kept after its scene is unloaded still gives the name and build index and
 * IsValid stays true, while isLoaded turns false.
 */
namespace Isleway.Engine;

/// <summary>A handle to a scene. The default value is an invalid scene.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal Scene(SceneRecord? record) => Record = record;

    internal SceneRecord? Record { get; }

    public string name => Record?.Name ?? string.Empty;

    public int buildIndex => Record?.BuildIndex ?? -1;

    public bool isLoaded => Record?.IsLoaded ?? false;

    public int handle => Record?.Handle ?? 0;

    /// <summary>
    /// Counted afresh on each read by scanning the roots of all scenes, so keep it out of tight
    /// loops.
    /// </summary>
    public int rootCount
    {
        get
        {
            int n = 0;
            var roots = SceneGraph.Roots;
            for (int i = 0; i < roots.Count; i++)
            {
                if (ReferenceEquals(roots[i].SceneRecord, Record))
                {
                    n++;
                }
            }

            return n;
        }
    }

    public bool IsValid() => Record is not null;

    /// <summary>
    /// Fills a new array in the order of SceneGraph.Roots; roots added or destroyed later do not
    /// change it.
    /// </summary>
    public GameObject[] GetRootGameObjects()
    {
        var list = new List<GameObject>();
        var roots = SceneGraph.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (ReferenceEquals(roots[i].SceneRecord, Record))
            {
                list.Add(roots[i]);
            }
        }

        return list.ToArray();
    }

    public static bool operator ==(Scene a, Scene b) => a.Equals(b);

    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);

    public bool Equals(Scene other) => ReferenceEquals(Record, other.Record);

    public override bool Equals(object? obj) => obj is Scene s && Equals(s);

    /// <summary>
    /// Agrees with Equals, since handles to one record share its number.
    /// </summary>
    public override int GetHashCode() => Record?.Handle ?? 0;

    public override string ToString() => name;
}

public enum LoadSceneMode
{
    Single = 0,
    Additive = 1,
}
