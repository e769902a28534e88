/*
 * Checks the collection, random and array helpers of FrameworkTools, with exact answers where a
 * call is deterministic and with ranges where it draws. Random helpers use the engine's shared
 * generator, which the TestWorld field sets up for each test. SameHash at the end separates hash
 * codes from equality for the object form of IndexOf.
 */
using System.Collections;
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class FrameworkToolsCollectionTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Weights 10, 20, 70 have running sums 10, 30, 100. A draw of 30 meets the second sum exactly
    /// and gives 1, while 31 moves on to 2. A draw above the total falls back to index 0.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(10, 0)]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(101, 0)]
    [InlineData(-5, 0)]
    public void AWeightedPickReturnsTheFirstIndexWhoseRunningSumReachesTheDraw(int draw, int expected)
    {
        Assert.Equal(expected, FrameworkTools.GetRandomId([10, 20, 70], draw));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void IsInArrayTellsAValidIndex(int index, bool expected)
    {
        Assert.Equal(expected, FrameworkTools.IsInArray(new[] { 1, 2, 3 }, index));
        Assert.Equal(expected, FrameworkTools.IsInArray(new List<string> { "a", "b", "c" }, index));
    }

    [Fact]
    public void ObjectIndexOfComparesHashCodesAndRefusesMissingObjects()
    {
        var key = new SameHash(1);
        // The two objects are not equal, only their hash codes are, and that counts as a match.
        Assert.True(FrameworkTools.IndexOf([new SameHash(2), new SameHash(1)], key));
        Assert.False(FrameworkTools.IndexOf([new SameHash(2)], key));
        // With no elements to compare, the null key is never touched and the answer is simply
        // false.
        Assert.False(FrameworkTools.IndexOf([], null!));
        // The match comes first and ends the search before the null element is reached; with the
        // order reversed, the null throws.
        Assert.True(FrameworkTools.IndexOf([new SameHash(1), null!], key));

        Assert.Throws<ArgumentNullException>(() => FrameworkTools.IndexOf([null!, new SameHash(1)], key));
        Assert.Throws<ArgumentNullException>(() => FrameworkTools.IndexOf([new SameHash(1)], null!));
        // Floats are compared without tolerance: 1.0001 does not match 1.
        Assert.True(FrameworkTools.IndexOf([1f, 2.5f], 2.5f) && !FrameworkTools.IndexOf([1f], 1.0001f));
        Assert.True(FrameworkTools.IndexOf([4, 5], 5) && !FrameworkTools.IndexOf([4], 6));
    }

    [Fact]
    public void ListToArrayConvertsEachElementAndRefusesAnotherType()
    {
        Assert.Equal(new[] { "a", null, "c" }, FrameworkTools.listToArray<string>(new ArrayList { "a", null, "c" }));
        Assert.Throws<InvalidCastException>(() => FrameworkTools.listToArray<string>(new ArrayList { "a", 2 }));
    }

    [Fact]
    public void ASingleOrMissingCollectionIsAnsweredWithoutADraw()
    {
        Assert.Equal("only", FrameworkTools.RandomValueWithArray(new List<string> { "only" }));
        Assert.Equal(7, FrameworkTools.RandomValueWithArray(new[] { 7 }));
        Assert.Null(FrameworkTools.RandomValueWithArray((List<string>?)null));
        Assert.Null(FrameworkTools.RandomValueWithArray(Array.Empty<string>()));
        // The first draw since the world began. If it equals the first draw after seeding with
        // DefaultSeed, the calls above used none.
        float next = Random.value;

        Random.InitState(Random.DefaultSeed);
        Assert.Equal(next, Random.value);
    }

    [Fact]
    public void RandomPicksStayInTheirRanges()
    {
        var picked = new HashSet<int>();
        // Enough rounds for each of the three elements to turn up, so the set comparison also
        // shows that first and last can be picked.
        for (int i = 0; i < 400; i++)
        {
            picked.Add(FrameworkTools.RandomValueWithArray(new[] { 10, 20, 30 }));
            // The integer forms exclude the upper bound, so 3 gives 0 to 2, while the float forms
            // are checked with both ends included.
            Assert.InRange(FrameworkTools.Ranomd(3), 0, 2);
            Assert.InRange(FrameworkTools.Ranomd(-2, 2), -2, 1);
            Assert.InRange(FrameworkTools.Ranomd(2.5f), 0f, 2.5f);
            Assert.InRange(FrameworkTools.Ranomd(-1f, 1f), -1f, 1f);
        }

        Assert.Equal(new HashSet<int> { 10, 20, 30 }, picked);
        // An empty integer range returns its lower bound and does not throw.
        Assert.Equal(0, FrameworkTools.Ranomd(0));
        Assert.Equal(4, FrameworkTools.Ranomd(4, 4));
    }

    [Fact]
    public void APointOnARandomCircleKeepsTheRadiusInThePlaneOfTheNormal()
    {
        for (int i = 0; i < 50; i++)
        {
            var point = FrameworkTools.RanomdInCircle(2f, new Vector3(3f, 0f, 0f), Vector3.UnitY);
            // The length is measured from the origin, so the result is an offset of radius 2, and
            // the length 3 of the second argument does not scale it.
            Assert.Equal(2f, point.Length(), 4);
            Assert.Equal(0f, point.Y, 4);
        }
    }

    /// <summary>
    /// A tie keeps the earlier index. The index counts from the start of the whole array, so
    /// searching { -2, 4, -7 } from 1 gives 2 and skips the -2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 8, 1, 9 }, 0, 3, 1)]
    [InlineData(new[] { 5, 3, 8, 3 }, 0, 1, 3)]
    [InlineData(new[] { -2, 4, -7 }, 1, 2, -7)]
    [InlineData(new[] { 6 }, 0, 0, 6)]
    public void GetMinIndexFindsTheFirstSmallestElementFromTheStart(int[] values, int start, int index, int min)
    {
        Assert.Equal(index, FrameworkTools.GetMinIndex(values, start));
        FrameworkTools.GetMinIndex(values, out int foundIndex, out int foundMin, start);
        Assert.Equal((index, min), (foundIndex, foundMin));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void GetMinIndexRefusesAStartOutsideTheArray(int start)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => FrameworkTools.GetMinIndex([1, 2, 3], start));
    }

    [Fact]
    public void ArrayCleanAndSwapChangeValuesInPlace()
    {
        int[] values = [1, 2, 3];
        FrameworkTools.ArrayClean(values, 4);
        Assert.Equal(new[] { 4, 4, 4 }, values);

        string a = "a", b = "b";
        FrameworkTools.Swap(ref a, ref b);
        Assert.Equal(("b", "a"), (a, b));
    }

    private sealed class SameHash(int hash)
    {
        public override int GetHashCode() => hash;

        /// <summary>
        /// Reference equality keeps two instances with the same hash unequal, so a match between
        /// them can only come from the hash code.
        /// </summary>
        public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    }
}
