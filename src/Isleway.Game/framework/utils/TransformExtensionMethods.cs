using System.Text;

namespace KxFramework.Core;

/// <summary>
/// Scene-node helpers that read like members of the node: one-component setters, distances,
/// hierarchy searches, the rotation conversion and the speed-based moves of level play.
/// </summary>
public static class TransformExtensionMethods
{
    public static void SetPositionX(this Transform transform, float x)
    {
        var p = transform.position;
        transform.position = new Vector3(x, p.Y, p.Z);
    }

    public static void SetPositionY(this Transform transform, float y)
    {
        var p = transform.position;
        transform.position = new Vector3(p.X, y, p.Z);
    }

    public static void SetPositionZ(this Transform transform, float z)
    {
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y, z);
    }

    public static void SetLocalPositionX(this Transform transform, float x)
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(x, p.Y, p.Z);
    }

    public static void SetLocalPositionY(this Transform transform, float y)
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, y, p.Z);
    }

    public static void SetLocalPositionZ(this Transform transform, float z)
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y, z);
    }

    /// <summary>Degrees; the other two angles stay as the node reports them now.</summary>
    public static void SetLocalEulerAngleX(this Transform transform, float x)
    {
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(x, e.Y, e.Z);
    }

    public static void SetLocalEulerAngleY(this Transform transform, float y)
    {
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.X, y, e.Z);
    }

    public static void SetLocalEulerAngleZ(this Transform transform, float z)
    {
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.X, e.Y, z);
    }

    public static void SetLocalScaleX(this Transform transform, float x)
    {
        var s = transform.localScale;
        transform.localScale = new Vector3(x, s.Y, s.Z);
    }

    public static void SetLocalScaleY(this Transform transform, float y)
    {
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X, y, s.Z);
    }

    public static void SetLocalScaleZ(this Transform transform, float z)
    {
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X, s.Y, z);
    }

    public static void SetUniformLocalScale(this Transform transform, float uniformScale) =>
        transform.localScale = new Vector3(uniformScale);

    /// <summary>The world position, then the world rotation, of <paramref name="targetTransform"/>.</summary>
    public static void CopyPositionRotation(this Transform transform, Transform targetTransform)
    {
        transform.position = targetTransform.position;
        transform.rotation = targetTransform.rotation;
    }

    public static float DistanceTo(this Transform transform, Transform target) => Vector3.Distance(transform.position, target.position);

    public static float DistanceTo(this Transform transform, GameObject target) => transform.DistanceTo(target.transform);

    public static float DistanceTo(this Transform transform, Component target) => transform.DistanceTo(target.transform);

    public static float DistanceTo(this Transform transform, Vector3 target) => Vector3.Distance(transform.position, target);

    /// <summary>The distance with both z coordinates taken as 0.</summary>
    public static float DistanceTo_XY(this Transform transform, Vector3 position)
    {
        var p = transform.position;
        return Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(position.X, position.Y));
    }

    /// <summary>The distance over the ground plane: both heights taken as 0.</summary>
    public static float DistanceTo_XZ(this Transform transform, Vector3 position)
    {
        var p = transform.position;
        return Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(position.X, position.Z));
    }

    public static float SqrDistanceTo(this Transform transform, Transform target) => Vector3.DistanceSquared(transform.position, target.position);

    public static float SqrDistanceTo(this Transform transform, GameObject target) => transform.SqrDistanceTo(target.transform);

    public static float SqrDistanceTo(this Transform transform, Component target) => transform.SqrDistanceTo(target.transform);

    public static float SqrDistanceTo(this Transform transform, Vector3 target) => Vector3.DistanceSquared(transform.position, target);

    /// <summary>The nearest ancestor named <paramref name="parentName"/>; the node itself is never tested.</summary>
    public static Transform? FindParent(this Transform transform, string parentName)
    {
        for (var node = transform.parent; node is not null; node = node.parent)
        {
            if (node.name == parentName)
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>The node itself when it bears the name, else the first hit below it, depth first.</summary>
    public static Transform? FindChildDeep(this Transform transform, string childName)
    {
        if (transform.name == childName)
        {
            return transform;
        }

        for (int i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).FindChildDeep(childName);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every descendant bearing the name, depth first, each before its own descendants; never the node itself.</summary>
    public static List<Transform> FindChildrenDeep(this Transform transform, string childName)
    {
        var found = new List<Transform>();
        CollectChildren(transform, childName, found);
        return found;
    }

    /// <summary>The first <typeparamref name="T"/> on the node or the nearest ancestor that has one, active or not.</summary>
    public static T? FindComponentInParent<T>(this Transform transform) where T : class
    {
        for (Transform? node = transform; node is not null; node = node.parent)
        {
            var component = node.GetComponent<T>();
            if (component is not null)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>The names from the root down to the node, joined by "/": Root/Panel/Button.</summary>
    public static string HierarchyName(this Transform transform)
    {
        var path = new StringBuilder(transform.name);
        for (var node = transform.parent; node is not null; node = node.parent)
        {
            path.Insert(0, '/').Insert(0, node.name);
        }

        return path.ToString();
    }

    /// <summary>The local rotation that gives the node <paramref name="worldRotation"/> under its current parent.</summary>
    public static Quaternion WorldToLocalRotationInParent(this Transform transform, Quaternion worldRotation) =>
        transform.parent is { } parent ? Quaternion.Inverse(parent.rotation) * worldRotation : worldRotation;

    /// <summary>
    /// Moves the world position to <paramref name="_dest"/> at <paramref name="_speed"/> units a second.
    /// The duration is fixed now, so the node arrives on time even if something else moves it; a node
    /// already there, or a speed that is not above 0, arrives at once.
    /// </summary>
    public static Tween DOMoveBySpeed(this Transform transform, Vector3 _dest, float _speed) => transform.DOMoveAtSpeed(_dest, _speed);

    /// <summary>The local-position form of <see cref="DOMoveBySpeed"/>, the distance measured between local positions.</summary>
    public static Tween DOLocalMoveBySpeed(this Transform transform, Vector3 _dest, float _speed) => transform.DOLocalMoveAtSpeed(_dest, _speed);

    /// <summary>
    /// Turns the node's forward axis toward the direction <paramref name="_dest"/> over
    /// <paramref name="_time"/> seconds by blending the two vectors straight (not at a constant angular
    /// speed). A time of 0 or less turns it at once. Where the blend passes through zero length (a
    /// half turn) that update keeps the current facing rather than snapping to no rotation.
    /// </summary>
    public static Tween DODirection(this Transform transform, Vector3 _dest, float _time)
    {
        ArgumentNullException.ThrowIfNull(transform);
        Vector3 from = transform.forward;
        return TweenEngine.To(static () => 0f, x => Face(transform, from, _dest, x), 1f, _time).SetTarget(transform);
    }

    private static void Face(Transform transform, Vector3 from, Vector3 dest, float x)
    {
        Vector3 blend = from + ((dest - from) * Mathf.Clamp01(x));
        if (blend.LengthSquared() > 1e-12f)
        {
            transform.forward = blend;
        }
    }

    private static void CollectChildren(Transform node, string childName, List<Transform> found)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.name == childName)
            {
                found.Add(child);
            }

            CollectChildren(child, childName, found);
        }
    }
}
