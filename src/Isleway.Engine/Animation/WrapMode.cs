namespace Isleway.Engine;

/// <summary>What a clip does when it reaches its end.</summary>
public enum WrapMode
{
    /// <summary>Holds its last pose and stops playing.</summary>
    Once = 0,

    /// <summary>Starts over from the beginning, pass after pass.</summary>
    Loop = 1,
}
