namespace Kx.Lerp;

/// <summary>
/// What the node and UI-rect targets share: turning and scaling their node between a start and an
/// end, and the choice of what to drive. Each says how it moves.
/// </summary>
public abstract class KxLerpPlacement : KxLerpBase
{
    public KxLerpTransformType type = KxLerpTransformType.Position;

    // Unset ends keep the node's shape and orientation, not squash it to nothing.
    public Vector3[] scaleData = [Vector3.One, Vector3.One];

    public Quaternion[] rotationData = [Quaternion.Identity, Quaternion.Identity];

    public override void _Lerp(float _per)
    {
        float t = isValueCurve ? _per : Mathf.Clamp01(_per);
        switch (type)
        {
            case KxLerpTransformType.Position:
                MoveTo(t, local: false, anchored: false);
                break;
            case KxLerpTransformType.PositionLocal:
                MoveTo(t, local: true, anchored: false);
                break;
            case KxLerpTransformType.Rotation:
                SetRotation(t, false);
                break;
            case KxLerpTransformType.RotationLocal:
                SetRotation(t, true);
                break;
            case KxLerpTransformType.Scale:
                SetScale(t);
                break;
            case KxLerpTransformType.TransAll:
                MoveAll(t, local: false);
                SetRotation(t, false);
                SetScale(t);
                break;
            case KxLerpTransformType.TransAllLocal:
                MoveAll(t, local: true);
                SetRotation(t, true);
                SetScale(t);
                break;
            case KxLerpTransformType.AnchoredPosition:
                MoveTo(t, local: false, anchored: true);
                break;
        }
    }

    /// <summary>A move asked for by one of the single-move types; a target ignores the kinds it has not.</summary>
    protected abstract void MoveTo(float t, bool local, bool anchored);

    /// <summary>The move of the all-at-once types.</summary>
    protected abstract void MoveAll(float t, bool local);

    private void SetRotation(float t, bool local)
    {
        if (!KxLerpPair.TryBlend(rotationData, t, out var value))
        {
            ReportConfigOnce("needs a start and an end in rotationData");
            return;
        }

        if (local)
        {
            transform.localRotation = value;
        }
        else
        {
            transform.rotation = value;
        }
    }

    private void SetScale(float t)
    {
        if (!KxLerpPair.TryBlend(scaleData, t, out var value))
        {
            ReportConfigOnce("needs a start and an end in scaleData");
            return;
        }

        transform.localScale = value;
    }
}
