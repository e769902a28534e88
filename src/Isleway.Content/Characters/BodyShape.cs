namespace Isleway.Content.Characters;

/// <summary>How a character's frame is cut: the bones stay where the rig puts them, only the shoulders and hips spread.</summary>
public enum BodyShape
{
    /// <summary>A man's frame: square shoulders.</summary>
    Broad,

    /// <summary>A woman's frame: narrower shoulders.</summary>
    Slim,

    /// <summary>The wide, round frame of the <see cref="RoleGirlType.Fat"/> girl.</summary>
    Round,
}
