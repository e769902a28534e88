namespace Isleway.Engine;

/// <summary>How the view travels from one virtual camera to the next.</summary>
public enum CameraBlendStyle
{
    /// <summary>Jumps at once.</summary>
    Cut = 0,

    /// <summary>Starts and ends gently.</summary>
    EaseInOut = 1,

    /// <summary>Moves at an even pace.</summary>
    Linear = 2,
}
