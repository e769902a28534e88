namespace Isleway.Game.Tests.Framework;

/// <summary>Real time set directly, so requests land at exact real times without stepping frames.</summary>
internal sealed class VibrationTestClock : IClock
{
    public double Now { get; set; }
}
