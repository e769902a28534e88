using Kx.Game;

/// <summary>
/// A corner: the avatar is turned a quarter turn, leaving along the other axis toward the side the
/// corner opens to. Its block is collected the first time; the prop keeps turning later arrivals.
/// </summary>
public class Map_Unit_Corner : Map_Unit_Prop
{
    /// <summary>The prop animation's state.</summary>
    public const string PropState = "Props_Corner";

    /// <summary>The direction along Z taken by an avatar arriving along X.</summary>
    public int axis_x_out_dir = 1;

    /// <summary>The direction along X taken by an avatar arriving along Z.</summary>
    public int axis_z_out_dir = 1;

    public ClipPlayer? animator;

    public override bool OnPlayerEnter(PlayerController player)
    {
        if (!isCollect)
        {
            WhenCollectDo(player);
        }

        Turn(player);
        QuilSoundPlay.Play(SoundPack.Prop_Conner, 0f);
        PropAni();
        return false;
    }

    public override bool CanStop(PlayerController player, int _ext) => true;

    public override bool CanCollect() => !isCollect;

    public override void PropAni() => animator?.Play(PropState);

    /// <summary>Sets the prop down on the tile, pointing into the open quarter.</summary>
    public virtual void OnStart()
    {
        if (prop is null)
        {
            return;
        }

        prop.localPosition = Vector3.Zero;
        PointProp();
    }

    /// <summary>
    /// Turns the avatar onto the other axis toward the open side and starts the new move from here.
    /// When that move finds nowhere to go, the avatar bounces and takes swipes again.
    /// </summary>
    protected void Turn(PlayerController player)
    {
        bool alongX = player.current_axis == 0;
        int axis = alongX ? 1 : 0;
        int dir = alongX ? axis_x_out_dir : axis_z_out_dir;
        player.current_axis = axis;
        player.current_dir = dir;
        player.model?.BeginMove(player, axis, dir);
        if (player.unitsPath.Count == 0)
        {
            player.PlayStatus();
        }
    }

    /// <summary>Points the prop halfway between the two open sides.</summary>
    protected void PointProp()
    {
        if (prop is null)
        {
            return;
        }

        // Halfway between two perpendicular directions is their normalised sum.
        var open = Vector3.Normalize(new Vector3(axis_z_out_dir, 0f, axis_x_out_dir));
        prop.forward = open;
    }

    protected override void Start()
    {
        OnStart();
        if (prop is not null)
        {
            animator = prop.GetComponentInChildren<ClipPlayer>();
        }
    }
}
