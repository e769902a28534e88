namespace KxFramework.Core;

/// <summary>One queued resource request.</summary>
public sealed class ResLoadCell
{
    /// <summary>The asset path, exactly as the requester gave it.</summary>
    public string path = string.Empty;

    /// <summary>Objects still to deliver.</summary>
    public int number;

    /// <summary>The loaded asset; null until the load finished, and for good when the path holds none.</summary>
    public Object? preload;

    public IResLoadCallback? callback;

    /// <summary>The requester's token, handed back with every object.</summary>
    public object? data;

    /// <summary>Deliver a new copy each time instead of the asset itself.</summary>
    public bool isInstantiate;
}
