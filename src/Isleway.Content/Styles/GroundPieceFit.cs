namespace Isleway.Content.Styles;

/// <summary>
/// Fits a ground piece to the land that takes it. The piece arrives before the level's lands and waits
/// out of sight; once a land adopts it, each of its decorations goes beside that land, however wide
/// and deep the land is: to its left or right side, a set distance out from its edge, a set share of
/// the way from its near row to its far one. A stretched decoration (a shore) runs the land's whole
/// depth. Then the piece shows and rests.
/// </summary>
public sealed class GroundPieceFit : Behaviour
{
    /// <summary>The decorations and where each goes.</summary>
    public List<GroundPieceSlot> slots { get; } = new();

    protected override void LateUpdate()
    {
        if (transform.parent is not { } parent || parent.GetComponent<Map_Land>() is not { } land || land.rowNum <= 0)
        {
            return;
        }

        Fit(land.rowNum, land.colNum);
        enabled = false;
    }

    /// <summary>Places every decoration beside a land of <paramref name="columns"/> by <paramref name="rows"/> tiles, and shows it.</summary>
    public void Fit(int columns, int rows)
    {
        float edge = columns * 0.5f;
        float depth = Math.Max(rows - 1, 0);
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var item = slot.item;
            float z = slot.stretch ? depth * 0.5f : slot.along * depth;
            item.localPosition = new Vector3(slot.side * (edge + slot.outward), item.localPosition.Y, z);
            if (slot.stretch)
            {
                var size = item.localScale;
                item.localScale = new Vector3(size.X, size.Y, rows + slot.extra);
            }

            item.gameObject.SetActive(true);
        }
    }
}
