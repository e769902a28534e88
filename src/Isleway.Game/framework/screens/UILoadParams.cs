namespace KxFramework.Core;

/// <summary>What an open request carries until its screen arrives.</summary>
public class UILoadParams
{
    /// <summary>Handed to the screen's <see cref="UIRoot.OnOpen"/>.</summary>
    public object? data;

    /// <summary>Called once with the opened screen.</summary>
    public Action<UIRoot>? callback;

    /// <summary>The screen name the request asked for; released again when the open fails.</summary>
    internal string name = string.Empty;

    /// <summary>Whether the request reserved <see cref="name"/>.</summary>
    internal bool isSingle;
}
