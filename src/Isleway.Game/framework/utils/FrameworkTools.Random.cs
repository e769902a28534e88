namespace KxFramework.Core;

public static partial class FrameworkTools
{
    /// <summary>A float in [0, max], both ends possible, from the engine's shared generator.</summary>
    public static float Ranomd(float _max) => Random.Range(0f, _max);

    public static float Ranomd(float _min, float _max) => Random.Range(_min, _max);

    /// <summary>An integer in [0, max): max itself never; 0 for a max of 0.</summary>
    public static int Ranomd(int _max) => Random.Range(0, _max);

    /// <summary>An integer in [min, max); min for equal bounds.</summary>
    public static int Ranomd(int _min, int _max) => Random.Range(_min, _max);

    /// <summary>
    /// <paramref name="_zero_dir"/>, made <paramref name="_radius"/> long, turned about
    /// <paramref name="_normal"/> by a random angle of 0 to 360 degrees.
    /// </summary>
    public static Vector3 RanomdInCircle(float _radius, Vector3 _zero_dir, Vector3 _normal)
    {
        float angle = Ranomd(0f, 360f);
        var start = _zero_dir.LengthSquared() > 0f ? Vector3.Normalize(_zero_dir) * _radius : Vector3.Zero;
        return Vector3.Transform(start, Rotation.AngleAxis(angle, _normal));
    }
}
