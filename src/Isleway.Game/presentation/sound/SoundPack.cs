namespace Kx.Game;

/// <summary>The game's sounds, each an index into the sound player's clip list.</summary>
public enum SoundPack
{
    Unit_Collect = 0,
    Prop_Conner = 1,
    Prop_Turn = 2,
    Prop_Stop = 3,
    Prop_Tranfer = 4,
    Unit_Use = 5,
    Swipe_None = 6,
    Exit_Left = 7,
    Exit_Right = 8,
    Click = 9,
    UI_Close = 10,
}
