namespace Kx;

/// <summary>
/// The world's twin of <see cref="KxTextNumber"/>: the same integer label as a text standing in the 3D
/// scene (an exit tile's unit counter), drawn with the scene rather than by a canvas.
/// </summary>
public class KxTextNumberSpace : WorldText
{
    protected int _number;

    /// <summary>Composite format; {0} is the number in plain decimal digits.</summary>
    public string format = "{0}";

    private IntTextCache _shown;

    public int number
    {
        get => _number;
        set
        {
            _number = value;
            Format();
        }
    }

    public void Format() => text = _shown.Format(this, _number, format);
}
