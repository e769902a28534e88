namespace Kx;

/// <summary>Two values in one format ({0}/{1}); only <see cref="NumberText.FormatTwoNumber"/> shows anything.</summary>
public class NumberText_Two : NumberText
{
    public override string FormatString() => string.Empty;
}
