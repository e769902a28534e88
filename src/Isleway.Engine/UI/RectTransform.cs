namespace Isleway.Engine;

/// <summary>
/// The placement of a UI element: a rectangle anchored to its parent's rectangle. The local position is
/// the position of the pivot in the parent's space; the anchored position is that same point measured
/// from the anchor reference point, so moving the transform and setting the anchored position agree.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => KeepAnchored(() => _anchorMin = value);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => KeepAnchored(() => _anchorMax = value);
    }

    /// <summary>The point of the rectangle that the position refers to, as a fraction of its size.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    /// <summary>The size beyond the anchors' span; equal to the size when both anchors meet.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => _sizeDelta = value;
    }

    public Vector2 anchoredPosition
    {
        get
        {
            var local = localPosition;
            return new Vector2(local.X, local.Y) - AnchorReference();
        }

        set
        {
            var reference = AnchorReference();
            localPosition = new Vector3(value.X + reference.X, value.Y + reference.Y, localPosition.Z);
        }
    }

    /// <summary>The rectangle in this element's own space, with the pivot at the origin.</summary>
    public Rect rect
    {
        get
        {
            var size = Size();
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the size, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Vector2 size) => _sizeDelta = size - ParentSpan();

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.x, r.y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.x, r.y + r.height, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.x + r.width, r.y + r.height, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.x + r.width, r.y, 0f), m);
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public void FillParent()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }

    private Vector2 Size() => ParentSpan() + _sizeDelta;

    private Vector2 ParentSpan()
    {
        if (parent is not RectTransform p)
        {
            return Vector2.Zero;
        }

        var size = p.Size();
        return new Vector2(size.X * (_anchorMax.X - _anchorMin.X), size.Y * (_anchorMax.Y - _anchorMin.Y));
    }

    private Vector2 AnchorReference()
    {
        if (parent is not RectTransform p)
        {
            return Vector2.Zero;
        }

        var pr = p.rect;
        var at = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return new Vector2(pr.x + (pr.width * at.X), pr.y + (pr.height * at.Y));
    }

    private void KeepAnchored(Action change)
    {
        var kept = anchoredPosition;
        change();
        anchoredPosition = kept;
    }
}
