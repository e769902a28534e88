namespace Isleway.Engine;

/// <summary>Which way a world text faces.</summary>
public enum WorldTextFacing
{
    /// <summary>Always turned to the camera that draws it, upright on the screen.</summary>
    Billboard = 0,

    /// <summary>Lying on its object's x-z plane, read from above with its top toward the object's +z.</summary>
    Flat = 1,
}
