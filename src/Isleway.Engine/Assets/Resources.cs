namespace Isleway.Engine;

/// <summary>
/// Assets by path, as a shipped game's resource folders hold them. Content registers each asset under
/// its path; a path that nothing registered loads as null. Each path's asset is made once and shared.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<Object>> Factories = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Object> Loaded = new(StringComparer.Ordinal);

    /// <summary>
    /// For hosts: asynchronous loads asked for since the last reset. A window host compares it across
    /// frames to tell steady frames from loading ones.
    /// </summary>
    public static int AsyncRequestCount { get; private set; }

    internal static void ResetState()
    {
        AsyncRequestCount = 0;
        Factories.Clear();
        Loaded.Clear();
    }

    public static void Register(string path, Func<Object> factory)
    {
        Factories[Normalize(path)] = factory;
        Loaded.Remove(Normalize(path));
    }

    public static void Register(string path, Object asset) => Register(path, () => asset);

    public static bool Exists(string path) => Factories.ContainsKey(Normalize(path));

    /// <summary>Every registered path that starts with <paramref name="folder"/>, in ordinal order.</summary>
    public static string[] PathsUnder(string folder)
    {
        string prefix = Normalize(folder);
        var list = new List<string>();
        foreach (var key in Factories.Keys)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal))
            {
                list.Add(key);
            }
        }

        list.Sort(StringComparer.Ordinal);
        return list.ToArray();
    }

    /// <summary>
    /// The asset registered at <paramref name="path"/>, made at the first load and kept; null for a path
    /// with no asset. An asset whose making fails (a damaged data file, say) is logged with its path and
    /// loads as null, as a missing one does, and is tried again at the next load.
    /// </summary>
    public static Object? Load(string path)
    {
        string key = Normalize(path);
        if (Loaded.TryGetValue(key, out var asset) && asset.IsAlive)
        {
            return asset;
        }

        if (!Factories.TryGetValue(key, out var factory))
        {
            return null;
        }

        try
        {
            asset = factory();
        }
        catch (Exception e)
        {
            Debug.LogError("Resources.Load: the asset at '" + path + "' could not be made: " + e.Message);
            return null;
        }

        Loaded[key] = asset;
        return asset;
    }

    public static T? Load<T>(string path) where T : Object => Load(path) as T;

    /// <summary>Loads on a later frame: the request completes before that frame's coroutines run.</summary>
    public static ResourceRequest LoadAsync(string path)
    {
        var request = new ResourceRequest(path, typeof(Object));
        AsyncRequestCount++;
        AsyncOperations.Add(request, Time.frameCount + 1);
        return request;
    }

    public static ResourceRequest LoadAsync<T>(string path) where T : Object
    {
        var request = new ResourceRequest(path, typeof(T));
        AsyncRequestCount++;
        AsyncOperations.Add(request, Time.frameCount + 1);
        return request;
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
