namespace KxFramework.Core;

/// <summary>Receives the objects of a resource request, one call per object.</summary>
public interface IResLoadCallback
{
    /// <summary>
    /// One delivered object: the asset itself or a new copy of it, null when the path holds no asset.
    /// <paramref name="_data"/> is the requester's token, handed back unchanged.
    /// </summary>
    void OnLoad(string path, Object? _obj, object? _data);
}
