using Kx;
using Kx.Game;
using KxFramework.Core;

/// <summary>
/// The character shop: a female and a male tab of nine characters each, bought with money or a
/// rewarded video, the tapped character posing on the preview stage with a light turning behind it,
/// and a video that grants 3000 money. Closing makes a previewed character the player's when the
/// player owns it; the avatar takes its model back either way. Taps made while the shop is still
/// opening are heard but do not preview: the player's own character is shown once the shop is open.
/// </summary>
public class UIGameRole : UIAnimationRoot
{
    private const float LightTurn = 130f;

    /// <summary>Sex of the previewed character: 1 male, 0 female.</summary>
    public int SexId;

    /// <summary>The previewed character within its sex.</summary>
    public int RoleId;

    /// <summary>The previewed model, out of the persistent pool.</summary>
    public RoleController? current;

    /// <summary>The selection frame, moved onto the selected item.</summary>
    public Transform? select;

    /// <summary>The pose of the previewed character.</summary>
    public AnimationClip? showAni;

    /// <summary>The two tabs: 0 female, 1 male.</summary>
    public UITabView? tabView;

    /// <summary>The light behind the preview: shown after a purchase, hidden after a tap.</summary>
    public Image? lightEffect;

    /// <summary>The opening animation has ended and the preview stands.</summary>
    public bool isPreviewing;

    private readonly NotifyListening _listening;
    private readonly Action _onMoneyVideo;

    public UIGameRole()
    {
        _listening = new NotifyListening(NotifyType.Msg_GameUiCmd, MsgEvent);
        _onMoneyVideo = OnMoneyVideo;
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
        _listening.Start();
        InitChildCommpent();
    }

    public override void OnClose()
    {
        ScreenTools.FreezeInput(this);
        base.OnClose();
        StopListening();
        ReturnPreview();
        if (GameHelper.isOwn(SexId, RoleId))
        {
            GameDefine.SexId = SexId;
            GameDefine.RoleId = RoleId;
            DataManager.instance?.Default.SetBool("IsMan", SexId == 1);
            GameHelper.SavePlayerData();
        }

        ScreenTools.Post(NotifyType.Msg_PlayerAni, "ChangeRole", null, GameDefine.RoleId);
    }

    public override void OnOpenAnimationEnd()
    {
        ScreenTools.Post(NotifyType.Msg_PlayerAni, "RecycleRole");
        SexId = GameDefine.SexId;
        RoleId = GameDefine.RoleId;
        ChangeRole(SexId, RoleId);
        isPreviewing = true;
    }

    public override void OnCloseAnimation() => QuilSoundPlay.Play(SoundPack.UI_Close, 0f);

    public void InitChildCommpent()
    {
        SexId = GameDefine.SexId;
        RoleId = GameDefine.RoleId;
        if (tabView)
        {
            tabView!.Init(SexId);
        }
    }

    /// <summary>Previews the character's pooled model on the stage, posing; an earlier preview goes back to its pool first.</summary>
    public void ChangeRole(int _SexId, int _RoleId)
    {
        ReturnPreview();
        current = UIObjectRender.ShowPosing(_SexId, _RoleId, showAni);
    }

    /// <summary>The selection frame goes onto <paramref name="target"/>, centred on it.</summary>
    public void Select(UIGameRole_ViewItem? target)
    {
        if (!select || !target)
        {
            return;
        }

        select!.SetParent(target!.transform, true);
        select.localPosition = Vector3.Zero;
    }

    public void MsgEvent(NotifyEvent notifyEvent)
    {
        switch (notifyEvent.Cmd)
        {
            case "UIGameRole_Change_Role":
                if (!isPreviewing)
                {
                    return;
                }

                FrameworkTools.DetachInt(notifyEvent.ParamsInt, out SexId, out RoleId);
                if (current && current!.roleAnimation)
                {
                    current.roleAnimation!.Stop();
                }

                ChangeRole(SexId, RoleId);
                Select(notifyEvent.Sender as UIGameRole_ViewItem);
                if (lightEffect)
                {
                    lightEffect!.SetAlpha(notifyEvent.ParamsFloat);
                }

                break;
            case "UIGameRole_Change_Select":
                Select(notifyEvent.Sender as UIGameRole_ViewItem);
                break;
        }
    }

    /// <summary>Bound to the money-video button: a granted video gives 3000 money.</summary>
    public void OnMoneyAd() => QuilAdHelper.ShowRewardVideo(_onMoneyVideo, "UI_Role_Money");

    protected override void OnDestroy()
    {
        StopListening();
        ReturnPreview();
    }

    private void OnMoneyVideo()
    {
        GameDefine.money += GameDefine.Ad_Reward_Money;
        MoneyBar.Refresh();
        GameHelper.SavePlayerData();
    }

    private void ReturnPreview()
    {
        if (current)
        {
            current!.Recycle(true);
        }

        current = null;
    }

    private void StopListening()
    {
        _listening.Stop();
    }
}
