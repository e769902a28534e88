namespace Isleway.Engine;

/// <summary>What a text field accepts.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard = 0,

    /// <summary>Digits, with one leading minus sign.</summary>
    IntegerNumber = 1,

    /// <summary>Digits and one decimal point, with one leading minus sign.</summary>
    DecimalNumber = 2,
}
