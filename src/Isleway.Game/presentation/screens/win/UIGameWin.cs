using Kx;
using Kx.Game;
using Kx.Lerp;
using KxFramework.Core;

/// <summary>
/// The level-complete screen: the finished level and its money, a rewarded video whose payout is the
/// level's money times the multiplier under a pointer sweeping a five-zone scale, a ring of coins that
/// flies into the money display when the reward is granted, and a next button that comes 3 s after
/// opening. Closing hands over to the unlock screen, or to the scene change when nobody is left to
/// unlock; the hand-over runs even when something on the way fails, so the game always goes on.
/// </summary>
public partial class UIGameWin : UIAnimationRoot
{
    private const float NextButtonDelay = 3f;
    private const float NextButtonShow = 0.35f;
    private const float RewardDelay = 0.8f;

    /// <summary>Played once when the video reward is granted.</summary>
    public AudioClip? win;

    /// <summary>The self-playing pointer sweeping the multiplier scale; its percent is read every frame.</summary>
    public KxLerpAnimation? mutiBar;

    /// <summary>The holder of the coin images.</summary>
    public GameObject? effectParent;

    /// <summary>The screen's money display; its icon is where the coins land.</summary>
    public MoneyBar? moneyBar;

    /// <summary>The coins: every active image on and under <see cref="effectParent"/>, found at opening.</summary>
    public Image[] effects = [];

    /// <summary>Where the coins start.</summary>
    public Image? effectStart;

    /// <summary>The level's money; after the reward, the level's money and the extra.</summary>
    public KxTextNumber? levelMoney;

    /// <summary>What the video would pay: the level's money times the multiplier under the pointer.</summary>
    public KxTextNumber? adMoney;

    /// <summary>The finished level, counted from 1.</summary>
    public KxTextNumber? level;

    /// <summary>The next button's appearing animation: 0 hidden, 1 shown.</summary>
    public KxLerpBase? nextButton;

    /// <summary>Made fully opaque once the reward's coins have all landed.</summary>
    public Image? AdPlayed;

    /// <summary>Coins landed so far.</summary>
    public int effectNum;

    /// <summary>The reward button, kept once it is pressed.</summary>
    public Button? adButton;

    /// <summary>The zone boundaries on the pointer's range.</summary>
    public float[] mutiData = [0f, 0.16f, 0.385f, 0.616f, 0.839f, 1f];

    /// <summary>The multiplier of each zone.</summary>
    public int[] mutiData2 = [2, 3, 5, 3, 2];

    /// <summary>The level's money times the multiplier of the zone under the pointer.</summary>
    public int _money_Add;

    /// <summary>Set once closing has begun: a reward asked for earlier is no longer shown.</summary>
    public bool isClosing;

    private readonly Action _showNext;
    private readonly Action _requestReward;
    private readonly Action _onRewarded;

    public UIGameWin()
    {
        _showNext = ShowNextButton;
        _requestReward = RequestReward;
        _onRewarded = OnRewarded;
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        InitChildCommpent();
    }

    public override void OnClose()
    {
        isClosing = true;
        ScreenTools.FreezeInput(this);
        base.OnClose();
    }

    public override void OnOpenAnimationEnd()
    {
        this.DelayToDo(NextButtonDelay, _showNext);
        QuilAdHelper.ShowInterstitial(null, "OnGameWin");
    }

    public override void OnCloseAnimation() => QuilSoundPlay.Play(SoundPack.UI_Close, 0f);

    /// <summary>
    /// Destroys the screen and completes every running tween (coins still flying land on nothing),
    /// then hands over; a failure on the way is logged and the hand-over still runs.
    /// </summary>
    public override void OnCloseAnimationEnd()
    {
        try
        {
            base.OnCloseAnimationEnd();
            TweenEngine.KillAll(true);
        }
        catch (Exception e)
        {
            KxDebug.Error("UIGameWin: closing failed, the next screen opens all the same: " + e);
        }

        if (!UIRoleResult.Open())
        {
            UIManager.RequireInstance().OpenUI<UIChangeScene>();
        }
    }

    public void InitChildCommpent()
    {
        effects = effectParent ? effectParent!.GetComponentsInChildren<Image>() : [];
        var data = DataManager.instance?.Default;
        if (levelMoney)
        {
            levelMoney!.number = data?.GetInt("LevelMoney", 0) ?? 0;
        }

        data?.Remove("LevelMoney");
        if (level)
        {
            level!.number = GameDefine.level;
        }
    }

    /// <summary>Bound to the reward button, which passes itself.</summary>
    public void OnReward(Button btn)
    {
        if (!QuilAdHelper.IsRewardVideo())
        {
            return;
        }

        if (mutiBar)
        {
            mutiBar!.Stop();
        }

        adButton = btn;
        if (btn)
        {
            btn.interactable = false;
        }

        this.DelayToDo(RewardDelay, _requestReward);
    }

    /// <summary>Every frame: the payout follows the zone under the sweeping pointer.</summary>
    protected override void Update()
    {
        if (!mutiBar || mutiBar!.status != 1 || !levelMoney || !adMoney)
        {
            return;
        }

        float p = mutiBar.percent;
        for (int i = 0; i < mutiData2.Length && i + 1 < mutiData.Length; i++)
        {
            // Both edges count, so on a shared boundary the later zone wins.
            if (mutiData[i] <= p && p <= mutiData[i + 1])
            {
                _money_Add = levelMoney!.number * mutiData2[i];
            }
        }

        if (_money_Add != adMoney!.number)
        {
            adMoney.number = _money_Add;
        }
    }

    private void ShowNextButton()
    {
        if (nextButton)
        {
            nextButton!.AnimationTo(1f, NextButtonShow);
        }
    }

    private void RequestReward()
    {
        if (isClosing || isDestory)
        {
            return;
        }

        QuilAdHelper.ShowRewardVideo(_onRewarded, "Win_Money");
    }

    /// <summary>The money is the player's the moment the video pays; the show of it needs the screen.</summary>
    private void OnRewarded()
    {
        int levelNumber = levelMoney ? levelMoney!.number : 0;
        int extra = (adMoney ? adMoney!.number : levelNumber) - levelNumber;
        GameDefine.money += extra;
        GameHelper.SavePlayerData();
        if (isDestory)
        {
            return;
        }

        if (levelMoney)
        {
            levelMoney!.number = levelNumber + extra;
        }

        AudioManager.instance?.PlaySound2D(win, false, 1f);
        FlyToMoneyBar(extra);
    }
}
