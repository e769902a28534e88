using Isleway.Content.Characters.Clips;
using Isleway.Content.Tiles;

namespace Isleway.Content.Stage;

/// <summary>
/// The avatar of the level scene: the player controller with the container its stack and character
/// ride in, the money trail and the move trail, the camera's look-at point and the clips it hands to
/// every character, and the gold material of spent units.
/// </summary>
public static class LevelAvatar
{
    private const int Sparks = 10;

    public static PlayerController Build()
    {
        var root = Node.Empty("Player").With(out PlayerController player).With(out GroundSinkMask mask).transform;
        mask.player = player;
        player.unitContainer = Node.Empty("Container", root).transform;
        player.lookAtPoint = Node.Empty("LookAt", root).transform;

        var trail = Node.Empty("Money Trail", root).Placed(new Vector3(0f, 1f, 0f)).With(out ParticleSystem effect).With(out MoneyTrail ribbon);
        effect.playOnAwake = false;
        ribbon.effect = effect;
        var sparks = Node.Empty("Money Sparks", root).transform;
        ribbon.sparks = new Transform[Sparks];
        for (int i = 0; i < Sparks; i++)
        {
            var spark = Node.Primitive(PrimitiveType.Sphere, "Spark", TilePalette.Money, sparks).transform;
            spark.gameObject.SetActive(false);
            ribbon.sparks[i] = spark;
        }

        // The sparks stay where they were dropped while the avatar moves on.
        sparks.SetParent(null, true);
        player.moneyTrail = effect;

        var moveTrail = Node.Primitive(PrimitiveType.Cylinder, "Move Trail", TilePalette.TeleportGlow, root).Scaled(new Vector3(0.8f, 0.02f, 0.8f));
        moveTrail.gameObject.SetActive(false);
        player.moveTrail = moveTrail.gameObject;

        player.Idle = RoleClips.Load(RoleClips.Idle);
        player.Slide = RoleClips.Load(RoleClips.Slide);
        player.Jump = RoleClips.Load(RoleClips.Jump);
        player.Hug = [RoleClips.Load(RoleClips.Hug), RoleClips.Load(RoleClips.HugDeep)];
        player.HugJump = RoleClips.Load(RoleClips.HugJump);
        player.Dance = RoleClips.Load(RoleClips.Dance);

        // Without a level material set the spent units still turn gold, never white.
        player.moneyMat = new Material("Money", TilePalette.Money);
        return player;
    }
}
