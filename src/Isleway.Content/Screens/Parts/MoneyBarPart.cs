using Isleway.Content.Screens.Art;

namespace Isleway.Content.Screens.Parts;

/// <summary>The money display as the screens carry it: a dark pill with the coin standing out at its left end.</summary>
internal static class MoneyBarPart
{
    public static readonly Vector2 Size = new(330f, 88f);

    public static MoneyBar Build(Transform parent, Vector2 position)
    {
        var holder = Node.Ui("MoneyBar", parent).Rect(position, Size);
        var back = holder.Picture(ScreenArt.Get(ScreenArt.Pill), ScreenColors.WithAlpha(ScreenColors.Navy, 0.55f)).ClickThrough();
        back.type = ImageType.Sliced;
        var bar = holder.Add<MoneyBar>();
        bar.moneyIco = ScreenParts.Icon("Coin", holder.transform, new Vector2(-(Size.X * 0.5f) + 14f, 2f), 112f, ScreenArt.Coin);
        bar.money = ScreenParts.Label("Money", holder.transform, new Vector2(36f, 2f), new Vector2(250f, 80f), "0", 56, Color.white);
        return bar;
    }
}
