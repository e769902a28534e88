using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KxFramework.Core;

public static partial class FrameworkTools
{
    private static readonly JsonSerializerOptions CopyOptions = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.Preserve,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The value of a public field, by its exact name, of the object's run-time class.</summary>
    public static T GetClassValueByName<T>(object obj, string _key)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var type = obj.GetType();
        var field = type.GetField(_key) ?? throw new MissingFieldException(type.FullName, _key);
        return (T)field.GetValue(obj)!;
    }

    public static int GetClassValueByNameInt(object obj, string _key) => GetClassValueByName<int>(obj, _key);

    public static float GetClassValueByNameFloat(object obj, string _key) => GetClassValueByName<float>(obj, _key);

    public static string GetClassValueByNameString(object obj, string _key) => GetClassValueByName<string>(obj, _key);

    /// <summary>A new <typeparamref name="D"/> holding the values of the public fields of <paramref name="s"/> that it has by name.</summary>
    public static D Mapper<D, S>(S s) where D : class, new() => MapperToModel(new D(), s);

    /// <summary>
    /// Copies, in declaration order, each public instance field of <paramref name="s"/>'s run-time
    /// class into the public fields of the same name of <paramref name="d"/>. A value the target
    /// field cannot hold raises the error; fields copied before it keep their new values.
    /// </summary>
    public static D MapperToModel<D, S>(D d, S s) where D : class
    {
        ArgumentNullException.ThrowIfNull(d);
        ArgumentNullException.ThrowIfNull(s);
        var targetFields = d.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var source in s.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            foreach (var target in targetFields)
            {
                if (target.Name == source.Name)
                {
                    target.SetValue(d, source.GetValue(s));
                }
            }
        }

        return d;
    }

    public static T Mapper<T>(T s) where T : class, new() => Mapper<T, T>(s);

    public static T MapperToModel<T>(T _out, T _src) where T : class => MapperToModel<T, T>(_out, _src);

    /// <summary>
    /// A deep copy made by writing the object into an in-memory buffer and reading it back. The
    /// class library no longer has a safe binary object serializer, so the buffer holds JSON: the
    /// copy carries the public fields and public read-write properties of the object's run-time
    /// type, recursively, with shared references and cycles kept. Private state starts as the type's
    /// parameterless constructor leaves it. The serializer's errors pass to the caller; the buffer is
    /// closed in every case.
    /// </summary>
    public static T? DeepCopyByBinary<T>(T obj)
    {
        if (obj is null)
        {
            return default;
        }

        var type = obj.GetType();
        using var buffer = new MemoryStream();
        JsonSerializer.Serialize(buffer, obj, type, CopyOptions);
        buffer.Position = 0;
        var copy = JsonSerializer.Deserialize(buffer, type, CopyOptions);
        return copy is null ? default : (T)copy;
    }
}
