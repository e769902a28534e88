using Isleway.Content.Tiles;

namespace Isleway.Content.Levels;

/// <summary>
/// Builds a tile's event action on the land beside the tile, with its sign and its characters (the
/// layout checks have made sure they name the game's character kinds), so that what it shows
/// (the clothes that pop up, the partner who waits) stays on the land when the tile's block is taken.
/// </summary>
internal static class EventActionBuilder
{
    public static Map_Unit_EventCall Build(LevelEvent layout, Transform land, Vector3 at)
    {
        var node = Node.Empty("Event " + layout.Action, land).Placed(at);
        Map_Unit_EventCall action;
        switch (layout.Action)
        {
            case LevelEventAction.ChangeRole:
                var pickUp = node.Add<Map_Unit_EventCall_ChangRole>();
                pickUp.man = Enum.Parse<RoleManType>(layout.Man!);
                pickUp.girl = Enum.Parse<RoleGirlType>(layout.Girl!);
                action = pickUp;
                break;
            case LevelEventAction.HugPartner:
                var partner = node.Add<Map_Unit_EventCall_HugGirl>();
                partner.man = Enum.Parse<RoleManType>(layout.Man!);
                partner.girl = Enum.Parse<RoleGirlType>(layout.Girl!);
                action = partner;
                break;
            default:
                action = node.Add<Map_Unit_EventCall_BridgeShow>();
                break;
        }

        EventSign.Build(node.transform, layout.Action);
        return action;
    }
}
