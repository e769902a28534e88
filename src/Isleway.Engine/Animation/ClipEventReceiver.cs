/*
 * Finds a behaviour's method by name through reflection and keeps it as a typed delegate, so that
 * reflection is paid for once and not at each event. Find searches the class chain and lets
 * TakesEventArgument filter the candidates; the constructor then binds the match into the one
 * delegate field that fits its parameter, and Call runs that field. A new parameter type has to be
 * added in all three places.
 */
using System.Reflection;

namespace Isleway.Engine;

/// <summary>One behaviour's method that a clip event calls, bound once so a call allocates nothing.</summary>
internal sealed class ClipEventReceiver
{
    /// <summary>
    /// Exactly one of these is set, and which one tells Call what to pass.
    /// </summary>
    private readonly Action? _plain;
    private readonly Action<int>? _withInt;
    private readonly Action<float>? _withFloat;
    private readonly Action<string>? _withString;
    private readonly Action<AnimationEvent>? _withEvent;

    private ClipEventReceiver(Behaviour owner, MethodInfo method)
    {
        Owner = owner;
        var parameters = method.GetParameters();
        var kind = parameters.Length == 0 ? null : parameters[0].ParameterType;
        if (kind is null)
        {
            _plain = (Action)method.CreateDelegate(typeof(Action), owner);
        }
        else if (kind == typeof(int))
        {
            _withInt = (Action<int>)method.CreateDelegate(typeof(Action<int>), owner);
        }
        else if (kind == typeof(float))
        {
            _withFloat = (Action<float>)method.CreateDelegate(typeof(Action<float>), owner);
        }
        else if (kind == typeof(string))
        {
            _withString = (Action<string>)method.CreateDelegate(typeof(Action<string>), owner);
        }
        else
        {
            // Only AnimationEvent is left here, because TakesEventArgument lets no other type
            // through.
            _withEvent = (Action<AnimationEvent>)method.CreateDelegate(typeof(Action<AnimationEvent>), owner);
        }
    }

    public Behaviour Owner { get; }

    /// <summary>The receiver for <paramref name="functionName"/> on <paramref name="owner"/>, or null when it has no such method.</summary>
    public static ClipEventReceiver? Find(Behaviour owner, string functionName)
    {
        // Walks from the runtime class up to, but not including, Behaviour, so the most derived
        // match wins. Going level by level with DeclaredOnly also reaches private methods of base
        // classes, which a lookup on the derived type alone leaves out.
        for (var type = owner.GetType(); type is not null && type != typeof(Behaviour); type = type.BaseType)
        {
            var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            for (int i = 0; i < methods.Length; i++)
            {
                if (methods[i].Name == functionName && methods[i].ReturnType == typeof(void) && TakesEventArgument(methods[i]))
                {
                    return new ClipEventReceiver(owner, methods[i]);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// A method taking an int gets intParameter, even if that was left at 0. Exceptions pass
    /// through to the dispatcher, which logs them and goes on.
    /// </summary>
    public void Call(AnimationEvent e)
    {
        if (_plain is not null)
        {
            _plain();
        }
        else if (_withInt is not null)
        {
            _withInt(e.intParameter);
        }
        else if (_withFloat is not null)
        {
            _withFloat(e.floatParameter);
        }
        else if (_withString is not null)
        {
            _withString(e.stringParameter);
        }
        else
        {
            _withEvent!(e);
        }
    }

    private static bool TakesEventArgument(MethodInfo method)
    {
        // An open generic method cannot be bound to a delegate.
        if (method.IsGenericMethodDefinition)
        {
            return false;
        }

        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            return true;
        }

        var type = parameters[0].ParameterType;
        // Types must match exactly, since the constructor picks the delegate by the same
        // comparison: a long or object parameter is refused.
        return parameters.Length == 1
            && (type == typeof(int) || type == typeof(float) || type == typeof(string) || type == typeof(AnimationEvent));
    }
}
