namespace Kx;

/// <summary>A UI label that shows an integer through a format; the HUD counters, prices and screens set it.</summary>
public class KxTextNumber : Text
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
