namespace Isleway.Content.Characters.Clips;

/// <summary>
/// Writes the tracks of a clip on the shared rig. Turns are Euler degrees from the bone's rest (which
/// is no turn at all); the hips' moves are offsets from their resting height, so every model keeps
/// its feet on the ground whatever the clip.
/// </summary>
public sealed class ClipWriter
{
    public ClipWriter(string name, float length, WrapMode wrapMode)
    {
        clip = new AnimationClip(name, length, wrapMode);
    }

    public AnimationClip clip { get; }

    public ClipWriter Turn(string bone, params Key[] keys)
    {
        var track = clip.Track(bone);
        for (int i = 0; i < keys.Length; i++)
        {
            track.AddRotationKey(keys[i].Time, keys[i].Value);
        }

        return this;
    }

    /// <summary>Turns a left-side bone and mirrors the same keys onto its right-side twin.</summary>
    public ClipWriter TurnPair(string leftBone, string rightBone, params Key[] keys)
    {
        Turn(leftBone, keys);
        var mirrored = new Key[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            mirrored[i] = keys[i] with { Y = -keys[i].Y, Z = -keys[i].Z };
        }

        return Turn(rightBone, mirrored);
    }

    /// <summary>Moves the hips by offsets from their rest.</summary>
    public ClipWriter MoveHips(params Key[] keys)
    {
        var track = clip.Track(RigBone.Hips);
        for (int i = 0; i < keys.Length; i++)
        {
            track.AddPositionKey(keys[i].Time, HumanoidRig.HipsRest + keys[i].Value);
        }

        return this;
    }

    /// <summary>Holds a bone at one turn for the whole clip.</summary>
    public ClipWriter Hold(string bone, float x, float y, float z) => Turn(bone, new Key(0f, x, y, z), new Key(clip.length, x, y, z));

    public ClipWriter HoldPair(string leftBone, string rightBone, float x, float y, float z) =>
        TurnPair(leftBone, rightBone, new Key(0f, x, y, z), new Key(clip.length, x, y, z));
}
