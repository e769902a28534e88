using System.Globalization;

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
    /// or, for a stored group, when the name is not a plain folder name or its folder cannot be made
    /// (both logged as errors).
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
            KxDebug.Error("DataManager.CreateGroup: a stored group needs a plain folder name (no '/', '\\' or '..', at most "
                + DataGroup.MaxNameBytes.ToString(CultureInfo.InvariantCulture) + " bytes, not ending in \""
                + DataGroupFolders.WritingSuffix + "\" or \"" + DataGroupFolders.PreviousSuffix + "\"), not \"" + _key + "\"; nothing was created.");
            return null;
        }

        var group = new DataGroup(_key, isDump);
        try
        {
            group.Init();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KxDebug.Error("DataManager.CreateGroup: the stored group \"" + _key + "\" cannot have its folder in " + Application.persistentDataPath + " (" + e.Message + "); nothing was created.");
            return null;
        }

        cacheData.Add(_key, group);
        return group;
    }

    public DataGroup? GetGroup(string _key) => cacheData.TryGetValue(_key, out var group) ? group : null;

    /// <summary>Forgets the group; its files, if any, stay as they are.</summary>
    public void RemoveGroup(string _key) => cacheData.Remove(_key);
}
