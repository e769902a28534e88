using System.Reflection;

namespace Kx.Lerp;

/// <summary>
/// Sets any public, writable float property of a component, found by name, to the mapped percent. A name
/// that finds no such property leaves the component inert.
/// </summary>
public class KxLerpProperty_Float : KxLerpBase
{
    public Component? component;

    public string Property = string.Empty;

    // Bound to the component it was found on, so a call costs one delegate call and no boxing.
    private Action<float>? _setter;
    private Component? _resolvedFor;

    public override void Init()
    {
        CleanExec(true);
        if (_setter is null || !ReferenceEquals(_resolvedFor, component))
        {
            Resolve();
        }
    }

    public override void _Lerp(float _per)
    {
        if (_setter is not null && ReferenceEquals(_resolvedFor, component) && component)
        {
            _setter(_per);
        }
    }

    private void Resolve()
    {
        _setter = null;
        _resolvedFor = component;
        if (component is null)
        {
            ReportConfigOnce("has no component to set");
            return;
        }

        var property = FindFloatProperty(component.GetType(), Property);
        if (property is null)
        {
            ReportConfigOnce("finds no public float property '" + Property + "' that can be set on " + component.GetType().Name);
            return;
        }

        _setter = (Action<float>)Delegate.CreateDelegate(typeof(Action<float>), component, property.SetMethod!);
    }

    /// <summary>
    /// Searches rather than asking for the name directly, which throws when a derived type hides a
    /// property of the same name.
    /// </summary>
    private static PropertyInfo? FindFloatProperty(Type type, string name)
    {
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.Name == name
                && property.PropertyType == typeof(float)
                && property.SetMethod is { IsPublic: true }
                && property.GetIndexParameters().Length == 0)
            {
                return property;
            }
        }

        return null;
    }
}
