/// <summary>Raises every bridge of the avatar's land at once, also those of exits it does not take.</summary>
public class Map_Unit_EventCall_BridgeShow : Map_Unit_EventCall
{
    public override void Do(PlayerController player)
    {
        if (player.model is not Map_Land land)
        {
            return;
        }

        var exits = land.map_UnitExits;
        for (int i = 0; i < exits.Count; i++)
        {
            exits[i].bridge?.Show();
        }
    }
}
