namespace KxFramework.Core;

/// <summary>A record that a <see cref="RefPool"/> can hand out again.</summary>
public interface IRef
{
    /// <summary>Clears the record for its next use.</summary>
    void Reset();

    /// <summary>Disposes of a record that the pool will not keep.</summary>
    void Destroy();
}
