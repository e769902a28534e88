namespace Kx;

/// <summary>A UI label that shows an integer through a format; the HUD counters, prices and screens set it.</summary>
public class KxTextNumber : IntegerLabel
{
}
