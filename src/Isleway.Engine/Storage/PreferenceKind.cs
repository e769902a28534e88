namespace Isleway.Engine;

/// <summary>The three kinds of value the preferences store keeps.</summary>
internal enum PreferenceKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
