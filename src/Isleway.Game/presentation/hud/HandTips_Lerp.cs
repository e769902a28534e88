using Kx.Lerp;

namespace Kx.Game;

/// <summary>A finger hint drawn by an interpolation component.</summary>
public class HandTips_Lerp : HandTips
{
    public KxLerpBase? lerp;

    public override void Draw() => lerp?.Lerp(percent, false, true);
}
