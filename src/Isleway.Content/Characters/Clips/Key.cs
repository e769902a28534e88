namespace Isleway.Content.Characters.Clips;

/// <summary>One key of a clip being written: a time and three numbers (Euler degrees for a turn, units for a move).</summary>
public readonly record struct Key(float Time, float X, float Y, float Z)
{
    public Vector3 Value => new(X, Y, Z);
}
