using System.Globalization;
using System.Reflection;

namespace KxFramework.Core;

/// <summary>
/// Writes scene-set components into the fields of another component when it comes alive: field i of
/// <see cref="container"/> receives <see cref="values"/>[i], in declaration order. Only the fields
/// the game declares count; the engine's own bookkeeping in the component base classes is not the
/// container's to fill.
/// </summary>
public class InterfaceSerializer : Behaviour
{
    public const string containerName = "container";
    public const string valuesName = "values";
    public const BindingFlags bindingFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public Component? container;
    public Component[] values = [];

    protected override void Awake()
    {
        if (container is null)
        {
            throw new InvalidOperationException("InterfaceSerializer on '" + name + "': no container is set.");
        }

        var engine = typeof(Component).Assembly;
        var fields = container.GetType().GetFields(bindingFlags);
        int slot = 0;
        for (int i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            if (field.DeclaringType?.Assembly == engine)
            {
                continue;
            }

            if (slot >= values.Length)
            {
                throw new IndexOutOfRangeException(string.Format(CultureInfo.InvariantCulture,
                    "InterfaceSerializer on '{0}': {1} values for the fields of {2}; none is left for '{3}'.", name, values.Length, container.GetType().Name, field.Name));
            }

            var value = values[slot];
            if (value is not null && !field.FieldType.IsInstanceOfType(value))
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                    "InterfaceSerializer on '{0}': value {1} ({2}) does not fit the field '{3}' of type {4}.", name, slot, value.GetType().Name, field.Name, field.FieldType.Name));
            }

            field.SetValue(container, value);
            slot++;
        }
    }
}
