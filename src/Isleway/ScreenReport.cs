using System.Text;
using KxFramework.Core;

namespace Isleway;

/// <summary>
/// One line naming what the framework showed when the run ended: the screens open through the screen
/// manager and the toasts still on screen. The smoke test reads it next to the screenshot.
/// </summary>
internal static class ScreenReport
{
    public static string Describe()
    {
        var text = new StringBuilder("Screens open: ");
        var screens = UIManager.instance?.uiList;
        if (screens is null || screens.Count == 0)
        {
            text.Append("none");
        }
        else
        {
            for (int i = 0; i < screens.Count; i++)
            {
                text.Append(i == 0 ? string.Empty : ", ").Append(screens[i].name);
            }
        }

        var toastCanvas = UITostaManager.instance?.canvas;
        int toasts = toastCanvas is null ? 0 : toastCanvas.GetComponentsInChildren<UIToast>().Length;
        return text.Append(". Toasts showing: ").Append(toasts).Append('.').ToString();
    }
}
