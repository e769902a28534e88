/*
 * Covers the settings screen against the live audio and vibration state and the stored
 * preferences. The tests open UISetting through the rig, tap the button that is showing, and then
 * read the managers and StoreTools.
 */
using Kx;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class SettingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public SettingTests()
    {
        _rig = ScreenRig.Start(_world);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSwitchesShowTheStoredStatesWithoutSavingAndEachFlipTakesEffectAndIsSaved()
    {
        VibrationController.instance!.vibrate = false;
        var settings = _rig.Open<UISetting>();
        Assert.True(settings.Sound!.isOn);
        Assert.False(settings.Shake!.isOn);
        // Showing the states must not write them, so the key is still missing after the screen
        // opens.
        Assert.False(Preferences.HasKey("SoundSetting"));

        _rig.Tap(settings.Sound.buttonOn!);
        _rig.Tap(settings.Shake.buttonOff!);

        Assert.True(AudioManager.instance!.muted);
        Assert.True(VibrationController.instance.vibrate);
        // The two keys read in opposite senses: SoundSetting is true while muted, ShakeSetting is
        // true while vibration is on. Reading with a default of false makes a missing key fail.
        Assert.True(StoreTools.GetBool("SoundSetting", false));
        Assert.True(StoreTools.GetBool("ShakeSetting", false));
    }

    [Fact]
    public void SavedSettingsComeBackOnTheNextStartAndTheScreenShowsThem()
    {
        var settings = _rig.Open<UISetting>();
        _rig.Tap(settings.Sound!.buttonOn!);
        _rig.Tap(settings.Shake!.buttonOn!);
        settings.Close();
        _world.RunFor(ScreenRig.Animation);

        // Both live values are turned against the saved ones, so only ReadGameSetting can bring
        // them back.
        AudioManager.instance!.muted = false;
        VibrationController.instance!.vibrate = true;
        GameHelper.ReadGameSetting();
        settings = _rig.Open<UISetting>();

        Assert.True(AudioManager.instance.muted);
        Assert.False(VibrationController.instance.vibrate);
        Assert.False(settings.Sound!.isOn);
        Assert.False(settings.Shake!.isOn);
    }

    [Fact]
    public void MutingFromTheSettingsSilencesTheSwitchesOwnClick()
    {
        var settings = _rig.Open<UISetting>();
        // The click command is still posted after muting, so the proof of silence is that no
        // further audio node comes into use.
        int playing = AudioManager.instance!.usingNodes.Count;

        _rig.Tap(settings.Sound!.buttonOn!);

        Assert.Contains(Kx.Game.SoundPack.Click, _rig.Sounds);
        Assert.Equal(playing, AudioManager.instance.usingNodes.Count);
    }
}
