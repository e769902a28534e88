namespace Isleway.Engine;

/// <summary>
/// Position, rotation and scale of a game object, relative to its parent, and the ordered list of its
/// children. World values are derived from the local ones and cached until something above changes.
/// Euler angles are in degrees and applied Z, then X, then Y.
/// </summary>
public class Transform : Component
{
    private readonly WalkList<Transform> _children = new(4);
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Matrix4x4 _worldToLocal = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _worldDirty = true;
    private bool _inverseDirty = true;

    /// <summary>Whether this node places a UI element, so its moves can change what the pointer hits.</summary>
    private readonly bool _placesUi;

    public Transform()
        : this(placesUi: false)
    {
    }

    private protected Transform(bool placesUi)
    {
        _placesUi = placesUi;
    }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
            {
                t = t._parent;
            }

            return t;
        }
    }

    public int childCount => _children.Count;

    internal WalkList<Transform> Children => _children;

    /// <summary>Set by <see cref="CanvasGraphics"/> on the nodes that place a pointer target (see <see cref="CanvasGraphics.PlacesPointerTarget"/>).</summary>
    internal int PointerTargetStamp { get; set; }

    /// <summary>Set whenever the placement changes; the caller clears it.</summary>
    public bool hasChanged { get; set; }

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 localEulerAngles
    {
        get => Rotation.ToEuler(_localRotation);
        set => localRotation = Rotation.Euler(value);
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Rotation.ToEuler(rotation);
        set => rotation = Rotation.Euler(value);
    }

    /// <summary>The world scale, ignoring skew from rotated, non-uniformly scaled parents.</summary>
    public Vector3 lossyScale => _parent is null ? _localScale : _parent.lossyScale * _localScale;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Rotation.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right
    {
        get => Vector3.Transform(Vector3.UnitX, rotation);
        set => rotation = Rotation.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 up
    {
        get => Vector3.Transform(Vector3.UnitY, rotation);
        set => rotation = Rotation.FromToRotation(Vector3.UnitY, value);
    }

    /// <summary>Row-vector matrix: a local point p maps to the world as Vector3.Transform(p, M).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Refresh();
            if (_inverseDirty)
            {
                if (!Matrix4x4.Invert(_localToWorld, out _worldToLocal))
                {
                    _worldToLocal = Matrix4x4.Identity;
                }

                _inverseDirty = false;
            }

            return _worldToLocal;
        }
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>
    /// Moves this node under <paramref name="newParent"/> (null: to the root of its scene), as its last
    /// child. With <paramref name="worldPositionStays"/> the world placement is kept, otherwise the local one.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (ReferenceEquals(newParent, _parent) || IsDestroyed)
        {
            return;
        }

        if (newParent is not null && (newParent.IsDestroyed || newParent.IsChildOf(this)))
        {
            Debug.LogError("SetParent: '" + name + "' cannot be moved under '" + newParent.name + "', which is itself or below it.");
            return;
        }

        var oldParent = _parent;
        if (worldPositionStays)
        {
            Vector3 worldPos = position;
            Quaternion worldRot = rotation;
            Vector3 worldScale = lossyScale;
            SceneGraph.Reparent(this, newParent);
            Vector3 parentScale = newParent?.lossyScale ?? Vector3.One;
            _localPosition = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
            _localRotation = newParent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRot);
            _localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
        }
        else
        {
            ReparentKeepingLocalLayout(newParent);
        }

        CanvasGraphics.NoteMove(oldParent, newParent);
        Invalidate();
    }

    /// <summary>
    /// Moves the node under <paramref name="newParent"/> keeping its local placement as it is. A UI element
    /// overrides this to keep its anchored layout instead, which it lays out against the new parent.
    /// </summary>
    internal virtual void ReparentKeepingLocalLayout(Transform? newParent) => SceneGraph.Reparent(this, newParent);

    internal void LinkParent(Transform? newParent) => _parent = newParent;

    public Transform GetChild(int index) => _children[index];

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            if (current is null)
            {
                return null;
            }

            Transform? next = null;
            for (int i = 0; i < current._children.Count; i++)
            {
                if (current._children[i].name == part)
                {
                    next = current._children[i];
                    break;
                }
            }

            current = next;
        }

        return current;
    }

    public int GetSiblingIndex() => _parent is null ? SceneGraph.RootIndex(gameObject) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            SceneGraph.MoveRoot(gameObject, index);
            return;
        }

        var siblings = _parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        CanvasGraphics.NoteReorder(_parent);
        if (gameObject.TickingBelow > 0)
        {
            SceneGraph.InvalidateTickOrder();
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, localToWorldMatrix);

    public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, worldToLocalMatrix);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public void SetLocalPositionAndRotation(Vector3 localPos, Quaternion localRot)
    {
        _localPosition = localPos;
        _localRotation = Quaternion.Normalize(localRot);
        Invalidate();
    }

    /// <summary>Moves by <paramref name="translation"/>, in this node's own axes unless <paramref name="relativeTo"/> is world.</summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.World ? translation : TransformDirection(translation);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        var delta = Rotation.Euler(eulers);
        if (relativeTo == Space.Self)
        {
            localRotation = _localRotation * delta;
        }
        else
        {
            rotation = delta * rotation;
        }
    }

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        var delta = Rotation.AngleAxis(angle, axis);
        if (relativeTo == Space.Self)
        {
            localRotation = _localRotation * delta;
        }
        else
        {
            rotation = delta * rotation;
        }
    }

    /// <summary>Turns the node so its forward axis points at <paramref name="worldPosition"/>.</summary>
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var direction = worldPosition - position;
        if (direction.LengthSquared() > 1e-12f)
        {
            rotation = Rotation.LookRotation(direction, worldUp);
        }
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void DetachChildren()
    {
        while (_children.Count > 0)
        {
            _children[_children.Count - 1].SetParent(null, true);
        }
    }

    /// <summary>Adopts the placement, parent and children of the transform this one replaces.</summary>
    internal virtual void TakeOver(Transform old)
    {
        _localPosition = old._localPosition;
        _localRotation = old._localRotation;
        _localScale = old._localScale;
        _parent = old._parent;
        if (_parent is not null)
        {
            int index = _parent._children.IndexOf(old);
            _parent._children.RemoveAt(index);
            _parent._children.Insert(index, this);
        }

        while (old._children.Count > 0)
        {
            var child = old._children[0];
            old._children.RemoveAt(0);
            child._parent = this;
            _children.Add(child);
        }

        CanvasGraphics.MarkStale();
        Invalidate();
    }

    /// <summary>Marks this node and everything below it for a world-matrix refresh.</summary>
    protected void Invalidate()
    {
        if (_placesUi && CanvasGraphics.PlacesPointerTarget(this))
        {
            // Before the early return below: a node already awaiting a refresh can still move under the pointer.
            CanvasGraphics.NotePlacement();
        }

        hasChanged = true;
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        _inverseDirty = true;
        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].Invalidate();
        }
    }

    private void Refresh()
    {
        if (!_worldDirty)
        {
            return;
        }

        var local = LocalMatrix(_localScale, _localRotation, _localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * _parent.localToWorldMatrix;
            _worldRotation = Quaternion.Normalize(_parent.rotation * _localRotation);
        }

        _worldDirty = false;
        _inverseDirty = true;
    }

    /// <summary>
    /// Scale, then rotation, then translation, as <c>CreateScale(s) * CreateFromQuaternion(r) *
    /// CreateTranslation(t)</c> gives it, written out: the products with the scale's and the
    /// translation's zeros and ones leave every other term as it is, and a world refresh makes one of
    /// these for every node it brings up to date.
    /// </summary>
    private static Matrix4x4 LocalMatrix(Vector3 scale, Quaternion rotation, Vector3 translation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.M11 *= scale.X;
        m.M12 *= scale.X;
        m.M13 *= scale.X;
        m.M21 *= scale.Y;
        m.M22 *= scale.Y;
        m.M23 *= scale.Y;
        m.M31 *= scale.Z;
        m.M32 *= scale.Z;
        m.M33 *= scale.Z;
        m.M41 = translation.X;
        m.M42 = translation.Y;
        m.M43 = translation.Z;
        return m;
    }

    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;
}

public enum Space
{
    World = 0,
    Self = 1,
}
