namespace Isleway.Content.Characters.Clips;

/// <summary>The corner prop's bounce when the character turns on it: a squash, a stretch and a little hop, back to rest.</summary>
public static class PropClips
{
    /// <summary>
    /// Moves the object that plays it (the track's path is empty), by position and scale only: a corner
    /// prop's turn is set by its tile and stays as it is.
    /// </summary>
    public static AnimationClip Corner()
    {
        var clip = new AnimationClip(RoleClips.PropsCorner, 0.45f, WrapMode.Once);
        clip.Track(string.Empty)
            .AddScaleKey(0f, Vector3.One)
            .AddScaleKey(0.08f, new Vector3(1.25f, 0.7f, 1.25f))
            .AddScaleKey(0.2f, new Vector3(0.85f, 1.25f, 0.85f))
            .AddScaleKey(0.32f, new Vector3(1.08f, 0.92f, 1.08f))
            .AddScaleKey(0.45f, Vector3.One)
            .AddPositionKey(0f, Vector3.Zero)
            .AddPositionKey(0.08f, Vector3.Zero)
            .AddPositionKey(0.2f, new Vector3(0f, 0.18f, 0f))
            .AddPositionKey(0.32f, Vector3.Zero)
            .AddPositionKey(0.45f, Vector3.Zero);
        return clip;
    }
}
