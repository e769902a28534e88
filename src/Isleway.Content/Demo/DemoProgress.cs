namespace Isleway.Content.Demo;

/// <summary>
/// Runs the demonstration's progress ring: it fills over <see cref="fillSeconds"/>, easing out, holds
/// full for a moment and starts again, with its percentage in the middle. The labels are made once, so
/// a frame allocates nothing.
/// </summary>
public sealed class DemoProgress : Behaviour
{
    private const float HoldSeconds = 1f;

    private static readonly string[] Percentages = MakePercentages();

    private float _elapsed;

    public Image? ring { get; set; }

    public Text? label { get; set; }

    public float fillSeconds { get; set; } = 4f;

    /// <summary>Empties the ring and fills it again.</summary>
    public void Restart() => _elapsed = 0f;

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        float t = Mathf.Clamp01(Mathf.Repeat(_elapsed, fillSeconds + HoldSeconds) / fillSeconds);
        float progress = 1f - ((1f - t) * (1f - t));
        if (ring is not null)
        {
            ring.fillAmount = progress;
        }

        if (label is not null)
        {
            label.text = Percentages[(int)MathF.Round(progress * 100f)];
        }
    }

    private static string[] MakePercentages()
    {
        var labels = new string[101];
        for (int i = 0; i < labels.Length; i++)
        {
            labels[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }

        return labels;
    }
}
