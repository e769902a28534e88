/*
 * Holds a private array of keys that is kept sorted by time, which Evaluate relies on to find the
 * segment around a given time. The constructor, the keys setter and AddKey all pass through Sorted
 * to keep that order.
 */
namespace Isleway.Engine;

/// <summary>
/// A curve through keyframes, cubic Hermite between neighbours. Before the first key and after the last
/// the curve holds the end value. An infinite tangent makes a segment step.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = Sorted(keys);
    }

    public Keyframe[] keys
    {
        // Hands out a copy, so edits to it take effect only when the array is assigned back.
        get => (Keyframe[])_keys.Clone();
        set => _keys = Sorted(value);
    }

    public int length => _keys.Length;

    public Keyframe this[int index] => _keys[index];

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        // With this slope on both inner tangents the cubic becomes a straight line: from (0, 0) to
        // (2, 10) the slope is 5. Equal times use 0 to avoid dividing by zero.
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public int AddKey(float time, float value)
    {
        var list = new List<Keyframe>(_keys) { new(time, value) };
        _keys = Sorted(list.ToArray());
        // Sorting may have moved the new key, so the index is looked up by time; among equal times
        // the first is returned.
        return Array.FindIndex(_keys, k => k.time == time);
    }

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (time <= keys[0].time)
        {
            return keys[0].value;
        }

        int last = keys.Length - 1;
        if (time >= keys[last].time)
        {
            return keys[last].value;
        }

        // A number that gets here lies strictly between the first and last key times, so the scan
        // stops at the last key at the latest.
        int hi = 1;
        while (keys[hi].time < time)
        {
            hi++;
        }

        var k0 = keys[hi - 1];
        var k1 = keys[hi];
        float dt = k1.time - k0.time;
        if (dt <= 0f)
        {
            return k1.value;
        }

        // An infinite tangent would turn the sum below into infinity or NaN.
        if (float.IsInfinity(k0.outTangent) || float.IsInfinity(k1.inTangent))
        {
            return k0.value;
        }

        float t = (time - k0.time) / dt;
        float t2 = t * t;
        float t3 = t2 * t;
        float h00 = (2f * t3) - (3f * t2) + 1f;
        float h10 = t3 - (2f * t2) + t;
        float h01 = (-2f * t3) + (3f * t2);
        float h11 = t3 - t2;
        // Tangents are slopes per unit of time while t runs from 0 to 1, hence the factor dt.
        return (h00 * k0.value) + (h10 * dt * k0.outTangent) + (h01 * k1.value) + (h11 * dt * k1.inTangent);
    }

    private static Keyframe[] Sorted(Keyframe[] keys)
    {
        // Sorts a copy, so the caller's array keeps its order and later edits to it do not reach
        // the curve.
        var copy = (Keyframe[])keys.Clone();
        Array.Sort(copy, static (x, y) => x.time.CompareTo(y.time));
        return copy;
    }
}
