namespace Isleway.Content.Levels;

/// <summary>A straight stretch of a bridge: <see cref="Length"/> nodes along one axis and direction, written like "+z4".</summary>
public readonly record struct BridgeRun(int Axis, int Dir, int Length)
{
    public Vector3 Step => Axis == 0 ? new Vector3(Dir, 0f, 0f) : new Vector3(0f, 0f, Dir);

    public override string ToString() =>
        (Dir > 0 ? "+" : "-") + (Axis == 0 ? "x" : "z") + Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
