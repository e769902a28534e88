/*
 * Checks the FrameworkTools methods that pull values out of text: a printed vector, the text in
 * brackets, and the text between two markers. Malformed vectors throw, while the other two fall
 * back to the input or to an empty string.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class FrameworkToolsTextTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CommaDecimalCulture _culture = new();

    public void Dispose()
    {
        _culture.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// Text before the bracket and a fourth number are ignored, and exponents are accepted.
    /// </summary>
    [Theory]
    [InlineData("(1.5, 2, -3)", 1.5f, 2f, -3f)]
    [InlineData("pos (0.25,-1e2,4, 9) end)", 0.25f, -100f, 4f)]
    public void AVectorIsReadFromItsPrintedForm(string text, float x, float y, float z)
    {
        Assert.Equal(new Vector3(x, y, z), FrameworkTools.stringToVector3(text));
    }

    /// <summary>
    /// Only commas separate, so "(1,5;2;3)" has two parts and fails as too short.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", typeof(IndexOutOfRangeException))]
    [InlineData("(1,2", typeof(IndexOutOfRangeException))]
    [InlineData("(1,2)", typeof(IndexOutOfRangeException))]
    [InlineData("(1,a,3)", typeof(FormatException))]
    [InlineData("(1,5;2;3)", typeof(IndexOutOfRangeException))]
    public void ATextThatIsNoPrintedVectorIsRefused(string text, Type error)
    {
        Assert.Throws(error, () => FrameworkTools.stringToVector3(text));
    }

    /// <summary>
    /// The last opening bracket pairs with the last closing one, giving "c)d". Text without
    /// brackets comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Vector(1, 2)", "1, 2")]
    [InlineData("no brackets", "no brackets")]
    [InlineData("a(b(c)d)e", "c)d")]
    [InlineData("f(x)\ng(y)", "x\ny")]
    public void GetStringInBracketsTakesTheLastBracketedTextOfEachLine(string text, string expected)
    {
        Assert.Equal(expected, FrameworkTools.GetStringInBrackets(text));
    }

    /// <summary>
    /// The match may span lines; without the end marker the result is empty.
    /// </summary>
    [Theory]
    [InlineData("key=5;", "key=", ";", "5")]
    [InlineData("a=1;b=2;", "b=", ";", "2")]
    [InlineData("<t>line one\nline two</t>", "<t>", "</t>", "line one\nline two")]
    [InlineData("key=5", "key=", ";", "")]
    public void GetValueFindsTheShortestTextBetweenTwoPatterns(string text, string start, string end, string expected)
    {
        Assert.Equal(expected, FrameworkTools.GetValue(text, start, end));
    }
}
