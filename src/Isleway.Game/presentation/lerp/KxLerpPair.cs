namespace Kx.Lerp;

/// <summary>
/// Blends between the start and end values that the transform targets keep at index 0 and 1 of an
/// authored array. Each answers false when the array holds fewer than the two values; the caller then
/// leaves its target alone. The percent is used as given: the caller clamps it or not.
/// </summary>
internal static class KxLerpPair
{
    public static bool TryBlend(Vector3[] data, float t, out Vector3 value)
    {
        value = data.Length >= 2 ? Vector3.Lerp(data[0], data[1], t) : default;
        return data.Length >= 2;
    }

    public static bool TryBlend(Vector2[] data, float t, out Vector2 value)
    {
        value = data.Length >= 2 ? Vector2.Lerp(data[0], data[1], t) : default;
        return data.Length >= 2;
    }

    /// <summary>
    /// The quaternion blend, normalised, taking the short way round. Rotations whose blend has no length
    /// (left all zeros) give no rotation rather than an invalid one.
    /// </summary>
    public static bool TryBlend(Quaternion[] data, float t, out Quaternion value)
    {
        if (data.Length < 2)
        {
            value = default;
            return false;
        }

        var q = Quaternion.Lerp(data[0], data[1], t);
        value = float.IsFinite(q.X) && q.LengthSquared() > 0f ? q : Quaternion.Identity;
        return true;
    }
}
