using System.Globalization;

namespace Kx;

/// <summary>Writes a slider's value into a label; bind <see cref="OnSlider"/> to the slider's value-changed event.</summary>
public class SliderNumber : Behaviour
{
    public Text? text;

    /// <summary>Shows the value rounded up to a whole number; otherwise as its float text.</summary>
    public bool isWholeNumber = true;

    public void OnSlider(float slider)
    {
        if (text == null)
        {
            Debug.LogError("SliderNumber '" + name + "': no text is set to show the slider's value " + slider.ToString(CultureInfo.InvariantCulture) + ".");
            return;
        }

        text.text = isWholeNumber
            ? ((long)MathF.Ceiling(slider)).ToString(CultureInfo.InvariantCulture)
            : slider.ToString(CultureInfo.InvariantCulture);
    }
}
