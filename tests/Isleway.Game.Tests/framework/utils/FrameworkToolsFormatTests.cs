/*
 * Checks how FrameworkTools turns arrays into separated text and back, and how it packs two
 * integers into one. A TestWorld and a CommaDecimalCulture are held around each test, so the
 * number text expected here must come out the same while that culture helper is in place. The
 * joiners and the readers are not exact opposites: an empty array cannot be joined, while empty
 * text reads as one zero.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class FrameworkToolsFormatTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CommaDecimalCulture _culture = new();

    public void Dispose()
    {
        // Released in the reverse of the order in which the fields were created.
        _culture.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(new[] { 1, 0, 12 }, "1,0,12")]
    [InlineData(new[] { 7 }, "7")]
    [InlineData(new[] { -3, 5 }, "-3,5")]
    [InlineData(new[] { int.MinValue, int.MaxValue }, "-2147483648,2147483647")]
    public void IntArrayTextRoundTrips(int[] values, string text)
    {
        Assert.Equal(text, FrameworkTools.IntArrayToString(values));
        Assert.Equal(values, FrameworkTools.stringToIntArray(text, ","));
    }

    [Fact]
    public void TheJoinersRefuseAnEmptyArray()
    {
        Assert.Throws<IndexOutOfRangeException>(() => FrameworkTools.IntArrayToString([]));
        Assert.Throws<IndexOutOfRangeException>(() => FrameworkTools.StringArrayToString([]));
        Assert.Throws<IndexOutOfRangeException>(() => FrameworkTools.FloatArrayToString([]));
    }

    [Fact]
    public void TextAndFloatArraysAreJoinedAsTheyAreInTheInvariantForm()
    {
        // Separators inside an element are not escaped, so four elements give text that would
        // split into five parts.
        Assert.Equal("a,b,c,,d", FrameworkTools.StringArrayToString(["a", "b,c", "", "d"]));
        // Floats keep seven significant digits, so a third ends as 0.3333333, and small values
        // switch to exponent form.
        Assert.Equal("1.5,-0.25,0.3333333,1E-05", FrameworkTools.FloatArrayToString([1.5f, -0.25f, 1f / 3f, 0.00001f]));
    }

    /// <summary>
    /// Text without a separator is still one part, so "" gives { 0 }, and a trailing comma adds a
    /// final zero. Each character of the separator string cuts on its own.
    /// </summary>
    [Theory]
    [InlineData("", ",", new[] { 0 })]
    [InlineData("1,,3", ",", new[] { 1, 0, 3 })]
    [InlineData("4,5,", ",", new[] { 4, 5, 0 })]
    [InlineData(" 7 ", ",", new[] { 7 })]
    [InlineData("+2,-8", ",", new[] { 2, -8 })]
    [InlineData("1;2,3", ";,", new[] { 1, 2, 3 })]
    public void ReadingGivesOneElementPerPartWithEmptyPartsAsZero(string text, string separators, int[] expected)
    {
        Assert.Equal(expected, FrameworkTools.stringToIntArray(text, separators));
    }

    /// <summary>
    /// Only a truly empty part counts as zero; a part holding just a space is a format error.
    /// 2147483648 is one more than int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("2.5", typeof(FormatException))]
    [InlineData("1,x", typeof(FormatException))]
    [InlineData("1, ,2", typeof(FormatException))]
    [InlineData("~1", typeof(FormatException))]
    [InlineData("2147483648", typeof(OverflowException))]
    public void APartThatIsNoIntegerRaisesAParseError(string text, Type error)
    {
        Assert.Throws(error, () => FrameworkTools.stringToIntArray(text, ","));
    }

    [Fact]
    public void FillingInPlaceKeepsElementsOfEmptyPartsAndFailsAtTheFirstMissingPart()
    {
        // The array's length decides how many parts are read: the empty second part leaves its 9
        // alone and the fourth part is ignored.
        int[] values = [9, 9, 9];
        FrameworkTools.stringToIntArray("1,,3,4", ref values, ",");
        Assert.Equal(new[] { 1, 9, 3 }, values);

        // Slot 0 is written before the missing second part throws, so the array stays partly
        // filled.
        values = [9, 9, 9];
        var error = Assert.Throws<IndexOutOfRangeException>(() => FrameworkTools.stringToIntArray("1", ref values, ","));
        Assert.Equal(new[] { 1, 9, 9 }, values);
        Assert.Contains("\"1\"", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// With no separators the text stays whole, although .NET's own Split would then cut at white
    /// space.
    /// </summary>
    [Theory]
    [InlineData("a,b", ",", new[] { "a", "b" })]
    [InlineData(",a,", ",", new[] { "", "a", "" })]
    [InlineData("", ",", new[] { "" })]
    [InlineData("a b", "", new[] { "a b" })]
    [InlineData("a;b,c", ";,", new[] { "a", "b", "c" })]
    public void SplitKeepsEmptyPartsAndCutsAtEachSeparatorCharacter(string text, string separators, string[] expected)
    {
        Assert.Equal(expected, FrameworkTools.Split(text, separators));
    }

    /// <summary>
    /// The packed value is left * 256 + right after masking: 300 keeps 44, so 2 and 300 give 512 +
    /// 44 = 556. Negative inputs come back as 0 to 255, so -1 returns as 255.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 264, 1, 8)]
    [InlineData(2, 300, 556, 2, 44)]
    [InlineData(-1, -1, 65535, 255, 255)]
    [InlineData(0, 255, 255, 0, 255)]
    public void APackedPairKeepsTheLowEightBitsOfEach(int left, int right, int packed, int backLeft, int backRight)
    {
        Assert.Equal(packed, FrameworkTools.MergeInt(left, right));
        FrameworkTools.DetachInt(packed, out int l, out int r);
        Assert.Equal((backLeft, backRight), (l, r));
    }

    /// <summary>
    /// A negative right half must not sign-extend into the left one: 1 and -1 pack to 4294967296 +
    /// 4294967295 = 8589934591.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 8589934591L)]
    [InlineData(-1, 0, -4294967296L)]
    [InlineData(int.MinValue, int.MaxValue, -9223372034707292161L)]
    public void APackedLongPairRoundTripsAndTheLowHalfNeverTouchesTheHigh(int left, int right, long packed)
    {
        Assert.Equal(packed, FrameworkTools.MergeLong(left, right));
        FrameworkTools.DetachLong(packed, out int l, out int r);
        Assert.Equal((left, right), (l, r));
    }
}
