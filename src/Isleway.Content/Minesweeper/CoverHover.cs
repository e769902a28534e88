namespace Isleway.Content.Minesweeper;

/// <summary>Lights a tile's cover while the pointer is over it, keeping the cover's opacity as the cell sets it.</summary>
internal sealed class CoverHover : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Image? cover;

    public Color rest;

    public Color lit;

    public void OnPointerEnter(PointerEventData eventData) => Tint(lit);

    public void OnPointerExit(PointerEventData eventData) => Tint(rest);

    private void Tint(Color color)
    {
        if (cover != null)
        {
            cover.color = color with { a = cover.color.a };
        }
    }
}
