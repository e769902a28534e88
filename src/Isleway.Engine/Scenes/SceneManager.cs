/*
 * Queues scene loads and carries them out when ProcessPending runs. Register fills Definitions;
 * the load methods look a definition up and queue it through Request. Perform then unloads the old
 * scenes for a single-mode load, adds a new SceneRecord to Loaded, runs the build action and
 * raises the events. The persistent record is kept out of Loaded, so counting, searching and
 * unloading by that list pass it by.
 */
namespace Isleway.Engine;

/// <summary>
/// Scenes registered by name and build index. A load takes effect at the end of the frame; an
/// asynchronous load at the end of the following frame. A single-mode load destroys every root that
/// was not kept with DontDestroyOnLoad.
/// </summary>
public static class SceneManager
{
    private static readonly List<SceneDefinition> Definitions = new();
    private static readonly List<SceneRecord> Loaded = new();
    private static readonly List<PendingLoad> Pending = new();
    /// <summary>
    /// Must stay below Loaded: static fields are initialised in text order, and NewUntitled adds
    /// its record to that list.
    /// </summary>
    private static SceneRecord _active = NewUntitled();

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;

    public static event Action<Scene>? sceneUnloaded;

    public static event Action<Scene, Scene>? activeSceneChanged;

    public static int sceneCount => Loaded.Count;

    public static int sceneCountInBuildSettings => Definitions.Count;

    internal static SceneRecord ActiveRecord => _active;

    /// <summary>The home of objects kept across loads.</summary>
    internal static SceneRecord PersistentRecord { get; private set; } = NewPersistent();

    /// <summary>Adds a scene to the build; its build index is its position in registration order.</summary>
    public static int Register(string name, Action build)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A scene needs a name.", nameof(name));
        }

        if (Definitions.Exists(d => d.Name == name))
        {
            throw new InvalidOperationException("A scene named '" + name + "' is already registered.");
        }

        // The count is read before the add, so the third scene gets index 2, its place in the
        // list; Find by build index relies on that match.
        Definitions.Add(new SceneDefinition(name, Definitions.Count, build));
        return Definitions.Count - 1;
    }

    public static Scene GetActiveScene() => new(_active);

    public static bool SetActiveScene(Scene scene)
    {
        // Refuses a default handle, a scene already unloaded and the persistent scene, leaving the
        // active scene as it was.
        if (scene.Record is not { IsLoaded: true } record || ReferenceEquals(record, PersistentRecord))
        {
            return false;
        }

        var previous = _active;
        _active = record;
        activeSceneChanged?.Invoke(new Scene(previous), scene);
        return true;
    }

    public static Scene GetSceneAt(int index) => new(Loaded[index]);

    public static Scene GetSceneByName(string name)
    {
        // Searches loaded scenes only, oldest first. A scene loaded twice additively has two
        // records of one name, and the earlier one is returned.
        foreach (var record in Loaded)
        {
            if (record.Name == name)
            {
                return new Scene(record);
            }
        }

        return default;
    }

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Request(Find(name), mode, false);

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Request(Find(buildIndex), mode, false);

    /// <summary>Starts a load; null (with an error logged) when no scene has that name.</summary>
    public static AsyncOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Request(Find(name), mode, true);

    public static AsyncOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Request(Find(buildIndex), mode, true);

    private static SceneDefinition? Find(string name)
    {
        var def = Definitions.Find(d => d.Name == name);
        if (def is null)
        {
            Debug.LogError("Scene '" + name + "' couldn't be loaded because it has not been registered.");
        }

        return def;
    }

    private static SceneDefinition? Find(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Definitions.Count)
        {
            Debug.LogError("Scene with build index " + buildIndex + " couldn't be loaded: there are " + Definitions.Count + " scenes.");
            return null;
        }

        return Definitions[buildIndex];
    }

    private static AsyncOperation? Request(SceneDefinition? def, LoadSceneMode mode, bool async)
    {
        if (def is null)
        {
            return null;
        }

        var op = async ? new AsyncOperation() : null;
        // Asked for in frame 10, a plain load is due in frame 10 and an asynchronous one in frame
        // 11.
        Pending.Add(new PendingLoad(def, mode, op, async ? Time.frameCount + 1 : Time.frameCount));
        return op;
    }

    /// <summary>End of frame: performs the loads that are due, in the order they were asked for.</summary>
    internal static void ProcessPending()
    {
        // Fixing the count first leaves loads requested by a build action or handler for a later
        // call, so a scene that loads another cannot keep this loop running. The check against
        // Pending.Count covers a queue emptied midway by ResetState.
        int count = Pending.Count;
        int i = 0;
        while (i < count && i < Pending.Count)
        {
            var load = Pending[i];
            if (load.ReadyFrame > Time.frameCount)
            {
                i++;
                continue;
            }

            // Removal moves the next entry into place i, so i stays and count drops. With A not
            // yet due and B due, i goes to 1, B is taken, count becomes 1 and the loop ends with A
            // still queued.
            Pending.RemoveAt(i);
            count--;
            Perform(load);
        }
    }

    private static void Perform(PendingLoad load)
    {
        // Unloading comes before the new record is added, as it empties the whole of Loaded.
        if (load.Mode == LoadSceneMode.Single)
        {
            UnloadAllButPersistent();
        }

        var record = new SceneRecord(load.Definition.Name, load.Definition.BuildIndex) { IsLoaded = true };
        Loaded.Add(record);
        if (load.Mode == LoadSceneMode.Single)
        {
            var previous = _active;
            // The new scene becomes active before its build action runs, so activeSceneChanged
            // handlers see it without its objects. An additive load leaves the active scene alone.
            _active = record;
            activeSceneChanged?.Invoke(new Scene(previous), new Scene(record));
        }

        using (BuildScope.Begin())
        {
            var outer = SceneGraph.BuildingScene;
            SceneGraph.BuildingScene = record;
            try
            {
                load.Definition.Build();
            }
            catch (Exception e)
            {
                // A failed build does not undo the load: the record stays loaded, the operation
                // still completes and sceneLoaded is still raised.
                Debug.LogError("Building scene '" + record.Name + "' failed: " + e);
            }
            finally
            {
                // Puts back the earlier value even when the build throws, so the finished scene
                // does not remain the building one.
                SceneGraph.BuildingScene = outer;
            }
        }

        load.Operation?.Complete();
        sceneLoaded?.Invoke(new Scene(record), load.Mode);
    }

    private static void UnloadAllButPersistent()
    {
        var roots = SceneGraph.Roots;
        using (var walk = roots.Walk())
        {
            while (walk.TryNext(out var root))
            {
                if (!ReferenceEquals(root.SceneRecord, PersistentRecord))
                {
                    SceneGraph.DestroyNow(root);
                }
            }
        }

        // Unloads the latest scene first. Each record is marked and removed before sceneUnloaded
        // is raised, so a handler gets a handle with isLoaded false that sceneCount no longer
        // includes.
        for (int i = Loaded.Count - 1; i >= 0; i--)
        {
            var record = Loaded[i];
            record.IsLoaded = false;
            Loaded.RemoveAt(i);
            sceneUnloaded?.Invoke(new Scene(record));
        }
    }

    /// <summary>
    /// Loaded has to be cleared before NewUntitled, which adds the fresh untitled scene to it;
    /// afterwards sceneCount is 1.
    /// </summary>
    internal static void ResetState()
    {
        Definitions.Clear();
        Pending.Clear();
        Loaded.Clear();
        sceneLoaded = null;
        sceneUnloaded = null;
        activeSceneChanged = null;
        _active = NewUntitled();
        PersistentRecord = NewPersistent();
    }

    private static SceneRecord NewUntitled()
    {
        var record = new SceneRecord("Untitled", -1) { IsLoaded = true };
        Loaded.Add(record);
        return record;
    }

    private static SceneRecord NewPersistent() => new("DontDestroyOnLoad", -1) { IsLoaded = true };

    private sealed record SceneDefinition(string Name, int BuildIndex, Action Build);

    private readonly record struct PendingLoad(SceneDefinition Definition, LoadSceneMode Mode, AsyncOperation? Operation, int ReadyFrame);
}
