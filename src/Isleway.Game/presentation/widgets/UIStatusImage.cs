using KxFramework.Core;

namespace Kx;

/// <summary>An image that shows one sprite of a list by status, and disappears for a status without one.</summary>
public class UIStatusImage : UIImage_AjustSprite
{
    /// <summary>One sprite per status; an empty entry hides the image.</summary>
    public Sprite?[] status = [];

    /// <summary>Fit the rectangle to each sprite shown.</summary>
    public bool isAjustSprite;

    public void SetStatus(int _status)
    {
        var shown = status is not null && FrameworkTools.IsInArray(status, _status) ? status[_status] : null;
        if (!shown)
        {
            // The previous sprite stays, only invisible, so a later valid status shows without a flash.
            color = ColorTools.SetAlpha(color, 0f);
            return;
        }

        if (isAjustSprite)
        {
            SetSprite(shown);
        }
        else
        {
            sprite = shown;
        }

        color = ColorTools.SetAlpha(color, 1f);
    }
}
