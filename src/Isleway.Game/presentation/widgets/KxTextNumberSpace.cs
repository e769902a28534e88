namespace Kx;

/// <summary>
/// The world-space twin of <see cref="KxTextNumber"/>: the same label on an object placed in the 3D
/// scene (an exit tile's unit counter) rather than under a canvas. It is its own type so that lookups
/// for screen labels never pick up a counter standing in the level.
/// </summary>
public class KxTextNumberSpace : IntegerLabel
{
}
