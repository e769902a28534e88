/*
 * Checks small extensions on arrays and lists: filling with indexes, swapping two positions, and
 * picking a random element from the start of an array. The random tests depend on the shared
 * Random state, which one of them seeds to detect unwanted draws.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class SystemExtensionTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void FillByIndexWritesEachPosition()
    {
        var arr = new[] { 9, 9, 9, 9 };

        arr.FillByIndex();

        Assert.Equal(new[] { 0, 1, 2, 3 }, arr);
    }

    /// <summary>
    /// Equal positions are never looked up, so 7 and 7 are accepted on three elements.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "c,b,a")]
    [InlineData(1, 1, "a,b,c")]
    [InlineData(7, 7, "a,b,c")]
    public void SwapExchangesTwoPositionsAndEqualPositionsLeaveTheOrder(int a, int b, string expected)
    {
        var list = new List<string> { "a", "b", "c" };
        var arr = new[] { "a", "b", "c" };

        list.Swap(a, b);
        arr.Swap(a, b);

        Assert.Equal(expected, string.Join(',', list));
        Assert.Equal(expected, string.Join(',', arr));
    }

    [Fact]
    public void SwapWithAPositionPastTheEndIsAnIndexError()
    {
        // The list and the array each raise their own kind of index error.
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int> { 1, 2 }.Swap(0, 2));
        Assert.Throws<IndexOutOfRangeException>(() => new[] { 1, 2 }.Swap(0, 2));
    }

    [Fact]
    public void RandomByLenAnswersNullEmptyAndLoneArraysWithoutADraw()
    {
        // Notes the first value after the seed, then seeds again; a draw in any call below would
        // shift the final value.
        Random.InitState(42);
        float expectedNext = Random.value;
        Random.InitState(42);

        Assert.Null(((string[]?)null).RandomByLen(3));
        Assert.Null(Array.Empty<string>().RandomByLen(3));
        Assert.Equal(0, Array.Empty<int>().RandomByLen(3));
        Assert.Equal("only", new[] { "only" }.RandomByLen(5));
        Assert.Equal(expectedNext, Random.value);
    }

    [Fact]
    public void RandomByLenPicksAmongTheFirstElementsOnly()
    {
        var arr = new[] { "a", "b", "c", "d" };
        var seen = new HashSet<string>();

        // With 200 draws, missing either of the two allowed elements is practically impossible.
        for (int i = 0; i < 200; i++)
        {
            seen.Add(arr.RandomByLen(2)!);
        }

        Assert.Equal(new[] { "a", "b" }, seen.Order());
        // The length is not limited to the array's size, so a huge one picks an index past the
        // end.
        Assert.Throws<IndexOutOfRangeException>(() => arr.RandomByLen(int.MaxValue));
    }
}
