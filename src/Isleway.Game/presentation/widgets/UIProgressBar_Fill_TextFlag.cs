using System.Globalization;

namespace Kx;

/// <summary>A fill bar that also shows one label of a list, picked by a value bound in the scene.</summary>
public class UIProgressBar_Fill_TextFlag : UIProgressBar_Fill
{
    public Text? text;

    /// <summary>The labels, by position.</summary>
    public string[] conent = [];

    /// <summary>Shows the label at <paramref name="_t"/> rounded to the nearest position (halves to even); a value past the list keeps the label.</summary>
    public void ChangeContent(float _t)
    {
        // Checked as a float, so a value that is not a number or too large for an int picks no label.
        float position = MathF.Round(_t, MidpointRounding.ToEven);
        if (!(position >= 0f && position < conent.Length))
        {
            Debug.LogError("UIProgressBar_Fill_TextFlag '" + name + "'.ChangeContent: " + _t.ToString(CultureInfo.InvariantCulture)
                + " names no label of the " + conent.Length.ToString(CultureInfo.InvariantCulture) + "; the label stays as it was.");
            return;
        }

        if (!text)
        {
            Debug.LogError("UIProgressBar_Fill_TextFlag '" + name + "'.ChangeContent: there is no text to show \"" + conent[(int)position] + "\" in.");
            return;
        }

        text!.text = conent[(int)position];
    }
}
