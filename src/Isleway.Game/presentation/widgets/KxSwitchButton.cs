using Kx.Game;
using KxFramework.Core;

namespace Kx;

/// <summary>
/// An on/off switch made of two buttons, one shown per state: tapping the shown one flips the state,
/// tells the owner and clicks. The owner keeps the state; the switch only shows it.
/// </summary>
public class KxSwitchButton : Behaviour
{
    /// <summary>Shown while the switch is on; tapping it turns the switch off.</summary>
    public Button? buttonOn;

    /// <summary>Shown while the switch is off; tapping it turns the switch on.</summary>
    public Button? buttonOff;

    /// <summary>Told the new state after every tap; setting <see cref="isOn"/> does not call it.</summary>
    public Action<bool>? callback;

    private bool _isOn;

    private readonly Action _turnOn;
    private readonly Action _turnOff;

    public KxSwitchButton()
    {
        _turnOn = OnButtonOn;
        _turnOff = OnButtonOff;
    }

    /// <summary>Shows a state without telling the owner or making a sound, as when a screen opens.</summary>
    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            ChangeStatus();
        }
    }

    public void ChangeStatus()
    {
        if (buttonOn)
        {
            buttonOn!.SetActive(_isOn);
        }

        if (buttonOff)
        {
            buttonOff!.SetActive(!_isOn);
        }
    }

    public void OnButtonOn() => Flip(true);

    public void OnButtonOff() => Flip(false);

    protected override void Awake()
    {
        if (!buttonOn || !buttonOff)
        {
            Debug.LogWarning("KxSwitchButton '" + name + "' needs both an on and an off button; a missing one cannot be tapped.");
        }

        buttonOn?.onClick.AddListener(_turnOff);
        buttonOff?.onClick.AddListener(_turnOn);
    }

    protected override void OnDestroy()
    {
        buttonOn?.onClick.RemoveListener(_turnOff);
        buttonOff?.onClick.RemoveListener(_turnOn);
    }

    private void Flip(bool on)
    {
        _isOn = on;
        ChangeStatus();
        callback?.Invoke(on);
        QuilSoundPlay.Play(SoundPack.Click, 0f);
    }
}
