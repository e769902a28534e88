namespace Isleway.Raylib;

/// <summary>How the executable ends, for scripts and tests.</summary>
public static class ExitCodes
{
    public const int Success = 0;

    /// <summary>The command line was not understood; the usage was printed.</summary>
    public const int Usage = 1;

    /// <summary>No display could be had, so no window was opened.</summary>
    public const int NoDisplay = 2;

    /// <summary>The game ran but something it was asked to do failed, such as saving the screenshot.</summary>
    public const int Failure = 3;

    /// <summary>The audio check found no sound device to play on.</summary>
    public const int NoSoundDevice = 4;
}
