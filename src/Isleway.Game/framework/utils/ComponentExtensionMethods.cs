using System.Collections;
using System.Reflection;

namespace KxFramework.Core;

/// <summary>Delayed and end-of-frame calls, components by type name, and showing or hiding a component's object.</summary>
public static class ComponentExtensionMethods
{
    /// <summary>
    /// Calls <paramref name="_action"/> once, <paramref name="_delay"/> seconds of real time from now
    /// (whatever the time scale), never during this call. On an active object it runs as a routine of
    /// <paramref name="_script"/>, dropped if the object is deactivated or destroyed first; on an
    /// inactive (or destroyed) one no routine can run, so a delayed-action sequence of the task logic
    /// carries it instead, independent of the object. A delay of 0 or less runs at the first chance; a
    /// null action has nothing to run.
    /// </summary>
    public static void DelayToDo(this Behaviour _script, float _delay, Action? _action)
    {
        ArgumentNullException.ThrowIfNull(_script);
        if (float.IsNaN(_delay))
        {
            // Every wait would compare false against it, and the action would hang on for good.
            throw new ArgumentOutOfRangeException(nameof(_delay), "DelayToDo: the delay is not a number.");
        }

        if (IsRunnable(_script))
        {
            _script.StartCoroutine(DelayRoutine(_delay, _action));
            return;
        }

        if (_action is not null)
        {
            SequenceAction.Create().Delay(_delay, _action).Execute();
        }
    }

    /// <summary>
    /// Calls <paramref name="_action"/> at the end of the current frame, after drawing, when the
    /// object is active; on an inactive object nothing happens and the action is never called.
    /// </summary>
    public static void WaitForEndFrame(this Behaviour _script, Action? _action)
    {
        ArgumentNullException.ThrowIfNull(_script);
        if (IsRunnable(_script))
        {
            _script.StartCoroutine(EndFrameRoutine(_action));
        }
    }

    /// <summary>Adds a component by type name, looked up among the game's types, then the engine's; an unknown name adds nothing.</summary>
    public static void AddComponent(this Component _script, string _type)
    {
        ArgumentNullException.ThrowIfNull(_script);
        _script.gameObject.AddComponentByString(_type);
    }

    /// <summary>
    /// Adds a component by type name (full or simple), looked up among the game's types, then the
    /// engine's. Null for a name that matches no component type that can be created.
    /// </summary>
    public static Component? AddComponentByString(this GameObject _script, string _type)
    {
        ArgumentNullException.ThrowIfNull(_script);
        ArgumentNullException.ThrowIfNull(_type);
        var type = FindComponentType(typeof(ComponentExtensionMethods).Assembly, _type)
            ?? FindComponentType(typeof(Component).Assembly, _type);
        return type is null ? null : _script.AddComponent(type);
    }

    public static void SetActive(this Component _script, bool _isActive) => _script.gameObject.SetActive(_isActive);

    private static bool IsRunnable(Behaviour script) => script.IsAlive && script.gameObject.activeInHierarchy;

    private static IEnumerator DelayRoutine(float delay, Action? action)
    {
        yield return new WaitForSecondsRealtime(delay);
        action?.Invoke();
    }

    private static IEnumerator EndFrameRoutine(Action? action)
    {
        yield return new WaitForEndOfFrame();
        action?.Invoke();
    }

    private static Type? FindComponentType(Assembly assembly, string name)
    {
        Type? bySimpleName = null;
        foreach (var type in assembly.GetTypes())
        {
            if (!IsCreatableComponent(type))
            {
                continue;
            }

            if (string.Equals(type.FullName, name, StringComparison.Ordinal))
            {
                return type;
            }

            if (bySimpleName is null && string.Equals(type.Name, name, StringComparison.Ordinal))
            {
                bySimpleName = type;
            }
        }

        return bySimpleName;
    }

    private static bool IsCreatableComponent(Type type) =>
        typeof(Component).IsAssignableFrom(type)
        && !type.IsAbstract
        && !type.ContainsGenericParameters
        && type.GetConstructor(Type.EmptyTypes) is not null;
}
