namespace KxFramework.Core;

public static partial class FrameworkTools
{
    /// <summary>The ground-plane part (x, z) of a point.</summary>
    public static Vector2 Vector3To2(Vector3 _in) => new(_in.X, _in.Z);

    /// <summary>The distance on the ground plane; heights are ignored.</summary>
    public static float DistanceXZ(Vector3 a, Vector3 b) => Vector2.Distance(Vector3To2(a), Vector3To2(b));

    /// <summary>Turns a point by degrees about an axis through the origin: a quarter turn about up takes forward to right.</summary>
    public static Vector3 V3RotateAround(Vector3 source, Vector3 axis, float angle) =>
        Vector3.Transform(source, Rotation.AngleAxis(angle, axis));

    /// <summary>Unclamped: a <paramref name="_v"/> outside 0 to 1 goes past the ends.</summary>
    public static float LerpFloat(float _min, float _max, float _v) => ((_max - _min) * _v) + _min;

    /// <summary>Rounded to <paramref name="len"/> decimal places (0 to 15), a half going to the even neighbour.</summary>
    public static double FixFloat(float _value, int len) => Math.Round((double)_value, len, MidpointRounding.ToEven);

    /// <summary>The world point the camera shows at a screen point, at the view depth of the node's position.</summary>
    public static Vector3 ConvertScreenToWorld(Vector2 mouse, Transform _trans, Camera _camera)
    {
        float depth = _camera.WorldToScreenPoint(_trans.position).Z;
        return _camera.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, depth));
    }

    /// <summary><see cref="ConvertScreenToWorld"/> of the current pointer position.</summary>
    public static Vector3 ConvertMouseToWorld(Transform _trans, Camera _camera) =>
        ConvertScreenToWorld(Input.mousePosition, _trans, _camera);
}
