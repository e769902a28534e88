using System.Globalization;
using Kx;
using Kx.Game;
using KxFramework.Core;

/// <summary>
/// The screen between the win screen and the next level that unlocks characters step by step, in the
/// order of the unlock list: each opening adds 10 to the percentage of the character now being
/// unlocked (saved at once), one rewarded video adds 20, and a video that brings it to 100 or more
/// grants the character and makes it the player's. The character poses on the preview stage with a
/// light turning behind it; closing always leads to the scene change.
/// </summary>
public class UIRoleResult : UIAnimationRoot
{
    private const float LightTurn = 130f;
    private const float BarTime = 0.35f;

    /// <summary>The unlock percentage, 0 to 1.</summary>
    public UIProgressBar_Fill? progressBar_Fill;

    /// <summary>The video button's label: what one video adds, or "Claim".</summary>
    public KxTextNumber? adNumber;

    /// <summary>The light behind the character; fully opaque once the character is granted.</summary>
    public Image? lightEffect;

    /// <summary>The pose of the previewed character.</summary>
    public AnimationClip? showAni;

    public RoleUnlockData? data;

    /// <summary>The entry shown.</summary>
    public RoleUnlockDataNode? dataNode;

    /// <summary>The previewed model, out of the persistent pool.</summary>
    public RoleController? current;

    /// <summary>The video button, kept when it is pressed, to hide once its video paid.</summary>
    public Button? adButton;

    private readonly Action _onRewarded;
    private readonly Action _showLight;

    public UIRoleResult()
    {
        _onRewarded = OnRewarded;
        _showLight = ShowLightEffect;
    }

    /// <summary>
    /// Opens the screen on the first character of the unlock list, from the one now being unlocked,
    /// that the player does not own; false when there is none left. Owned entries are passed by and
    /// the percentage carries on. A percentage of 100 or more that this entry earned and never claimed
    /// passes the entry over and restarts at 0 with the next; one carried onto a later entry restarts
    /// at 0 and that entry is offered, so no character is passed over unseen.
    /// </summary>
    public static bool Open()
    {
        var list = (DataManager.instance?.Default.GetObject("RoleUnlockData", null) as RoleUnlockData)?.roleUnlockData;
        if (list is null)
        {
            KxDebug.Error("UIRoleResult.Open: the Default group holds no \"RoleUnlockData\" (the boot stores it); no character is offered.");
            return false;
        }

        bool changed = false;
        for (int i = GameDefine.UnlockRoleIndex; i < list.Count; i++)
        {
            var entry = list[i];
            if (GameHelper.isOwn(entry.SexId, entry.RoleId))
            {
                continue;
            }

            if (GameDefine.UnlockRolePrercent >= 100)
            {
                GameDefine.UnlockRolePrercent = 0;
                changed = true;
                if (i == GameDefine.UnlockRoleIndex)
                {
                    continue;
                }
            }

            if (i != GameDefine.UnlockRoleIndex)
            {
                GameDefine.UnlockRoleIndex = i;
                changed = true;
            }

            if (changed)
            {
                GameHelper.SavePlayerData();
            }

            UIManager.RequireInstance().OpenUI<UIRoleResult>();
            return true;
        }

        if (changed)
        {
            GameHelper.SavePlayerData();
        }

        return false;
    }

    public override void OnLogic()
    {
        base.OnLogic();
        if (lightEffect)
        {
            lightEffect!.transform.Rotate(Vector3.UnitZ, LightTurn * Time.deltaTime);
        }
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        InitChildCommpent();
    }

    public override void OnClose()
    {
        ScreenTools.FreezeInput(this);
        base.OnClose();
        if (current)
        {
            current!.Recycle(true);
        }

        current = null;
        UIManager.RequireInstance().OpenUI<UIChangeScene>();
    }

    public override void OnOpenAnimationEnd()
    {
        if (progressBar_Fill)
        {
            progressBar_Fill!.AnimationTo(GameDefine.UnlockRolePrercent / 100f, BarTime);
        }
    }

    public override void OnCloseAnimation() => QuilSoundPlay.Play(SoundPack.UI_Close, 0f);

    public void InitChildCommpent()
    {
        // The avatar's model goes back to the pool first: the entry may be the very model it wears.
        ScreenTools.Post(NotifyType.Msg_PlayerAni, "RecycleRole");
        data = DataManager.instance?.Default.GetObject("RoleUnlockData", null) as RoleUnlockData;
        var list = data?.roleUnlockData;
        if (list is null || GameDefine.UnlockRoleIndex >= list.Count)
        {
            KxDebug.Error("UIRoleResult: there is no unlock entry " + GameDefine.UnlockRoleIndex.ToString(CultureInfo.InvariantCulture)
                + " to show; open the screen through UIRoleResult.Open().");
            return;
        }

        dataNode = list[GameDefine.UnlockRoleIndex];
        ChangeRole(dataNode.SexId, dataNode.RoleId);
        if (progressBar_Fill)
        {
            progressBar_Fill!.SetPercent(GameDefine.UnlockRolePrercent / 100f);
        }

        GameDefine.UnlockRolePrercent += GameDefine.RoleUnlockPer;
        GameHelper.SavePlayerData();
        if (!adNumber)
        {
            return;
        }

        if (GameDefine.UnlockRolePrercent < 100)
        {
            adNumber!.number = GameDefine.RoleUnlockPerAd;
        }
        else
        {
            adNumber!.text = "Claim";
        }
    }

    /// <summary>Bound to the video button, which passes itself.</summary>
    public void OnAd(Button btn)
    {
        adButton = btn;
        QuilAdHelper.ShowRewardVideo(_onRewarded, "UI_RoleResult_Ad");
    }

    /// <summary>Bound to the next button.</summary>
    public void OnNext() => Close();

    /// <summary>Puts the character's pooled model on the preview stage, posing.</summary>
    public void ChangeRole(int _SexId, int _RoleId)
    {
        current = UIObjectRender.ShowPosing(_SexId, _RoleId, showAni);
    }

    public void ShowLightEffect()
    {
        if (lightEffect)
        {
            lightEffect!.SetAlpha(1f);
        }
    }

    private void OnRewarded()
    {
        var entry = dataNode;
        if (entry is null)
        {
            return;
        }

        GameDefine.UnlockRolePrercent += GameDefine.RoleUnlockPerAd;
        if (GameDefine.UnlockRolePrercent < 100)
        {
            GameHelper.SavePlayerData();
            if (!isDestory && progressBar_Fill)
            {
                progressBar_Fill!.AnimationTo(GameDefine.UnlockRolePrercent / 100f, BarTime);
            }

            HideAdButton();
            return;
        }

        GameHelper.OnCustomEvent("Role", string.Format(CultureInfo.InvariantCulture, "Get_Role_{0}_{1}", entry.SexId, entry.RoleId), "VideoResult");
        GameHelper.SetOwn(entry.SexId, entry.RoleId, 1);
        GameDefine.UnlockRolePrercent = 0;
        GameDefine.UnlockRoleIndex += 1;
        GameDefine.SexId = entry.SexId;
        GameDefine.RoleId = entry.RoleId;
        GameHelper.SavePlayerData();
        HideAdButton();
        if (isDestory || !progressBar_Fill)
        {
            return;
        }

        var filling = progressBar_Fill!.AnimationTo(1f, BarTime);
        if (filling.IsActive())
        {
            filling.OnComplete(_showLight);
        }
        else
        {
            ShowLightEffect();
        }
    }

    private void HideAdButton()
    {
        if (adButton)
        {
            adButton!.gameObject.SetActive(false);
        }
    }
}
