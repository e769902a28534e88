namespace Isleway.Engine;

/// <summary>The three moments of a contact.</summary>
internal enum ContactPhase
{
    Enter = 0,
    Stay = 1,
    Exit = 2,
}
