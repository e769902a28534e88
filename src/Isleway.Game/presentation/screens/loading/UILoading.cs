using System.Globalization;
using Kx;
using KxFramework.Core;

/// <summary>
/// Covers the game from start-up until the first level stands: the bar is driven by time alone, creeps
/// to 85 % and waits there until the loading command "Close" arrives, then runs on to 100 % and the
/// screen closes. A "Close" that comes while the screen is still opening is kept, and the bar runs on
/// to the end as soon as the opening animation is over, so the screen never waits at 85 % for good.
/// </summary>
public class UILoading : UIAnimationRoot
{
    /// <summary>Where the bar waits for "Close".</summary>
    public const float WaitAt = 0.85f;

    /// <summary>The bar.</summary>
    public UIProgressBar_Fill? fill;

    /// <summary>The step count given by "Start".</summary>
    public int max;

    /// <summary>Seconds of game time the bar has advanced; also the bar's value.</summary>
    public float tick;

    /// <summary>0 waiting, 1 filling, 2 finishing, 3 closed.</summary>
    public int status;

    /// <summary>A "Close" came before the opening animation had ended.</summary>
    public bool isCloseWaiting;

    /// <summary>The opening animation has ended, so the bar may move.</summary>
    public bool isOpened;

    private readonly NotifyListening _listening;

    public UILoading()
    {
        _listening = new NotifyListening(NotifyType.Msg_OnLoadingUICmd, OnNotifyEvent);
    }

    public override void OnLogic()
    {
        base.OnLogic();
        if (status == 1)
        {
            Advance();
            if (tick >= WaitAt)
            {
                status = 0;
            }
        }
        else if (status == 2)
        {
            Advance();
            if (tick >= 1f)
            {
                Close();
                status = 3;
            }
        }
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        _listening.Start();
    }

    public override void OnClose()
    {
        StopListening();
        ScreenTools.FreezeInput(this);
        base.OnClose();
    }

    public override void OnOpenAnimationEnd() => StartFilling();

    public void OnNotifyEvent(NotifyEvent notify)
    {
        switch (notify.Cmd)
        {
            case "Start":
                max = notify.ParamsInt;
                break;
            case "Change":
                ShowSteps(notify.ParamsInt);
                break;
            case "Close":
                if (isOpened)
                {
                    status = 2;
                }
                else
                {
                    isCloseWaiting = true;
                }

                break;
        }
    }

    /// <summary>The end of the opening: the bar starts filling, or finishing when "Close" came early.</summary>
    protected void StartFilling()
    {
        isOpened = true;
        status = isCloseWaiting ? 2 : 1;
    }

    protected override void OnDestroy() => StopListening();

    private void Advance()
    {
        tick += Time.deltaTime;
        if (fill)
        {
            fill!.SetPercent(tick);
        }
    }

    private void ShowSteps(int done)
    {
        if (max <= 0)
        {
            Debug.LogWarning("UILoading: \"Change\" with " + done.ToString(CultureInfo.InvariantCulture)
                + " steps done came before a \"Start\" gave a step count above 0; the bar stays where it is.");
            return;
        }

        if (fill)
        {
            fill!.SetPercent(done / (float)max);
        }
    }

    private void StopListening()
    {
        // The bus goes with the framework; a screen outliving it has nothing left to leave.
        _listening.Stop();
    }
}
