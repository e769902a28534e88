using System.Globalization;
using Kx;
using Kx.Game;
using KxFramework.Core;

/// <summary>
/// One character of the shop: its head, half see-through until owned, and the buy button its kind
/// offers (money or a rewarded video), shown only while the character is not owned. Buying an owned
/// character charges nothing and grants nothing.
/// </summary>
public class UIGameRole_ViewItem : Behaviour, IResLoadCallback
{
    private const float LockedHead = 0.5f;

    /// <summary>The character's head icon.</summary>
    public Image? head;

    /// <summary>Shown while a character got by video is not owned: its buy button.</summary>
    public GameObject? AdIco;

    /// <summary>Shown while a character bought with money is not owned: its buy button.</summary>
    public GameObject? MoneyIco;

    public KxTextNumber? price;

    public bool isOwn;

    /// <summary>The character's kind value; -1 for a slot without a character.</summary>
    public int RoleId;

    public int SexId;

    /// <summary>The character's catalogue row.</summary>
    public RoleDataNode dataNode;

    private readonly Action _onVideoBought;

    public UIGameRole_ViewItem()
    {
        _onVideoBought = OnVideoBought;
    }

    public void Init(RoleData roleData)
    {
        if (RoleId < 0)
        {
            return;
        }

        bool found = SexId == 1
            ? roleData.roleListMan.TryGetValue((RoleManType)RoleId, out dataNode)
            : roleData.roleListGirl.TryGetValue((RoleGirlType)RoleId, out dataNode);
        if (!found)
        {
            KxDebug.Error("UIGameRole_ViewItem '" + name + "': the character catalogue has no row for sex " + SexId.ToString(CultureInfo.InvariantCulture)
                + ", character " + RoleId.ToString(CultureInfo.InvariantCulture) + "; the slot stays empty.");
            RoleId = -1;
            return;
        }

        ResManager.RequireInstance().LoadRes<Sprite>(dataNode.texPath, 1, this, false, null);
        if (price)
        {
            price!.number = dataNode.price;
        }

        ChangeStatus();
        if (SexId == GameDefine.SexId && RoleId == GameDefine.RoleId)
        {
            ScreenTools.Post(NotifyType.Msg_GameUiCmd, "UIGameRole_Change_Select", this);
        }
    }

    public void OnLoad(string path, Object? _obj, object? _data)
    {
        // The icon may arrive after the shop has closed.
        if (this && head && _obj is Sprite sprite)
        {
            head!.sprite = sprite;
        }
    }

    public void ChangeStatus()
    {
        isOwn = GameHelper.isOwn(SexId, RoleId);
        SetBuyStatus(!isOwn);
        if (head)
        {
            head!.SetAlpha(isOwn ? 1f : LockedHead);
        }
    }

    public void SetBuyStatus(bool isShow)
    {
        if (RoleId < 0)
        {
            return;
        }

        var icon = dataNode.buy_type switch
        {
            1 => AdIco,
            0 => MoneyIco,
            _ => null,
        };
        if (icon)
        {
            icon!.SetActive(isShow);
        }
    }

    /// <summary>A tap on the item previews its character.</summary>
    public void OnClick()
    {
        QuilSoundPlay.Play(SoundPack.Click, 0f);
        if (RoleId >= 0)
        {
            PostPreview(0f);
        }
    }

    public void OnMoneyBuy()
    {
        QuilSoundPlay.Play(SoundPack.Click, 0f);
        if (!CanBuy())
        {
            return;
        }

        if (GameDefine.money < dataNode.price)
        {
            UITostaManager.instance?.ShowToast("Lack Of Noney");
            return;
        }

        GameDefine.money -= dataNode.price;
        GameHelper.SetOwn(SexId, RoleId, 1);
        ChangeStatus();
        MoneyBar.Refresh();
        GameHelper.SavePlayerData();
        SendBought("MoneyBuy");
        PostPreview(1f);
    }

    public void OnVideoBuy()
    {
        QuilSoundPlay.Play(SoundPack.Click, 0f);
        if (CanBuy())
        {
            QuilAdHelper.ShowRewardVideo(_onVideoBought, "UI_Role_Buy");
        }
    }

    /// <summary>Only a slot with a character that is not owned yet can be bought.</summary>
    private bool CanBuy() => RoleId >= 0 && !GameHelper.isOwn(SexId, RoleId);

    private void OnVideoBought()
    {
        // A reward reported twice grants once.
        if (!CanBuy())
        {
            return;
        }

        GameHelper.SetOwn(SexId, RoleId, 1);
        if (this)
        {
            ChangeStatus();
        }

        GameHelper.SavePlayerData();
        SendBought("VideoBuy");
        PostPreview(1f);
    }

    private void SendBought(string how) =>
        GameHelper.OnCustomEvent("Role", string.Format(CultureInfo.InvariantCulture, "Get_Role_{0}_{1}", SexId, RoleId), how);

    private void PostPreview(float light) =>
        ScreenTools.Post(NotifyType.Msg_GameUiCmd, "UIGameRole_Change_Role", this, FrameworkTools.MergeInt(SexId, RoleId), light);
}
