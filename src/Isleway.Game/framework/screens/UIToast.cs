namespace KxFramework.Core;

/// <summary>
/// One toast: it starts centred 150 units below the bottom edge, rises to 300 in 0.8 s, holds for
/// 0.5 s, fades out in 0.6 s and destroys itself, all on scaled game time.
/// </summary>
public class UIToast : Behaviour
{
    private const float StartY = -150f;
    private const float EndY = 300f;
    private const float RiseTime = 0.8f;
    private const float HoldTime = 0.5f;
    private const float FadeTime = 0.6f;

    /// <summary>Fades the whole toast.</summary>
    public CanvasGroup? group;

    /// <summary>Shows the message.</summary>
    public Text? text;

    public void Begin(string? _text)
    {
        var fading = group ?? throw new InvalidOperationException("The toast \"" + name + "\" needs its canvas group set.");
        var label = text ?? throw new InvalidOperationException("The toast \"" + name + "\" needs its text set.");
        label.text = _text ?? string.Empty;

        // World units are screen pixels on the toast's screen-space canvas.
        transform.position = new Vector3(Screen.width / 2, StartY, 0f);
        TweenEngine.Sequence()
            .Append(transform.DOMoveY(EndY, RiseTime))
            .AppendInterval(HoldTime)
            .Append(TweenEngine.Fade(() => fading.alpha, a => fading.alpha = a, 0f, FadeTime))
            .OnComplete(DestroySelf);
    }

    private void DestroySelf() => Destroy(gameObject);
}
