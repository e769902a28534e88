namespace Kx.Lerp;

/// <summary>
/// Moves <see cref="target"/> along a quadratic Bezier curve whose points live in this component's own
/// space, so the curve travels with the node it sits on.
/// </summary>
public class KxLerpBezier : KxLerpBase
{
    public Vector3 start;

    public Vector3 control;

    public Vector3 end;

    public Transform? target;

    public override void _Lerp(float _per)
    {
        if (!target)
        {
            ReportConfigOnce("has no target to move");
            return;
        }

        var frame = transform;
        target!.position = CalcPoint(frame.TransformPoint(start), frame.TransformPoint(control), frame.TransformPoint(end), _per);
    }

    /// <summary>The quadratic Bezier point, unclamped: outside 0..1 it runs on past the ends.</summary>
    public static Vector3 CalcPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        float u = 1f - t;
        return (u * u * p0) + (2f * u * t * p1) + (t * t * p2);
    }
}
