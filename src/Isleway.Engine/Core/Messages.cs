/*
 * Looks up a receiver method by reflection once, then calls it through a compiled delegate. Send
 * walks the object's components and asks Find for each live behaviour's call. Find answers from
 * Cache or has Bind choose a method, which Make turns into a delegate through BindOne or BindNone.
 * The cached delegates take the behaviour as an argument and hold no instance, so one entry serves
 * all behaviours of the same type.
 */
using System.Reflection;

namespace Isleway.Engine;

/// <summary>
/// Calls a method by name on every enabled behaviour of an object, as <see cref="GameObject.SendMessage"/>
/// does. The method found for a behaviour type, a name and an argument type is remembered, so a repeated
/// send costs a lookup and a call.
/// </summary>
internal static class Messages
{
    /// <summary>
    /// A null value records that the type has no matching method, so that search is not repeated
    /// either. A null Arg in the key stands for a null argument.
    /// </summary>
    private static readonly Dictionary<(Type Type, string Name, Type? Arg), Action<Behaviour, object?>?> Cache = new();
    private static readonly MethodInfo BindOneMethod = typeof(Messages).GetMethod(nameof(BindOne), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo BindNoneMethod = typeof(Messages).GetMethod(nameof(BindNone), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static void Send(GameObject go, string methodName, object? value)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        if (!go.activeInHierarchy)
        {
            return;
        }

        var argType = value?.GetType();
        using var walk = go.Components.Walk();
        while (walk.TryNext(out var component))
        {
            // The object's active state is read again for each component because a receiver that
            // has just run may have switched the object off.
            if (component is not Behaviour b || !b.isActiveAndEnabled || !go.activeInHierarchy)
            {
                continue;
            }

            var call = Find(b.GetType(), methodName, argType);
            if (call is null)
            {
                continue;
            }

            try
            {
                call(b, value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    private static Action<Behaviour, object?>? Find(Type type, string name, Type? argType)
    {
        var key = (type, name, argType);
        if (!Cache.TryGetValue(key, out var call))
        {
            call = Bind(type, name, argType);
            Cache.Add(key, call);
        }

        return call;
    }

    /// <summary>
    /// The method to call: the nearest void method of that name whose one parameter takes the argument,
    /// else the nearest parameterless one, else none.
    /// </summary>
    private static Action<Behaviour, object?>? Bind(Type type, string name, Type? argType)
    {
        MethodInfo? parameterless = null;
        // Each level is searched separately because reflection does not list a base type's private
        // methods on a derived type. Stopping before Component keeps every declaring type within
        // the Behaviour constraint of the binders.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var methods = t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            for (int i = 0; i < methods.Length; i++)
            {
                var m = methods[i];
                if (m.Name != name || m.ReturnType != typeof(void) || m.IsGenericMethodDefinition)
                {
                    continue;
                }

                var parameters = m.GetParameters();
                if (parameters.Length == 0)
                {
                    parameterless ??= m;
                }
                else if (parameters.Length == 1 && Accepts(parameters[0], argType))
                {
                    // A one-parameter match wins at once, even over a parameterless method nearer
                    // the receiver's type. With Hit() on the derived type and Hit(int) on its
                    // base, sending 5 calls Hit(int), while sending null calls Hit().
                    return Make(BindOneMethod, m, parameters[0].ParameterType);
                }
            }
        }

        return parameterless is null ? null : Make(BindNoneMethod, parameterless, null);
    }

    private static bool Accepts(ParameterInfo parameter, Type? argType)
    {
        var type = parameter.ParameterType;
        if (type.IsByRef)
        {
            return false;
        }

        // Null fits only reference and nullable parameters. Other values need an assignable type
        // with no numeric conversion, so an int does not reach a float parameter.
        return argType is null ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null : type.IsAssignableFrom(argType);
    }

    private static Action<Behaviour, object?> Make(MethodInfo binder, MethodInfo method, Type? parameter)
    {
        // The type arguments are known only at run time, so the binder is closed and invoked by
        // reflection here, once per cache entry.
        var generic = parameter is null ? binder.MakeGenericMethod(method.DeclaringType!) : binder.MakeGenericMethod(method.DeclaringType!, parameter);
        return (Action<Behaviour, object?>)generic.Invoke(null, [method])!;
    }

    private static Action<Behaviour, object?> BindOne<TTarget, TArg>(MethodInfo method) where TTarget : Behaviour
    {
        var call = method.CreateDelegate<Action<TTarget, TArg>>();
        // The cast of the value relies on Accepts having passed its type. Calling a typed delegate
        // also lets a receiver's exception reach Send without a reflection wrapper.
        return (b, value) => call((TTarget)b, (TArg)value!);
    }

    private static Action<Behaviour, object?> BindNone<TTarget>(MethodInfo method) where TTarget : Behaviour
    {
        var call = method.CreateDelegate<Action<TTarget>>();
        return (b, _) => call((TTarget)b);
    }
}
