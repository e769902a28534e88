using Kx;

namespace Isleway.Content.Demo;

/// <summary>
/// Runs the demonstration's progress card through the game's widgets: the number text counts to 100
/// (on unscaled time, as counters do), the progress bar animates to full, and the ring follows the
/// count; after a short hold everything starts again.
/// </summary>
public sealed class DemoProgress : Behaviour
{
    private const float HoldSeconds = 1f;
    private const float Full = 100f;

    private float _elapsed = float.PositiveInfinity;

    public Image? ring { get; set; }

    public NumberText? count { get; set; }

    public UIProgressBar? bar { get; set; }

    public float fillSeconds { get; set; } = 4f;

    /// <summary>Empties the card and fills it again.</summary>
    public void Restart() => _elapsed = float.PositiveInfinity;

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        if (_elapsed >= fillSeconds + HoldSeconds)
        {
            _elapsed = 0f;
            if (count is not null)
            {
                count.number = 0f;
                count.AnimationTo(Full, fillSeconds);
            }

            if (bar is not null)
            {
                bar.SetPercent(0f);
                bar.AnimationTo(1f, fillSeconds);
            }
        }

        if (ring is not null && count is not null)
        {
            ring.fillAmount = count.number / Full;
        }
    }
}
