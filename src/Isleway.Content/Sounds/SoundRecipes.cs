/*
 * Pairs each SoundPack value with the method that synthesises it.
 */
using Kx.Game;

namespace Isleway.Content.Sounds;

/// <summary>How each of the game's sounds is synthesised; every noise comes from a fixed seed.</summary>
internal static partial class SoundRecipes
{
    /// <summary>
    /// Returns the method without running it, so registering sounds synthesises nothing.
    /// GameSounds.Register asks for every enum value, so a new one without an arm here throws
    /// during registration.
    /// </summary>
    public static Func<AudioClip> For(SoundPack id) => id switch
    {
        SoundPack.Unit_Collect => UnitCollect,
        SoundPack.Prop_Conner => PropConner,
        SoundPack.Prop_Turn => PropTurn,
        SoundPack.Prop_Stop => PropStop,
        SoundPack.Prop_Tranfer => PropTranfer,
        SoundPack.Unit_Use => UnitUse,
        SoundPack.Swipe_None => SwipeNone,
        SoundPack.Exit_Left => ExitLeft,
        SoundPack.Exit_Right => ExitRight,
        SoundPack.Click => Click,
        SoundPack.UI_Close => UiClose,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There is no recipe for this sound."),
    };
}
