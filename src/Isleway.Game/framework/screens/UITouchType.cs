namespace KxFramework.Core;

/// <summary>The three pointer events a screen element hears.</summary>
public enum UITouchType
{
    Press = 0,
    Up = 1,
    Click = 2,
}
