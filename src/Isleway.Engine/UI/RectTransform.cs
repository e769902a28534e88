namespace Isleway.Engine;

/// <summary>
/// The placement of a UI element: a rectangle anchored to its parent's rectangle. The local position is
/// the position of the pivot in the parent's space; the anchored position is that same point measured
/// from the anchor reference point, so moving the transform and setting the anchored position agree.
/// When an element's rectangle changes size or moves around its pivot, its children keep their anchored
/// positions, so an element pinned to a corner stays pinned when its parent is resized.
/// </summary>
public sealed class RectTransform : Transform
{
    public RectTransform()
        : base(placesUi: true)
    {
    }

    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    /// <summary>The point of the rectangle that the position refers to, as a fraction of its size.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set
        {
            if (_pivot == value)
            {
                return;
            }

            var kept = anchoredPosition;
            var size = Size();
            var shift = -(value - _pivot) * size;
            _pivot = value;
            anchoredPosition = kept;
            ShiftChildren(shift);
        }
    }

    /// <summary>The size beyond the anchors' span; equal to the size when both anchors meet.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (_sizeDelta == value)
            {
                return;
            }

            var before = Size();
            _sizeDelta = value;
            CanvasGraphics.NotePlacement();
            Resized(Size() - before);
        }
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
    public void SetSizeWithCurrentAnchors(Vector2 size) => sizeDelta = size - ParentSpan();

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

    /// <summary>
    /// Whether a screen point, looking straight down the world z axis, falls inside the rectangle. An
    /// element squashed flat (scaled to zero on an axis) covers nothing.
    /// </summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        // Solve local (x, y, 0) -> world (x, y) for the rectangle's plane: a 2 x 2 inverse.
        var m = localToWorldMatrix;
        float determinant = (m.M11 * m.M22) - (m.M12 * m.M21);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return false;
        }

        float dx = worldPoint.X - m.M41;
        float dy = worldPoint.Y - m.M42;
        var local = new Vector2(((dx * m.M22) - (dy * m.M21)) / determinant, ((dy * m.M11) - (dx * m.M12)) / determinant);
        return rect.Contains(local);
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public void FillParent()
    {
        var before = Size();
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        Resized(Size() - before);
    }

    private Vector2 Size() => ParentSpan() + _sizeDelta;

    /// <summary>
    /// After the move: the anchored position as before, and the children following the change of size
    /// that the new parent's rectangle gives a stretched element.
    /// </summary>
    internal override void ReparentKeepingLocalLayout(Transform? newParent)
    {
        var keptPosition = anchoredPosition;
        var sizeBefore = Size();
        base.ReparentKeepingLocalLayout(newParent);
        anchoredPosition = keptPosition;
        Resized(Size() - sizeBefore);
    }

    /// <summary>Sets both anchors at once, keeping the anchored position.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (min == _anchorMin && max == _anchorMax)
        {
            return;
        }

        var kept = anchoredPosition;
        var before = Size();
        _anchorMin = min;
        _anchorMax = max;
        anchoredPosition = kept;
        Resized(Size() - before);
    }

    private void Resized(Vector2 change)
    {
        if (change == Vector2.Zero)
        {
            return;
        }

        var children = Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child)
            {
                continue;
            }

            // The child's anchor reference sits at size x (anchor - pivot) in this element's space.
            var at = Vector2.Lerp(child._anchorMin, child._anchorMax, child._pivot);
            var move = change * (at - _pivot);
            var local = child.localPosition;
            child.localPosition = new Vector3(local.X + move.X, local.Y + move.Y, local.Z);
            child.Resized(change * (child._anchorMax - child._anchorMin));
        }
    }

    private void ShiftChildren(Vector2 shift)
    {
        if (shift == Vector2.Zero)
        {
            return;
        }

        var children = Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform child)
            {
                var local = child.localPosition;
                child.localPosition = new Vector3(local.X + shift.X, local.Y + shift.Y, local.Z);
            }
        }
    }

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
}
