/*
 * Blends the two moveData points at t and writes the result to the node's local or world position;
 * when no blend can be made, the node stays where it is.
 */
namespace Kx.Lerp;

/// <summary>Moves, turns and scales its own node between a start and an end placement.</summary>
public class KxLerpTransform : KxLerpPlacement
{
    public Vector3[] moveData = new Vector3[2];

    protected override void MoveTo(float t, bool local, bool anchored)
    {
        // An anchored move does nothing here, not even the configuration report.
        if (!anchored)
        {
            SetPosition(t, local);
        }
    }

    protected override void MoveAll(float t, bool local) => SetPosition(t, local);

    private void SetPosition(float t, bool local)
    {
        if (!KxLerpPair.TryBlend(moveData, t, out var value))
        {
            ReportConfigOnce("needs a start and an end in moveData");
            return;
        }

        if (local)
        {
            transform.localPosition = value;
        }
        else
        {
            transform.position = value;
        }
    }
}
