using System.Collections.Concurrent;
using System.Reflection;

namespace Isleway.Engine;

/// <summary>
/// Which per-frame hooks a behaviour type overrides. Only behaviours that override Update or
/// LateUpdate are visited by the frame walks.
/// </summary>
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    private BehaviourHooks(bool hasUpdate, bool hasLateUpdate)
    {
        HasUpdate = hasUpdate;
        HasLateUpdate = hasLateUpdate;
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool Ticks => HasUpdate || HasLateUpdate;

    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, static t => new BehaviourHooks(Overrides(t, "Update"), Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return info is not null && info.DeclaringType != typeof(Behaviour);
    }
}
