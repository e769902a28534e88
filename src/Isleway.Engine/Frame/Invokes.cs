/*
 * Keeps a shared list of pending calls, each with an owner, a bound delegate and a due time.
 * Schedule resolves the method name through a reflection cache and adds an entry, and Tick calls
 * what is due and then drops or re-arms it. Cancel and IsInvoking search the same list by owner
 * and name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Isleway.Engine;

/// <summary>Delayed calls of a behaviour's method by name, on scaled time.</summary>
internal static class Invokes
{
    private static readonly WalkList<Entry> Scheduled = new(16);
    /// <summary>
    /// Failed lookups are cached as null too, so a wrong name is searched once per type but logged
    /// on each attempt.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public static void ResetState() => Scheduled.Clear();

    public static void Schedule(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = Methods.GetOrAdd((owner.GetType(), methodName), static key => FindMethod(key.Item1, key.Item2));
        if (method is null)
        {
            Debug.LogError("Trying to Invoke method: " + owner.GetType().Name + "." + methodName + " couldn't be called.");
            return;
        }

        if (owner.IsDestroyed)
        {
            return;
        }

        // A negative delay counts as 0. At time 5, a delay of 2 is due at 7.
        var action = (Action)Delegate.CreateDelegate(typeof(Action), owner, method);
        Scheduled.Add(new Entry(owner, methodName, action, Time.time + Math.Max(0f, delay), repeatRate));
    }

    /// <summary>
    /// A null name matches all of the owner's entries, here and in IsInvoking.
    /// </summary>
    public static void Cancel(Behaviour owner, string? methodName)
    {
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (int i = Scheduled.Count - 1; i >= 0; i--)
        {
            var e = Scheduled[i];
            if (ReferenceEquals(e.Owner, owner) && (methodName is null || e.MethodName == methodName))
            {
                Scheduled.RemoveAt(i);
            }
        }
    }

    public static bool IsInvoking(Behaviour owner, string? methodName)
    {
        for (int i = 0; i < Scheduled.Count; i++)
        {
            var e = Scheduled[i];
            if (ReferenceEquals(e.Owner, owner) && (methodName is null || e.MethodName == methodName))
            {
                return true;
            }
        }

        return false;
    }

    public static void Tick()
    {
        float now = Time.time;
        var list = Scheduled;
        using var walk = list.Walk();
        while (walk.TryNext(out var e))
        {
            if (e.Due > now)
            {
                continue;
            }

            if (e.Owner.IsDestroyed)
            {
                list.Remove(e);
                continue;
            }

            // The entry is re-armed or removed before the call, so the method can cancel or
            // reschedule itself, and an exception cannot leave a one-shot call pending.
            if (e.RepeatRate > 0f)
            {
                // Counts from the previous due time, not from now, so lateness does not add up:
                // due at 1.0 with rate 0.5 and called at 1.03, it is next due at 1.5. One visit
                // makes one call, however many periods have passed.
                e.Due += e.RepeatRate;
            }
            else
            {
                list.Remove(e);
            }

            try
            {
                e.Action();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        // Searches one level at a time because reflection on a derived type does not return
        // private methods of its base classes. The most derived void method without parameters
        // wins.
        for (var t = type; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null && m.ReturnType == typeof(void))
            {
                return m;
            }
        }

        return null;
    }

    private sealed class Entry
    {
        public Entry(Behaviour owner, string methodName, Action action, float due, float repeatRate)
        {
            Owner = owner;
            MethodName = methodName;
            Action = action;
            Due = due;
            RepeatRate = repeatRate;
        }

        public Behaviour Owner { get; }

        public string MethodName { get; }

        public Action Action { get; }

        public float Due { get; set; }

        public float RepeatRate { get; }
    }
}
