using Isleway.Content.Tiles;

namespace Isleway.Content.Levels;

/// <summary>
/// Builds a tile's event action on the land beside the tile, with its sign, so that what it shows
/// (the clothes that pop up, the partner who waits) stays on the land when the tile's block is taken.
/// </summary>
internal static class EventActionBuilder
{
    public static Map_Unit_EventCall Build(LevelEvent layout, Transform land, Vector3 at)
    {
        var node = Node.Empty("Event " + layout.Action, land).Placed(at);
        Map_Unit_EventCall action = layout.Action switch
        {
            _ => node.Add<Map_Unit_EventCall_BridgeShow>(),
        };

        EventSign.Build(node.transform, layout.Action);
        return action;
    }
}
