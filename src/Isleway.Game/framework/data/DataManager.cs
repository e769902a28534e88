namespace KxFramework.Core;

/// <summary>The registry of data groups by name, with the in-memory "Default" group as the game's blackboard.</summary>
public class DataManager : Behaviour
{
    public static DataManager? instance;

    /// <summary>The in-memory group "Default"; made by <see cref="Create"/> at start-up.</summary>
    public DataGroup Default = null!;

    private readonly Dictionary<string, DataGroup> cacheData = new();

    static DataManager()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    public void Create() => Default = CreateGroup("Default", false)!;

    /// <summary>
    /// A new group, set up and registered; absent when the name is taken (the existing group is kept)
    /// or, for a stored group, when the name is not a plain folder name.
    /// </summary>
    public DataGroup? CreateGroup(string _key, bool isDump)
    {
        if (cacheData.ContainsKey(_key))
        {
            return null;
        }

        // The name becomes a folder that file operations may later empty recursively; it must not
        // point anywhere but its own folder.
        if (isDump && !DataGroup.IsFolderName(_key))
        {
            KxDebug.Error("DataManager.CreateGroup: a stored group needs a plain folder name (no '/', '\\' or '..'), not \"" + _key + "\"; nothing was created.");
            return null;
        }

        var group = new DataGroup(_key, isDump);
        group.Init();
        cacheData.Add(_key, group);
        return group;
    }

    public DataGroup? GetGroup(string _key) => cacheData.TryGetValue(_key, out var group) ? group : null;

    /// <summary>Forgets the group; its files, if any, stay as they are.</summary>
    public void RemoveGroup(string _key) => cacheData.Remove(_key);
}
