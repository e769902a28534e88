namespace Isleway.Engine;

/// <summary>How a filled image grows as its fill amount rises.</summary>
public enum FillMethod
{
    /// <summary>From one side edge across; origin 0 left, 1 right.</summary>
    Horizontal = 0,

    /// <summary>From the bottom or top edge; origin 0 bottom, 1 top.</summary>
    Vertical = 1,

    /// <summary>A quarter turn about a corner; origin 0 bottom left, 1 top left, 2 top right, 3 bottom right.</summary>
    Radial90 = 2,

    /// <summary>A half turn about the middle of an edge; origin 0 bottom, 1 left, 2 top, 3 right.</summary>
    Radial180 = 3,

    /// <summary>A full turn about the centre, starting at origin 0 bottom, 1 right, 2 top, 3 left.</summary>
    Radial360 = 4,
}
