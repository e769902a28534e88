namespace Isleway.Game.Tests.Game;

/// <summary>
/// A character as the templates make one, small enough to time by hand: a root with the controller and
/// its renderer, an animated body with one arm, and clips of known lengths that turn the arm.
/// </summary>
internal sealed class RoleRig
{
    public const float DanceLength = 0.5f;
    public const float WalkLength = 0.4f;
    public const float IdleLength = 1f;
    public const float JumpLength = 0.3f;

    public RoleRig(bool isMan = true, int typeId = 0)
    {
        using var scope = BuildScope.Begin();
        var root = new GameObject("Role");
        renderer = root.AddComponent<ModelRenderer>();
        controller = root.AddComponent<RoleController>();
        body = new GameObject("Body").transform;
        body.SetParent(root.transform, false);
        body.localPosition = new Vector3(0f, 0.1f, 0f);
        arm = new GameObject("Arm").transform;
        arm.SetParent(body, false);
        hugPoint = new GameObject("Point_Man").transform;
        hugPoint.SetParent(body, false);
        renderer.AddPart(PrimitiveType.Capsule, arm, Vector3.Zero, Vector3.One, 0);

        animation = body.gameObject.AddComponent<RoleAnimation>();
        animation.clipPlayer = body.gameObject.AddComponent<ClipPlayer>();
        animation.Idle = Clip("Idle", IdleLength, WrapMode.Loop, 10f);
        animation.Walk = Clip("Walk", WalkLength, WrapMode.Loop, 20f);
        animation.Dance = Clip("Dance", DanceLength, WrapMode.Once, 30f);
        animation.Jump = Clip("Jump", JumpLength, WrapMode.Once, 40f);
        animation.Hug = [Clip("Hug", 1f, WrapMode.Loop, 50f), Clip("HugDeep", 1f, WrapMode.Loop, 60f)];
        controller.roleAnimation = animation;
        controller.hugPoint = hugPoint;
        controller.isMan = isMan;
        controller.typeId = typeId;
        controller.live = 0f;
    }

    public ModelRenderer renderer { get; }

    public RoleController controller { get; }

    public RoleAnimation animation { get; }

    public Transform body { get; }

    public Transform arm { get; }

    public Transform hugPoint { get; }

    /// <summary>The name of the clip now current, or null.</summary>
    public string? Current => animation.current?.name;

    /// <summary>A clip that turns the arm from rest to <paramref name="degrees"/> about X.</summary>
    public static AnimationClip Clip(string name, float length, WrapMode wrap, float degrees)
    {
        var clip = new AnimationClip(name, length, wrap);
        clip.Track("Arm").AddRotationKey(0f, Vector3.Zero).AddRotationKey(length, new Vector3(degrees, 0f, 0f));
        return clip;
    }
}
