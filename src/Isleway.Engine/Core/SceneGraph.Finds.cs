namespace Isleway.Engine;

/// <summary>Finding objects in the live world, as <see cref="GameObject.Find"/> and the type searches do.</summary>
internal static partial class SceneGraph
{
    /// <summary>
    /// The first active object with that name, searching the roots in creation order, each tree depth
    /// first. A name with slashes is a path from a root by name; only active objects are found.
    /// </summary>
    public static GameObject? FindActive(string name)
    {
        int slash = name.IndexOf('/');
        string first = slash < 0 ? name : name[..slash];
        for (int i = 0; i < Roots.Count; i++)
        {
            var root = Roots[i];
            if (!root.activeInHierarchy)
            {
                continue;
            }

            if (slash >= 0)
            {
                if (root.name == first)
                {
                    var found = root.transform.Find(name[(slash + 1)..]);
                    if (found is not null && found.gameObject.activeInHierarchy)
                    {
                        return found.gameObject;
                    }
                }

                continue;
            }

            var match = FindInTree(root, name);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on an active object, in the order of <see cref="FindActive"/>.</summary>
    public static T? FindFirst<T>() where T : class
    {
        for (int i = 0; i < Roots.Count; i++)
        {
            var found = Roots[i].GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindInTree(GameObject go, string name)
    {
        // An inactive object hides its whole branch, as it does from the frame walks.
        if (!go.activeInHierarchy)
        {
            return null;
        }

        if (go.name == name)
        {
            return go;
        }

        var children = go.transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = FindInTree(children[i].gameObject, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
