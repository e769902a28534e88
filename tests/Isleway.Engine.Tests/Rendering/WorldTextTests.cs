/*
 * Checks the layout of in-world text: where alignment puts the block, how its size follows the em
 * size and the lines, and when the render registry lists a label. Label builds each subject with
 * the shared test font, and the tests compare measurements in world units.
 */
using Isleway.Engine.Tests.UI;

namespace Isleway.Engine.Tests.Rendering;

public sealed class WorldTextTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Where the block of text sits against its object's origin, in world units: its left edge and its baseline.</summary>
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, -0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 1f)]
    [InlineData(TextAnchor.UpperRight, -1f, 0f)]
    public void TheAlignmentPlacesTheTextRoundItsOrigin(TextAnchor alignment, float leftInWidths, float topInHeights)
    {
        var label = Label("60", alignment, size: 0.4f);

        var first = label.GetGlyph(0);
        float k = label.unitsPerLayoutUnit;
        var font = label.font!;
        // The glyph sits on the baseline in layout units, so the scaled ascent is added to reach
        // the top of the block. For UpperRight the left edge is one width left of the origin and
        // the top is level with it.
        float top = (first.position.Y * k) + (font.GetAscent(label.layoutSize) * k);

        Assert.Equal(2, label.glyphCount);
        Assert.Equal(leftInWidths * label.preferredWidth, first.position.X * k, 4);
        Assert.Equal(topInHeights * label.preferredHeight, top, 4);
    }

    [Fact]
    public void SizesAreWorldUnitsThatScaleWithTheEmSize()
    {
        var small = Label("120", TextAnchor.MiddleCenter, size: 0.5f);
        var large = Label("120", TextAnchor.MiddleCenter, size: 1f);
        float ratio = 1f / 0.5f;

        Assert.Equal(small.preferredWidth * ratio, large.preferredWidth, 4);
        // Line height at size 100 divided by 100 is the height per unit of em size, here
        // multiplied by 0.5.
        Assert.Equal(small.font!.GetLineHeight(100) / 100f * 0.5f, small.preferredHeight, 4);
        Assert.InRange(small.preferredWidth, 0.5f, 1.5f);
    }

    [Fact]
    public void TheLayoutFollowsTheTextAndTheHostSeesOnlyEnabledLabels()
    {
        var label = Label("1", TextAnchor.MiddleCenter, size: 1f);
        float one = label.preferredWidth;
        label.text = "1\n22";
        Assert.Equal(2f, label.preferredHeight / label.font!.GetLineHeight(100) * 100f, 4);
        Assert.True(label.preferredWidth > one);

        Assert.Equal(1, RenderRegistry.WorldTextCount);
        Assert.Same(label, RenderRegistry.GetWorldText(0));
        // Deactivating the object is enough to take the label off the registry's list; it need not
        // be destroyed.
        label.gameObject.SetActive(false);
        Assert.Equal(0, RenderRegistry.WorldTextCount);
    }

    private static WorldText Label(string text, TextAnchor alignment, float size)
    {
        var label = new GameObject("Price").AddComponent<WorldText>();
        label.font = Ui.LoadFont();
        label.text = text;
        // Alignment and size are set after the text, so the layout must follow later property
        // changes.
        label.alignment = alignment;
        label.size = size;
        return label;
    }
}
