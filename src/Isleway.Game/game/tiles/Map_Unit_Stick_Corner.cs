/// <summary>
/// A gap at a corner: it takes one carried unit, then turns the avatar like a corner. Filled with the
/// last unit, it keeps the avatar where it is.
/// </summary>
public class Map_Unit_Stick_Corner : Map_Unit_Corner
{
    /// <summary>Turns the prop like a corner's, where the prop stands.</summary>
    public override void OnStart() => PointProp();

    public override bool CanStop(PlayerController player, int _ext) => !isCollect && _ext + player.unitCount < 0;

    public override bool CanPropAdd(int _number) => !isCollect && _number >= 0;

    public override int GetCollectCount() => isCollect ? 0 : -1;

    public override bool OnPlayerEnter(PlayerController player)
    {
        if (UseUnit(player))
        {
            // The avatar may have reached this corner in the middle of a longer plan: the turn starts
            // from here, not from where that plan would have ended.
            player.unitId = id;
            Turn(player);
        }
        else
        {
            player.model?.StopMove(player);
            player.unitId = id;
            player.PlayStatus();
        }

        return false;
    }
}
