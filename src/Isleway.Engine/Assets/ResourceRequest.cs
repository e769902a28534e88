namespace Isleway.Engine;

/// <summary>An asset load by path; <see cref="asset"/> is set when it is done, null for a path with no asset.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    private readonly string _path;
    private readonly Type _type;

    internal ResourceRequest(string path, Type type)
    {
        _path = path;
        _type = type;
    }

    public Object? asset { get; private set; }

    internal override void OnDone()
    {
        var loaded = Resources.Load(_path);
        asset = loaded is not null && _type.IsInstanceOfType(loaded) ? loaded : null;
    }
}
