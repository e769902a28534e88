namespace KxFramework.Core;

public static partial class FrameworkTools
{
    /// <summary>
    /// A node below <paramref name="src"/> by name (or by a "/" path of names): the direct children
    /// first, then, child by child, the same search below each; null when none matches.
    /// </summary>
    public static Transform? GetChild(Transform src, string _name)
    {
        ArgumentNullException.ThrowIfNull(src);
        var direct = src.Find(_name);
        if (direct is not null)
        {
            return direct;
        }

        for (int i = 0; i < src.childCount; i++)
        {
            var found = GetChild(src.GetChild(i), _name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public static GameObject? GetChild(GameObject src, string _name)
    {
        ArgumentNullException.ThrowIfNull(src);
        return GetChild(src.transform, _name)?.gameObject;
    }

    /// <summary>
    /// A component of the node <see cref="GetChild(Transform, string)"/> finds: on that node itself, or
    /// with <paramref name="_isChild"/> the first on an active node among it and its descendants.
    /// </summary>
    public static T? FindChildComponentByName<T>(Transform obj, string _name, bool _isChild) where T : class
    {
        var node = GetChild(obj, _name);
        if (node is null)
        {
            return null;
        }

        return _isChild ? node.gameObject.GetComponentInChildren<T>() : node.GetComponent<T>();
    }

    public static T? FindChildComponentByName<T>(GameObject obj, string _name, bool _isChild) where T : class
    {
        ArgumentNullException.ThrowIfNull(obj);
        return FindChildComponentByName<T>(obj.transform, _name, _isChild);
    }

    /// <summary>Destroys every child at the end of the frame; until then they stay.</summary>
    public static void ClearChild(Transform? parent)
    {
        if (parent is null)
        {
            return;
        }

        for (int i = 0; i < parent.childCount; i++)
        {
            Object.Destroy(parent.GetChild(i).gameObject);
        }
    }

    /// <summary>Destroys every child at once, so the node has none on return.</summary>
    public static void ClearChildNow(Transform? parent)
    {
        if (parent is null)
        {
            return;
        }

        while (parent.childCount > 0)
        {
            Object.DestroyImmediate(parent.GetChild(parent.childCount - 1).gameObject);
        }
    }
}
