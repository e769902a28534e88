namespace Kx.Lerp;

/// <summary>Moves, turns and scales its own node between a start and an end placement.</summary>
public class KxLerpTransform : KxLerpBase
{
    public KxLerpTransformType type = KxLerpTransformType.Position;

    public Vector3[] moveData = new Vector3[2];

    // Unset ends keep the node's shape and orientation, not squash it to nothing.
    public Vector3[] scaleData = [Vector3.One, Vector3.One];

    public Quaternion[] rotationData = [Quaternion.Identity, Quaternion.Identity];

    public override void _Lerp(float _per)
    {
        float t = isValueCurve ? _per : Mathf.Clamp01(_per);
        switch (type)
        {
            case KxLerpTransformType.Position:
                SetPosition(t, false);
                break;
            case KxLerpTransformType.PositionLocal:
                SetPosition(t, true);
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
                SetPosition(t, false);
                SetRotation(t, false);
                SetScale(t);
                break;
            case KxLerpTransformType.TransAllLocal:
                SetPosition(t, true);
                SetRotation(t, true);
                SetScale(t);
                break;
        }
    }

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
