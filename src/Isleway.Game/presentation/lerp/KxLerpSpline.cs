using KxFramework.Core;

namespace Kx.Lerp;

/// <summary>
/// Moves <see cref="target"/> along a Catmull-Rom path through points in this component's own space.
/// A path of fewer than four points holds the target at the point it collapses to.
/// </summary>
public class KxLerpSpline : KxLerpBase
{
    public List<Vector3> points = new();

    public Transform? target;

    public override void _Lerp(float _per)
    {
        if (!target)
        {
            ReportConfigOnce("has no target to move");
            return;
        }

        target!.position = MathTools.GetSplinePoint(points, _per, transform);
    }
}
