using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// The keys of one node of a clip: its local position, rotation and scale over time, each optional.
/// Between keys values move in a straight line (rotations along the shorter way round, so keys of one
/// rotation should lie less than half a turn apart); before the first key and after the last they hold.
/// A key at a time that already has one replaces it.
/// </summary>
public sealed class ClipTrack
{
    private readonly AnimationClip _clip;
    private readonly List<ClipKey<Vector3>> _positions = new(2);
    private readonly List<ClipKey<Quaternion>> _rotations = new(2);
    private readonly List<ClipKey<Vector3>> _scales = new(2);

    internal ClipTrack(AnimationClip clip, string path)
    {
        _clip = clip;
        this.path = path;
    }

    /// <summary>The node's name, or a path of names separated by '/', below the playing object; empty for the object itself.</summary>
    public string path { get; }

    public int positionKeyCount => _positions.Count;

    public int rotationKeyCount => _rotations.Count;

    public int scaleKeyCount => _scales.Count;

    internal ClipChannels Channels =>
        (_positions.Count > 0 ? ClipChannels.Position : ClipChannels.None)
        | (_rotations.Count > 0 ? ClipChannels.Rotation : ClipChannels.None)
        | (_scales.Count > 0 ? ClipChannels.Scale : ClipChannels.None);

    public ClipTrack AddPositionKey(float time, Vector3 localPosition)
    {
        Insert(_positions, new ClipKey<Vector3>(CheckTime(time), CheckFinite(localPosition, "position")));
        return this;
    }

    /// <summary>Adds a rotation key given as Euler angles in degrees (applied Z, then X, then Y).</summary>
    public ClipTrack AddRotationKey(float time, Vector3 localEulerAngles) =>
        AddRotationKey(time, Rotation.Euler(CheckFinite(localEulerAngles, "rotation")));

    public ClipTrack AddRotationKey(float time, Quaternion localRotation)
    {
        if (!float.IsFinite(localRotation.X) || !float.IsFinite(localRotation.Y) || !float.IsFinite(localRotation.Z) || !float.IsFinite(localRotation.W)
            || localRotation.LengthSquared() < 1e-12f)
        {
            throw new ArgumentException(Describe("a rotation key needs a finite, non-zero quaternion."), nameof(localRotation));
        }

        Insert(_rotations, new ClipKey<Quaternion>(CheckTime(time), Quaternion.Normalize(localRotation)));
        return this;
    }

    public ClipTrack AddScaleKey(float time, Vector3 localScale)
    {
        Insert(_scales, new ClipKey<Vector3>(CheckTime(time), CheckFinite(localScale, "scale")));
        return this;
    }

    /// <summary>Adds this track's keys to <paramref name="target"/>, a new track of a copy of the clip.</summary>
    internal void CopyKeysTo(ClipTrack target)
    {
        target._positions.AddRange(_positions);
        target._rotations.AddRange(_rotations);
        target._scales.AddRange(_scales);
        target._clip.Changed();
    }

    internal Vector3 SamplePosition(float time) => SampleVector(_positions, time);

    internal Vector3 SampleScale(float time) => SampleVector(_scales, time);

    internal Quaternion SampleRotation(float time)
    {
        int i = FindSegment(_rotations, time, out float t);
        return t <= 0f ? _rotations[i].value : Quaternion.Slerp(_rotations[i].value, _rotations[i + 1].value, t);
    }

    private static Vector3 SampleVector(List<ClipKey<Vector3>> keys, float time)
    {
        int i = FindSegment(keys, time, out float t);
        return t <= 0f ? keys[i].value : Vector3.Lerp(keys[i].value, keys[i + 1].value, t);
    }

    /// <summary>The key at or before <paramref name="time"/>, and how far towards the next key it lies (0 when holding).</summary>
    private static int FindSegment<T>(List<ClipKey<T>> keys, float time, out float t)
        where T : struct
    {
        t = 0f;
        int last = keys.Count - 1;
        if (last <= 0 || time <= keys[0].time)
        {
            return 0;
        }

        if (time >= keys[last].time)
        {
            return last;
        }

        int lo = 0;
        int hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        t = (time - keys[lo].time) / (keys[hi].time - keys[lo].time);
        return lo;
    }

    private void Insert<T>(List<ClipKey<T>> keys, ClipKey<T> key)
        where T : struct
    {
        int at = keys.Count;
        while (at > 0 && keys[at - 1].time > key.time)
        {
            at--;
        }

        if (at > 0 && keys[at - 1].time == key.time)
        {
            keys[at - 1] = key;
        }
        else
        {
            keys.Insert(at, key);
        }

        _clip.Changed();
    }

    private float CheckTime(float time)
    {
        if (!float.IsFinite(time) || time < 0f || time > _clip.length)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, Describe(Invariant($"a key's time must lie between 0 and the clip's length of {_clip.length} s, got {time}.")));
        }

        return time;
    }

    private Vector3 CheckFinite(Vector3 value, string what)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
        {
            throw new ArgumentException(Describe(Invariant($"a {what} key must be finite, got {value}.")), nameof(value));
        }

        return value;
    }

    private string Describe(string problem) => "Clip '" + _clip.name + "', track '" + path + "': " + problem;
}
