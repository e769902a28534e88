namespace KxFramework.Core;

/// <summary>Marks a field for editor tooling; no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeIField : Attribute
{
}
