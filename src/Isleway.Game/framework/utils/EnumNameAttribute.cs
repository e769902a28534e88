namespace KxFramework.Core;

/// <summary>The display name of a field or an enumeration member in the editor; no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNameAttribute : Attribute
{
    public string name;

    public EnumNameAttribute(string name)
    {
        this.name = name;
    }
}
