using KxFramework.Core;

namespace Isleway.Content.Demo;

/// <summary>
/// The demonstration's screen, opened through the screen manager. While it is open it sends a toast
/// every few seconds, so the toast manager can be seen at work too.
/// </summary>
public sealed class UIDemoWelcome : UIRoot
{
    public const float ToastEvery = 1.2f;

    private float _untilToast;

    public string toastText = "Toasts rise, wait and fade";

    public override void OnOpen(object? data) => _untilToast = 0f;

    public override void OnLogic()
    {
        base.OnLogic();
        _untilToast -= Time.unscaledDeltaTime;
        if (_untilToast <= 0f)
        {
            _untilToast = ToastEvery;
            UITostaManager.instance?.ShowToast(toastText);
        }
    }
}
