using System.Collections;
using System.Reflection;

namespace Isleway.Engine;

/// <summary>
/// Turns a member-wise copy of a data object into one that shares nothing changeable with its source:
/// arrays, lists, dictionaries and the data's own records and structs are copied, field by field and
/// all the way down. Shared as they are: text, numbers and other immutable values, engine objects
/// (asset references), delegates, and library objects that are not collections, whose insides are not
/// the data's to copy. Objects reached twice are copied once, so the copy keeps the source's shape,
/// cycles included. Runs when an asset is copied, never per frame.
/// </summary>
internal static class DataFieldCopy
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static readonly Assembly CoreLibrary = typeof(object).Assembly;

    /// <summary>Detaches the fields <paramref name="copy"/>'s type declares, up to (not including) <paramref name="stopAt"/>.</summary>
    public static void Detach(object copy, Type stopAt)
    {
        var copied = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        DetachFields(copy, copy.GetType(), stopAt, copied);
    }

    private static void DetachFields(object target, Type type, Type? stopAt, Dictionary<object, object> copied)
    {
        for (Type? level = type; level is not null && level != stopAt && level != typeof(object); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(InstanceFields))
            {
                object? value = field.GetValue(target);
                object? copy = CopyOf(value, copied);
                if (MustStore(value, copy))
                {
                    field.SetValue(target, copy);
                }
            }
        }
    }

    private static object? CopyOf(object? value, Dictionary<object, object> copied)
    {
        if (value is null || IsShared(value))
        {
            return value;
        }

        Type type = value.GetType();
        if (type.IsValueType)
        {
            // The boxed value is already a copy; only what the struct refers to still needs copying.
            DetachFields(value, type, null, copied);
            return value;
        }

        if (copied.TryGetValue(value, out object? done))
        {
            return done;
        }

        if (value is Array array)
        {
            return CopyArray(array, copied);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return CopyList((IList)value, type, copied);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            return CopyDictionary((IDictionary)value, type, copied);
        }

        if (type.Assembly == CoreLibrary)
        {
            return value;
        }

        object record = MemberwiseCloneMethod.Invoke(value, null)!;
        copied.Add(value, record);
        DetachFields(record, type, null, copied);
        return record;
    }

    private static bool IsShared(object value) =>
        value is string or Object or Delegate or Type or decimal or DateTime or TimeSpan or Guid
        || value.GetType().IsPrimitive
        || value.GetType().IsEnum;

    /// <summary>
    /// Whether a copy must be written back: a new object, or a struct, whose detached box is not the
    /// value the field or element holds.
    /// </summary>
    private static bool MustStore(object? value, object? copy) =>
        !ReferenceEquals(value, copy) || (copy is not null && copy.GetType().IsValueType && !IsShared(copy));

    private static Array CopyArray(Array source, Dictionary<object, object> copied)
    {
        var copy = (Array)source.Clone();
        copied.Add(source, copy);
        if (source.Rank != 1)
        {
            return copy;
        }

        for (int i = 0; i < copy.Length; i++)
        {
            object? item = source.GetValue(i);
            object? itemCopy = CopyOf(item, copied);
            if (MustStore(item, itemCopy))
            {
                copy.SetValue(itemCopy, i);
            }
        }

        return copy;
    }

    private static IList CopyList(IList source, Type type, Dictionary<object, object> copied)
    {
        var copy = (IList)Activator.CreateInstance(type, source.Count)!;
        copied.Add(source, copy);
        for (int i = 0; i < source.Count; i++)
        {
            copy.Add(CopyOf(source[i], copied));
        }

        return copy;
    }

    private static IDictionary CopyDictionary(IDictionary source, Type type, Dictionary<object, object> copied)
    {
        // The same key comparer, so that a copy of an ordinal or case-blind map finds the same keys.
        object? comparer = type.GetProperty(nameof(Dictionary<int, int>.Comparer))!.GetValue(source);
        var copy = (IDictionary)Activator.CreateInstance(type, comparer)!;
        copied.Add(source, copy);
        foreach (DictionaryEntry entry in source)
        {
            copy.Add(entry.Key, CopyOf(entry.Value, copied));
        }

        return copy;
    }
}
