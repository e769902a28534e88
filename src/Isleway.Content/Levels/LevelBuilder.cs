namespace Isleway.Content.Levels;

/// <summary>
/// Builds a whole level layout: the game's chain of lands on a root. Each land after the first is laid
/// where the first exit's bridge of the land before it ends, so that the chain rises in place; the game
/// places it again when a crossing starts, at the end of the bridge actually taken.
/// </summary>
public static class LevelBuilder
{
    public static GameObject Build(LevelLayout layout, string name)
    {
        var root = Node.Empty(name).With(out Map_Config config).transform;
        var position = Vector3.Zero;
        for (int i = 0; i < layout.Lands.Count; i++)
        {
            var land = layout.Lands[i];
            config.map_Lands.Add(LandBuilder.Build(land, root, position));
            position = NextLandPosition(layout, i, position);
        }

        return root.gameObject;
    }

    /// <summary>Where land <paramref name="index"/> + 1's root goes: its entry tile on the first exit's connect point.</summary>
    private static Vector3 NextLandPosition(LevelLayout layout, int index, Vector3 position)
    {
        if (index + 1 >= layout.Lands.Count)
        {
            return position;
        }

        var land = layout.Lands[index];
        var next = layout.Lands[index + 1];
        for (int i = 0; i < land.Cells.Count; i++)
        {
            if (land.Cells[i].Bridge is { } bridge)
            {
                var connect = position + land.LocalPosition(land.Cells[i].At) + bridge.ConnectPoint;
                var entry = next.Entry is { } e ? next.LocalPosition(e.At) : Vector3.Zero;
                return connect - entry;
            }
        }

        return position;
    }
}
