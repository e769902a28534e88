namespace Isleway.Engine;

/// <summary>
/// An asset that makes a new object tree each time it is instantiated. The builder runs inside a build
/// scope, so the tree comes alive only after the builder has set every field.
/// </summary>
public sealed class Prefab : Object
{
    private readonly Func<GameObject> _build;

    public Prefab(string name, Func<GameObject> build)
    {
        this.name = name;
        _build = build;
    }

    internal GameObject Create(Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException("The prefab '" + name + "' has been destroyed.");
        }

        using var scope = BuildScope.Begin();
        var root = _build();
        if (parent is not null)
        {
            root.transform.SetParent(parent, worldPositionStays && position is null);
        }

        if (rotation is { } r)
        {
            root.transform.rotation = r;
        }

        if (position is { } p)
        {
            root.transform.position = p;
        }

        return root;
    }
}
