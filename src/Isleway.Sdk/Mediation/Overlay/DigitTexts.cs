namespace Isleway.Sdk.Mediation;

/// <summary>The countdown's numbers as texts made once, so a running countdown formats nothing.</summary>
internal static class DigitTexts
{
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>The whole seconds left, rounded up; anything above 9 reads "9+".</summary>
    public static string Of(int seconds) => seconds < 0 ? Digits[0] : seconds < Digits.Length ? Digits[seconds] : "9+";
}
