/*
 * Checks the text that number labels, integer labels and the slider readout produce for a given
 * value and format. A test builds its widget through Label or WorldLabel, sets the format and
 * decimals, assigns the number last and reads the text back at once, with no world step in
 * between. xUnit makes a new instance for each case, so each gets its own TestWorld and its own
 * comma culture, and the expected strings hold only if the widgets format independently of that
 * culture.
 */
using Isleway.Game.Tests.Framework;
using Kx;

namespace Isleway.Game.Tests.Presentation;

/// <summary>Every case runs under a culture that writes "1,5" and "~2", so any leak of the current culture shows.</summary>
public sealed class NumberTextFormatTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CommaDecimalCulture _culture = new();

    /// <summary>
    /// Undone in the reverse order of the field initializers: the culture goes back first, then the
    /// world is torn down.
    /// </summary>
    public void Dispose()
    {
        _culture.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// With floatlen 0 or below the value is cut toward zero, so 12.9 gives 12, -12.9 gives -12 and
    /// -0.5 gives 0 without a minus sign. The cut must not go through an int, as 3e9 would not fit.
    /// A positive floatlen gives a fixed count of decimals: 12.5 becomes 12.50, and the tie -2.25
    /// becomes -2.2 rather than -2.3.
    /// </summary>
    [Theory]
    [InlineData(0, "{0}", 12.9f, "12")]
    [InlineData(0, "{0}", -12.9f, "-12")]
    [InlineData(0, "{0}", -0.5f, "0")]
    [InlineData(-1, "{0}", 7.99f, "7")]
    [InlineData(0, "{0}", 3e9f, "3000000000")]
    [InlineData(2, "{0}", 12.5f, "12.50")]
    [InlineData(1, "{0}", -2.25f, "-2.2")]
    [InlineData(3, "{0} m", 1234.5678f, "1234.568 m")]
    [InlineData(0, "x{0}", 3f, "x3")]
    public void ANumberShowsThroughItsFormatWithItsDecimals(int floatlen, string format, float value, string expected)
    {
        var label = Label<NumberText>();
        label.floatlen = floatlen;
        label.numberFormat = format;

        label.number = value;

        Assert.Equal(expected, label.text);
        // The label keeps the value it was given; cutting and rounding touch only the text.
        Assert.Equal(value, label.number);
    }

    /// <summary>
    /// The value is divided by 1000 per suffix and shown with up to two decimals, so 1234 gives
    /// 1.23K. The suffix is settled before rounding: 999999 is 999.999 thousands and reads 1000K,
    /// not 1M. Values below 1000, negative ones included, get no suffix. Scaling stops at the last
    /// entry, so 3e27 / 1e21 shows as 3000000Sx.
    /// </summary>
    [Theory]
    [InlineData(999f, "999")]
    [InlineData(1000f, "1K")]
    [InlineData(1234f, "1.23K")]
    [InlineData(1.5e6f, "1.5M")]
    [InlineData(0.5f, "0.5")]
    [InlineData(-2000f, "-2000")]
    [InlineData(999999f, "1000K")]
    [InlineData(2.5e9f, "2.5B")]
    [InlineData(7e21f, "7Sx")]
    [InlineData(1e24f, "1000Sx")]
    [InlineData(3e27f, "3000000Sx")]
    public void LargeValuesAreAbbreviatedWithThousandSuffixesAndNeverReadPastTheTable(float value, string expected)
    {
        Assert.Equal(expected, NumberTextWithConvert.NumberFormatByFlag(value));

        var label = Label<NumberTextWithConvert>();
        // Three decimals are asked for, yet 1.5e6 must still read $1.5M and not $1.500M: floatlen
        // has no say in the abbreviated text.
        label.floatlen = 3;
        label.numberFormat = "${0}";
        label.number = value;
        Assert.Equal("$" + expected, label.text);
    }

    /// <summary>
    /// Each suffix stands for another factor of 10000: 12345 / 10000 is 1.2345 and shows as 1.23,
    /// and 3e8 is 3 times 10000 squared. The last row runs past the table's end, so 5e24 / 1e20
    /// stays at 50000 of the last unit.
    /// </summary>
    [Theory]
    [InlineData(12345f, 10000, "1.23万")]
    [InlineData(3e8f, 10000, "3亿")]
    [InlineData(5e24f, 10000, "50000垓")]
    public void TheChineseTableAbbreviatesByTenThousands(float value, int numberBase, string expected) =>
        Assert.Equal(expected, NumberTextWithConvert.NumberFormat(value, NumberTextWithConvert.NumberConvert_CN, numberBase));

    /// <summary>
    /// Dividing by 1 never shrinks a value, 0 gives no finite quotient and a negative base flips
    /// the sign, so none of them can walk the suffix table.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-1000)]
    public void ABaseThatCannotDivideIsRefused(int numberBase) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => NumberTextWithConvert.NumberFormat(5f, NumberTextWithConvert.NumberConvert_EN, numberBase));

    [Fact]
    public void AFreshWorldRestoresTheSuffixTables()
    {
        // The tables are static and writable, so without the reset an edit made here would leak
        // into later tests.
        NumberTextWithConvert.NumberConvert_EN[1] = "k";
        NumberTextWithConvert.NumberConvert_CN[1] = "w";

        EngineRuntime.Reset();

        Assert.Equal("2K", NumberTextWithConvert.NumberFormatByFlag(2000f));
        Assert.Equal("万", NumberTextWithConvert.NumberConvert_CN[1]);
    }

    [Fact]
    public void TheTwoNumberFormShowsOnlyThroughFormatTwoNumber()
    {
        var label = Label<NumberText_Two>();
        label.numberFormat = "{0}/{1}";

        // Both values go through the format, and the first of them becomes the label's number.
        label.FormatTwoNumber(3f, 10f);
        Assert.Equal("3/10", label.text);
        Assert.Equal(3f, label.number);

        // One number cannot fill a two-number format, so assigning it alone blanks the text. A
        // plain Format call blanks it too, even right after a valid pair was shown.
        label.number = 4f;
        Assert.Equal(string.Empty, label.text);
        label.FormatTwoNumber(2.5f, -1.5f);
        label.Format();
        Assert.Equal(string.Empty, label.text);
    }

    /// <summary>
    /// Runs the same rules on both integer label types. Digits are never grouped, so 1234567 stays
    /// 1234567.
    /// </summary>
    [Theory]
    [InlineData(false, "{0}", -5, "-5")]
    [InlineData(true, "{0}", -5, "-5")]
    [InlineData(false, "Level {0}", 12, "Level 12")]
    [InlineData(true, "+{0}", 1234567, "+1234567")]
    public void AnIntegerLabelShowsItsNumberInPlainDigits(bool inTheWorld, string format, int value, string expected)
    {
        string shown;
        if (inTheWorld)
        {
            var label = WorldLabel();
            label.format = format;
            label.number = value;
            shown = label.text;
            Assert.Equal(value, label.number);
        }
        else
        {
            var label = Label<KxTextNumber>();
            label.format = format;
            label.number = value;
            shown = label.text;
            Assert.Equal(value, label.number);
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void AnIntegerLabelWritesItsTextAgainAfterItWasChangedFromOutside()
    {
        var label = Label<KxTextNumber>();
        label.number = 8;
        label.text = "hello";

        // The number is unchanged here, so a setter that skipped equal values would leave "hello"
        // standing.
        label.number = 8;
        Assert.Equal("8", label.text);
        label.format = "{0}!";
        // Format builds the text again from the stored number, so 8 comes out as 8! without being
        // assigned a second time.
        label.Format();
        Assert.Equal("8!", label.text);
    }

    /// <summary>A format that cannot take the value is reported by widget and format, and the bare number shows.</summary>
    [Theory]
    [InlineData("NumberText", "{1}", "7")]
    [InlineData("NumberText", "{0", "7")]
    [InlineData("NumberText", null, "7")]
    [InlineData("NumberText_Two", "{0}/{2}", "7 2")]
    [InlineData("KxTextNumber", "{0}{", "7")]
    [InlineData("KxTextNumberSpace", null, "7")]
    public void ABrokenFormatIsReportedAndTheNumberStillShows(string widget, string? format, string expected)
    {
        string shown;
        // The widget name picks the type to build and is also the name the logged error must
        // carry.
        switch (widget)
        {
            case "NumberText":
                var number = Label<NumberText>();
                number.numberFormat = format!;
                // The fallback for 7.2 is 7, so even without a usable format the number is cut to
                // its decimals first.
                number.number = 7.2f;
                shown = number.text;
                break;
            case "NumberText_Two":
                var two = Label<NumberText_Two>();
                two.numberFormat = format!;
                // With two values the fallback is both of them, joined by a space.
                two.FormatTwoNumber(7f, 2f);
                shown = two.text;
                break;
            case "KxTextNumber":
                var kx = Label<KxTextNumber>();
                kx.format = format!;
                kx.number = 7;
                shown = kx.text;
                break;
            default:
                var space = WorldLabel();
                space.format = format!;
                space.number = 7;
                shown = space.text;
                break;
        }

        Assert.Equal(expected, shown);
        Assert.True(_world.Log.Contains(LogLevel.Error, widget + " 'Label'"), "The error names the widget.");
        // Assigning the broken format and then the number leaves one error in total, not one for
        // each.
        Assert.Equal(1, _world.Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// Whole numbers are rounded up, so 2.1 gives 3 and -0.5 gives 0 without a minus sign.
    /// Otherwise the float's own text shows, with a point in spite of the comma culture.
    /// </summary>
    [Theory]
    [InlineData(true, 2.1f, "3")]
    [InlineData(true, 5f, "5")]
    [InlineData(true, -0.5f, "0")]
    [InlineData(false, 2.1f, "2.1")]
    [InlineData(false, -0.25f, "-0.25")]
    public void ASliderNumberShowsTheValueRoundedUpOrAsItsFloatText(bool isWholeNumber, float value, string expected)
    {
        var slider = new GameObject("Volume").AddComponent<SliderNumber>();
        slider.text = Label<Text>();
        slider.isWholeNumber = isWholeNumber;

        slider.OnSlider(value);

        Assert.Equal(expected, slider.text.text);
    }

    /// <summary>
    /// The object's name matters: the broken-format test looks for it in the error, as in
    /// NumberText 'Label'.
    /// </summary>
    private static T Label<T>() where T : Text, new() => new GameObject("Label", rectTransform: true).AddComponent<T>();

    private static KxTextNumberSpace WorldLabel() => new GameObject("Label").AddComponent<KxTextNumberSpace>();
}
