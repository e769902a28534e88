namespace Isleway.Engine;

/// <summary>
/// The base of everything the engine owns: game objects, components and assets. A destroyed object
/// compares equal to null and converts to false, so stale references are caught by a null check
/// instead of crashing.
/// </summary>
public abstract class Object
{
    private static int _nextInstanceId;
    private int _instanceId;

    internal static void ResetState() => _nextInstanceId = 0;

    /// <summary>
    /// For hosts: how many objects have been made since the last reset. A window host compares it
    /// across frames to tell frames that create objects from steady ones.
    /// </summary>
    public static int CreatedCount => _nextInstanceId;

    protected Object()
    {
        _instanceId = ++_nextInstanceId;
    }

    public virtual string name { get; set; } = string.Empty;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive => !IsDestroyed;

    internal bool IsDestroyed { get; set; }

    internal bool DestroyQueued { get; set; }

    public int GetInstanceID() => _instanceId;

    public static bool operator ==(Object? a, Object? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull)
        {
            return aNull && bNull;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    public static implicit operator bool(Object? obj) => obj is not null && !obj.IsDestroyed;

    public override bool Equals(object? obj) => obj is Object other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => _instanceId;

    public override string ToString() => name;

    /// <summary>
    /// A new copy of this asset that shares nothing it could change, or null for an object that is not
    /// an asset. Each kind of asset knows what its copy needs.
    /// </summary>
    internal virtual Object? CopyAsset() => null;

    /// <summary>A member-wise copy with an identity of its own: a new instance id, and alive.</summary>
    private protected Object CloneMembers()
    {
        var copy = (Object)MemberwiseClone();
        copy._instanceId = ++_nextInstanceId;
        copy.IsDestroyed = false;
        copy.DestroyQueued = false;
        return copy;
    }

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(Object? obj, float delay = 0f) => SceneGraph.ScheduleDestroy(obj, delay);

    /// <summary>Destroys the object at once, running its disable and destroy hooks now.</summary>
    public static void DestroyImmediate(Object? obj) => SceneGraph.DestroyNow(obj);

    /// <summary>Keeps the object's root alive across single-mode scene loads.</summary>
    public static void DontDestroyOnLoad(Object obj) => SceneGraph.KeepAcrossLoads(obj);

    /// <summary>Builds a new object tree from a prefab. The tree comes alive after every field is set.</summary>
    public static GameObject Instantiate(Prefab prefab) => prefab.Create(null, false, null, null);

    public static GameObject Instantiate(Prefab prefab, Transform? parent, bool worldPositionStays = false) =>
        prefab.Create(parent, worldPositionStays, null, null);

    public static GameObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        prefab.Create(parent, true, position, rotation);

    /// <summary>
    /// A new copy of an asset, as loaded by path: a prefab builds a new object tree (under
    /// <paramref name="parent"/> when one is given); any other asset (a material, a sprite, a data asset,
    /// a text, a sound or animation clip, a font, a render texture) gives a copy with the same values
    /// that changes on its own. A scene object is not an asset: it is reported and gives null, as does
    /// nothing at all.
    /// </summary>
    public static Object? Instantiate(Object? original, Transform? parent = null)
    {
        if (original is null || original.IsDestroyed)
        {
            Debug.LogError("Instantiate: there is nothing to copy (the object is null or destroyed).");
            return null;
        }

        if (original is Prefab prefab)
        {
            return prefab.Create(parent, false, null, null);
        }

        var copy = original.CopyAsset();
        if (copy is null)
        {
            Debug.LogError("Instantiate: " + original.GetType().Name + " '" + original.name + "' is not an asset and cannot be copied; instantiate the prefab that builds it instead.");
        }

        return copy;
    }

    /// <summary>A copy of an asset as its own type, by the rules of <see cref="Instantiate(Object?, Transform?)"/>.</summary>
    public static T? Instantiate<T>(T? original) where T : Object => Instantiate(original, null) as T;

    /// <summary>The first live component of type <typeparamref name="T"/> on an active object, in hierarchy order.</summary>
    public static T? FindObjectOfType<T>() where T : class => SceneGraph.FindFirst<T>();
}
