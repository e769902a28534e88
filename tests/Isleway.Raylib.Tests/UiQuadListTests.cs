/*
 * Checks that UiQuadList keeps quads in the order added and counts a new batch whenever the
 * texture changes from one quad to the next.
 */
namespace Isleway.Raylib.Tests;

public sealed class UiQuadListTests
{
    /// <summary>
    /// Equal textures that are not adjacent stay apart, since merging would change the drawing
    /// order: 4 4 | 9 | 4 4 | 2 is 4 batches.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { }, 0)]
    [InlineData(new uint[] { 4 }, 1)]
    [InlineData(new uint[] { 4, 4, 4 }, 1)]
    [InlineData(new uint[] { 4, 4, 9, 4, 4, 2 }, 4)]
    public void ABatchIsARunOfQuadsOnOneTextureInDrawingOrder(uint[] textures, int batches)
    {
        var list = new UiQuadList();
        foreach (uint texture in textures)
        {
            list.Add(new UiQuad { Texture = texture });
        }

        Assert.Equal(batches, list.BatchCount);
    }

    [Fact]
    public void KeepsEveryQuadInOrderAsItGrowsAndDropsOnlyTheTail()
    {
        var list = new UiQuadList();
        for (int i = 0; i < 1000; i++)
        {
            list.Add(new UiQuad { P0 = new Vector2(i, 0f) });
        }

        list.Truncate(600);
        // A length beyond the current count leaves the list alone.
        list.Truncate(2000);

        Assert.Equal(600, list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            Assert.Equal(i, list[i].P0.X);
        }
    }
}
