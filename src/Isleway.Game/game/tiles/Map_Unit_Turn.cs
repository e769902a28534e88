using Kx.Game;

/// <summary>An arrow: the avatar sets off anew along the arrow's own axis and direction.</summary>
public class Map_Unit_Turn : Map_Unit_Prop
{
    /// <summary>The axis of the new move: 0 X, 1 Z.</summary>
    public int axis;

    /// <summary>The direction of the new move: +1 or -1.</summary>
    public int dir = 1;

    public ClipPlayer? animator;

    public override bool OnPlayerEnter(PlayerController player)
    {
        if (!isCollect)
        {
            WhenCollectDo(player);
        }

        player.current_axis = axis;
        player.current_dir = dir;
        player.model?.BeginMove(player, axis, dir);
        if (player.unitsPath.Count == 0)
        {
            player.PlayStatus();
        }

        QuilSoundPlay.Play(SoundPack.Prop_Turn, 0f);
        return false;
    }

    public override bool CanStop(PlayerController player, int _ext) => true;

    public override bool CanCollect() => !isCollect;

    protected override void Start()
    {
        if (prop is null)
        {
            return;
        }

        if (axis == 0)
        {
            prop.forward = new Vector3(dir, 0f, 0f);
        }
        else if (axis == 1)
        {
            prop.forward = new Vector3(0f, 0f, dir);
        }

        animator = prop.GetComponentInChildren<ClipPlayer>();
    }
}
