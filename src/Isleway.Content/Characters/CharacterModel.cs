using Isleway.Content.Characters.Clips;

namespace Isleway.Content.Characters;

/// <summary>
/// Builds a character from its look: the shared rig, every part drawn by the one model renderer on the
/// root, the clip player and <see cref="RoleAnimation"/> on the animated body with the shared clips,
/// and the <see cref="RoleController"/> that never expires from its pool.
/// </summary>
public static class CharacterModel
{
    public static GameObject Build(CharacterLook look)
    {
        var root = Node.Empty(look.name).With(out ModelRenderer renderer).With(out RoleController controller);
        var rig = Dress(look, root.transform, renderer, clothesOnly: false);

        var body = rig.body.gameObject;
        var animation = body.AddComponent<RoleAnimation>();
        animation.clipPlayer = body.AddComponent<ClipPlayer>();
        animation.Idle = RoleClips.Load(RoleClips.Idle);
        animation.Walk = RoleClips.Load(RoleClips.Walk);
        animation.Jump = RoleClips.Load(RoleClips.Jump);
        animation.Slide = RoleClips.Load(RoleClips.Slide);
        animation.Dance = RoleClips.Load(RoleClips.Dance);
        animation.Hug = [RoleClips.Load(RoleClips.Hug), RoleClips.Load(RoleClips.HugDeep)];
        animation.BeHug = RoleClips.Load(RoleClips.BeHug);
        animation.Pose = RoleClips.Load(RoleClips.Pose);

        controller.roleAnimation = animation;
        controller.isMan = look.isMan;
        controller.hugPoint = rig.hugPoint;
        controller.typeId = look.typeId;
        controller.live = 0f;
        return root.gameObject;
    }

    /// <summary>Builds the rig under <paramref name="root"/> and adds the look's parts to the renderer: all of them, or only what is worn.</summary>
    public static HumanoidRig Dress(CharacterLook look, Transform root, ModelRenderer renderer, bool clothesOnly)
    {
        var rig = HumanoidRig.Build(root, look.shape, look.isMan);
        var parts = new ModelBuilder(renderer, rig, look.palette, clothesOnly);
        BodyPieces.Build(parts, look);
        HeadPieces.Build(parts, look.head);
        HairPieces.Build(parts, look.hair);
        look.extras?.Invoke(parts);
        return rig;
    }
}
