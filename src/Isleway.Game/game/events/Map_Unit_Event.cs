/// <summary>
/// An event tile: every arrival runs its event action; the first also collects its block. A move
/// passes over it.
/// </summary>
public class Map_Unit_Event : Map_Unit
{
    /// <summary>Set by layouts; nothing reads it.</summary>
    public int Count;

    public Map_Unit_EventCall? EventCall;

    public override bool OnPlayerEnter(PlayerController player)
    {
        EventCall?.Do(player);
        if (!isCollect)
        {
            WhenCollectDo(player);
        }

        return true;
    }

    public override bool CanCollect() => !isCollect;
}
