namespace Kx.Lerp;

/// <summary>Moves a UI rect by its anchored position, and turns and scales it, between a start and an end.</summary>
public class KxLerpRectTransform : KxLerpBase
{
    public KxLerpTransformType type = KxLerpTransformType.Position;

    public Vector2[] moveData = new Vector2[2];

    public Vector3[] scaleData = [Vector3.One, Vector3.One];

    public Quaternion[] rotationData = [Quaternion.Identity, Quaternion.Identity];

    public override void _Lerp(float _per)
    {
        float t = isValueCurve ? _per : Mathf.Clamp01(_per);
        switch (type)
        {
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
                SetAnchoredPosition(t);
                SetRotation(t, false);
                SetScale(t);
                break;
            case KxLerpTransformType.TransAllLocal:
                SetAnchoredPosition(t);
                SetRotation(t, true);
                SetScale(t);
                break;
            case KxLerpTransformType.AnchoredPosition:
                SetAnchoredPosition(t);
                break;
        }
    }

    private void SetAnchoredPosition(float t)
    {
        // On a plain node there is no anchored position; the rest of the placement still follows.
        if (transform is not RectTransform rect)
        {
            ReportConfigOnce("moves an anchored position but its node is not a UI rect");
            return;
        }

        if (!KxLerpPair.TryBlend(moveData, t, out var value))
        {
            ReportConfigOnce("needs a start and an end in moveData");
            return;
        }

        rect.anchoredPosition = value;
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
