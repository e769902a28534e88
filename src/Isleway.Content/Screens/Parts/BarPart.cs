using Isleway.Content.Screens.Art;
using Kx;

namespace Isleway.Content.Screens.Parts;

/// <summary>A progress bar: a rounded track with a glossy fill, and a percentage on it when asked.</summary>
internal static class BarPart
{
    public static UIProgressBar_Fill Build(string name, Transform parent, Vector2 position, Vector2 size, Color fill, Color track, bool withPercent)
    {
        var holder = Node.Ui(name, parent).Rect(position, size);
        var back = holder.Picture(ScreenArt.Get(ScreenArt.Pill), track).ClickThrough();
        back.type = ImageType.Sliced;

        // The fill sits inside the track's rim, painted at its own proportions so a part of it keeps its
        // round start and its gloss as the bar grows.
        var inner = size - new Vector2(14f, 14f);
        var image = Node.Ui("Fill", holder.transform).Rect(Vector2.Zero, inner)
            .Picture(ScreenArt.Bar((int)inner.X, (int)inner.Y), fill).ClickThrough();
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;

        var bar = holder.Add<UIProgressBar_Fill>();
        bar.fill = image;
        if (withPercent)
        {
            var number = ScreenParts.Label<KxTextNumber>(name + " Percent", holder.transform, new Vector2(0f, 2f), size, (int)(size.Y * 0.62f), Color.white);
            number.format = "{0}%";
            number.number = 0;
            bar.number = number;
        }

        return bar;
    }
}
