namespace Isleway.Content.Characters;

/// <summary>
/// The bones of one character, built under its root the same way for every model: the animated body,
/// hips, spine, chest, neck and head, two arms of three bones, two legs of three bones, and the hug
/// point in front of the chest. All rest turns are zero, so a clip's rotation keys are the pose itself.
/// </summary>
public sealed class HumanoidRig
{
    /// <summary>The hips' resting height above the feet; clips that move the hips move them about this.</summary>
    public static readonly Vector3 HipsRest = new(0f, 0.40f, 0f);

    /// <summary>Height of the head bone's pivot above the ground at rest.</summary>
    public const float HeadPivotHeight = 0.84f;

    /// <summary>The head's middle above its pivot.</summary>
    public const float HeadCentre = 0.2f;

    private readonly Dictionary<string, Transform> _bones;

    private HumanoidRig(Transform body, Transform hugPoint, Dictionary<string, Transform> bones)
    {
        this.body = body;
        this.hugPoint = hugPoint;
        _bones = bones;
    }

    public Transform body { get; }

    public Transform hugPoint { get; }

    public Transform this[string bone] => _bones[bone];

    /// <summary>Builds the rig under <paramref name="root"/>; the hug point is named for the character's sex.</summary>
    public static HumanoidRig Build(Transform root, BodyShape shape, bool isMan)
    {
        float shoulder = shape switch { BodyShape.Round => 0.29f, BodyShape.Slim => 0.18f, _ => 0.20f };
        float hip = shape == BodyShape.Round ? 0.12f : 0.09f;
        var bones = new Dictionary<string, Transform>(RigBone.Bones.Length, StringComparer.Ordinal);

        var body = Node.Empty(RigBone.Body, root).transform;
        var hips = Bone(bones, RigBone.Hips, body, HipsRest);
        var spine = Bone(bones, RigBone.Spine, hips, new Vector3(0f, 0.05f, 0f));
        var chest = Bone(bones, RigBone.Chest, spine, new Vector3(0f, 0.17f, 0f));
        var neck = Bone(bones, RigBone.Neck, chest, new Vector3(0f, 0.17f, 0f));
        Bone(bones, RigBone.Head, neck, new Vector3(0f, 0.05f, 0f));
        Arm(bones, chest, new Vector3(-shoulder, 0.12f, 0f), RigBone.UpperArmL, RigBone.LowerArmL, RigBone.HandL);
        Arm(bones, chest, new Vector3(shoulder, 0.12f, 0f), RigBone.UpperArmR, RigBone.LowerArmR, RigBone.HandR);
        Leg(bones, hips, new Vector3(-hip, -0.02f, 0f), RigBone.UpperLegL, RigBone.LowerLegL, RigBone.FootL);
        Leg(bones, hips, new Vector3(hip, -0.02f, 0f), RigBone.UpperLegR, RigBone.LowerLegR, RigBone.FootR);

        // In front of the chest, a little below it: a hugged partner is carried in the arms there.
        var hugPoint = Node.Empty(isMan ? RigBone.ManHugPoint : RigBone.GirlHugPoint, chest).Placed(new Vector3(0f, -0.12f, 0.14f)).transform;
        return new HumanoidRig(body, hugPoint, bones);
    }

    private static void Arm(Dictionary<string, Transform> bones, Transform chest, Vector3 shoulder, string upper, string lower, string hand)
    {
        var top = Bone(bones, upper, chest, shoulder);
        var elbow = Bone(bones, lower, top, new Vector3(0f, -0.15f, 0f));
        Bone(bones, hand, elbow, new Vector3(0f, -0.13f, 0f));
    }

    private static void Leg(Dictionary<string, Transform> bones, Transform hips, Vector3 hip, string upper, string lower, string foot)
    {
        var top = Bone(bones, upper, hips, hip);
        var knee = Bone(bones, lower, top, new Vector3(0f, -0.17f, 0f));
        Bone(bones, foot, knee, new Vector3(0f, -0.16f, 0f));
    }

    private static Transform Bone(Dictionary<string, Transform> bones, string name, Transform parent, Vector3 at)
    {
        var bone = Node.Empty(name, parent).Placed(at).transform;
        bones.Add(name, bone);
        return bone;
    }
}
