/// <summary>
/// A gap on a line: crossing it lays one carried unit into it, after which it is crossed like any
/// tile. A plan stops in front of a gap the avatar could not fill.
/// </summary>
public class Map_Unit_Stick : Map_Unit_Prop
{
    public override bool CanStop(PlayerController player, int _ext) => !isCollect && _ext + player.unitCount < 0;

    public override bool CanPropAdd(int _number) => !isCollect && _number >= 0;

    public override int GetCollectCount() => isCollect ? 0 : -1;

    /// <summary>
    /// Fills the gap. Filled with the last unit, the running move ends here and a new one goes on
    /// from the gap with nothing carried, stopping in front of the next gap or wall.
    /// </summary>
    public override bool OnPlayerEnter(PlayerController player)
    {
        if (UseUnit(player))
        {
            return true;
        }

        var area = player.model;
        area?.StopMove(player);
        player.unitId = id;
        area?.BeginMove(player, player.current_axis, player.current_dir);
        if (player.unitsPath.Count == 0)
        {
            player.PlayStatus();
        }

        return true;
    }
}
