namespace Isleway.Sdk.Mediation;

/// <summary>
/// One full-screen advert on screen. While it shows, play under it holds still as on a phone: the time
/// scale is 0, and the value it had comes back when the advert ends. It ends once, by the player's
/// "Close" on the overlay or by the scripted viewer; its events follow on the main thread.
/// </summary>
public sealed class AdShow
{
    private static readonly AdReward Reward = new("reward", 1);

    private readonly SimulatedAdUnit _unit;
    private readonly AdUnitEvents _events;
    private readonly AdViewerScript? _script;
    private float _heldTimeScale;

    internal AdShow(SimulatedAdUnit unit, AdUnitEvents events, AdInfo info, float countdownSeconds, AdViewerScript? script)
    {
        _unit = unit;
        _events = events;
        _script = script;
        Info = info;
        CountdownSeconds = countdownSeconds;
        StartedAt = Time.realtimeSinceStartupAsDouble;
    }

    public AdInfo Info { get; }

    public AdFormat Format => Info.Format;

    public bool IsRewarded => Info.Format == AdFormat.Rewarded;

    /// <summary>Real seconds before the overlay offers "Close".</summary>
    public float CountdownSeconds { get; }

    /// <summary>Real time since start-up when the advert came on screen.</summary>
    public double StartedAt { get; }

    public bool IsOver { get; private set; }

    /// <summary>Real seconds left of the countdown, never below 0.</summary>
    public float SecondsLeft => (float)Math.Max(0.0, CountdownSeconds - (Time.realtimeSinceStartupAsDouble - StartedAt));

    /// <summary>The player tapped the advert.</summary>
    public void Click()
    {
        if (!IsOver)
        {
            Send(AdEvent.Clicked);
        }
    }

    /// <summary>Closes the advert; a rewarded video closed with its reward sends the reward before the hidden event.</summary>
    public void Close(bool withReward) => End(withReward ? AdEnding.RewardThenHidden : AdEnding.HiddenWithoutReward);

    public void End(AdEnding ending)
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        Time.timeScale = _heldTimeScale;
        MediationSdk.EndShow(this, _unit);
        AdOverlay.Dismiss(this);
        bool rewarded = IsRewarded && ending != AdEnding.HiddenWithoutReward;
        if (rewarded && ending == AdEnding.RewardThenHidden)
        {
            Send(AdEvent.RewardReceived);
        }

        Send(AdEvent.Hidden);
        if (rewarded && ending == AdEnding.HiddenThenReward)
        {
            Send(AdEvent.RewardReceived);
        }
    }

    internal void Begin()
    {
        _heldTimeScale = Time.timeScale;
        Time.timeScale = 0f;
        Send(AdEvent.Displayed);
        AdOverlay.Present(this);
        if (_script is null)
        {
            return;
        }

        var script = _script;
        if (script.Clicks)
        {
            SdkMainThread.PostAfter(script.WatchSeconds * 0.5f, Click);
        }

        SdkMainThread.PostAfter(script.WatchSeconds, () => End(script.Ending));
    }

    private void Send(AdEvent kind)
    {
        int times = _script is not null && _script.Repeats == kind ? 2 : 1;
        for (int i = 0; i < times; i++)
        {
            SdkMainThread.Post(() => _events.Raise(kind, Reward, Info));
        }
    }
}
