namespace Isleway.Content.Characters;

/// <summary>
/// The node names of the one humanoid rig every character and partner is built on. The clips name
/// these nodes, so a clip handed from one model to another animates it just the same.
/// </summary>
public static class RigBone
{
    /// <summary>The animated body: it carries the clip player, and its pose is the model's resting pose.</summary>
    public const string Body = "Body";

    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string UpperArmL = "UpperArm_L";
    public const string LowerArmL = "LowerArm_L";
    public const string HandL = "Hand_L";
    public const string UpperArmR = "UpperArm_R";
    public const string LowerArmR = "LowerArm_R";
    public const string HandR = "Hand_R";
    public const string UpperLegL = "UpperLeg_L";
    public const string LowerLegL = "LowerLeg_L";
    public const string FootL = "Foot_L";
    public const string UpperLegR = "UpperLeg_R";
    public const string LowerLegR = "LowerLeg_R";
    public const string FootR = "Foot_R";

    /// <summary>Where a male character holds a hugged partner.</summary>
    public const string ManHugPoint = "Point_Man";

    /// <summary>Where a female character holds a hugged partner.</summary>
    public const string GirlHugPoint = "Point_Girl";

    /// <summary>Every bone below the body, parents before children.</summary>
    public static readonly string[] Bones =
    [
        Hips, Spine, Chest, Neck, Head,
        UpperArmL, LowerArmL, HandL, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, FootL, UpperLegR, LowerLegR, FootR,
    ];
}
