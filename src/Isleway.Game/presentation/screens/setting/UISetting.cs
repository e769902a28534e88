/*
 * Connects two switches to the audio and vibration managers. Opening runs InitChildCommpent, which
 * copies the managers' flags into the switches and then attaches the callbacks; from then on a
 * flip reaches OnSound or OnShake, which sets the flag and saves.
 */
using Kx;
using Kx.Game;
using KxFramework.Core;

/// <summary>The settings: sound and vibration switches that take effect at once and are stored on every flip.</summary>
public class UISetting : UIAnimationRoot
{
    public KxSwitchButton? Shake;

    public KxSwitchButton? Sound;

    private readonly Action<bool> _onSound;
    private readonly Action<bool> _onShake;

    public UISetting()
    {
        _onSound = OnSound;
        _onShake = OnShake;
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        InitChildCommpent();
    }

    public override void OnClose()
    {
        ScreenTools.FreezeInput(this);
        base.OnClose();
    }

    public override void OnCloseAnimation() => QuilSoundPlay.Play(SoundPack.UI_Close, 0f);

    /// <summary>Shows the stored states first and only then listens, so showing them changes nothing.</summary>
    public void InitChildCommpent()
    {
        if (Sound)
        {
            // The switch is the inverse of muted: muted true shows off, and with no AudioManager
            // it shows on.
            Sound!.isOn = !(AudioManager.instance?.muted ?? false);
        }

        if (Shake)
        {
            // Not inverted, and a missing controller shows off, unlike sound.
            Shake!.isOn = VibrationController.instance?.vibrate ?? false;
        }

        if (Sound)
        {
            Sound!.callback = _onSound;
        }

        if (Shake)
        {
            Shake!.callback = _onShake;
        }
    }

    public void OnSound(bool isOn)
    {
        if (AudioManager.instance)
        {
            AudioManager.instance!.muted = !isOn;
        }

        // Runs even when no AudioManager took the change.
        GameHelper.SaveGameSetting();
    }

    public void OnShake(bool isOn)
    {
        if (VibrationController.instance)
        {
            VibrationController.instance!.vibrate = isOn;
        }

        GameHelper.SaveGameSetting();
    }
}
