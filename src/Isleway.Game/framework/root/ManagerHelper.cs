namespace KxFramework.Core;

/// <summary>Finds a manager placed under the root in the scene, or creates one there.</summary>
public static class ManagerHelper
{
    /// <summary>The first <typeparamref name="T"/> on <paramref name="_p"/>'s object or its active descendants, depth first; else a new one.</summary>
    public static T AcitveManager<T>(Transform _p) where T : Component, new() =>
        _p.gameObject.GetComponentInChildren<T>() ?? CreateManager<T>(_p);

    /// <summary>A new child of <paramref name="_p"/> named after <typeparamref name="T"/>, carrying a new <typeparamref name="T"/>.</summary>
    public static T CreateManager<T>(Transform _p) where T : Component, new()
    {
        var child = new GameObject(typeof(T).Name);
        child.transform.SetParent(_p, false);
        return child.AddComponent<T>();
    }
}
