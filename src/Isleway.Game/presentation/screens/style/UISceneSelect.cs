using System.Globalization;
using Kx.Game;
using KxFramework.Core;

/// <summary>
/// The style shop: six scene styles, each bought with money or tried for one level after a rewarded
/// video, and a video that grants 3000 money. The selection is only a choice until the shop closes:
/// then a selected owned style other than the current one becomes the player's and the level reloads
/// in it; a style being tried reloads the level too.
/// </summary>
public class UISceneSelect : UIAnimationRoot
{
    /// <summary>The selected style, 0 to 5.</summary>
    public int StyleId;

    /// <summary>The six style items.</summary>
    public UISceneSelect_Item[] select_Items = [];

    /// <summary>The selection frame.</summary>
    public Transform? select;

    /// <summary>Set once closing has begun.</summary>
    public bool isClosing;

    private readonly Action _onMoneyVideo;

    public UISceneSelect()
    {
        _onMoneyVideo = OnMoneyVideo;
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
        int tried = DataManager.instance?.Default.GetInt("StyleTry", -1) ?? -1;
        if (GameHelper.isStyleOwn(StyleId) && StyleId != GameDefine.StyleId)
        {
            GameDefine.StyleId = StyleId;
            GameHelper.SavePlayerData();
            UIManager.RequireInstance().OpenUI<UIChangeScene>();
        }
        else if (tried != -1)
        {
            UIManager.RequireInstance().OpenUI<UIChangeScene>();
        }
    }

    public override void OnCloseAnimation() => QuilSoundPlay.Play(SoundPack.UI_Close, 0f);

    public void InitChildCommpent()
    {
        StyleId = GameDefine.StyleId;
        select_Items = GetComponentsInChildren<UISceneSelect_Item>();
        var rows = (DataManager.instance?.Default.GetObject("StyleData", null) as StyleData)?.dataList;
        if (rows is null)
        {
            KxDebug.Error("UISceneSelect: the Default group holds no \"StyleData\" (the boot stores it); the styles stay empty.");
            return;
        }

        int count = Math.Min(GameDefine.StyleLen, Math.Min(select_Items.Length, rows.Length));
        if (count < GameDefine.StyleLen)
        {
            KxDebug.Error("UISceneSelect: six styles need six items and six catalogue rows, found "
                + select_Items.Length.ToString(CultureInfo.InvariantCulture) + " items and " + rows.Length.ToString(CultureInfo.InvariantCulture)
                + " rows; only " + count.ToString(CultureInfo.InvariantCulture) + " are set up.");
        }

        for (int i = 0; i < count; i++)
        {
            select_Items[i].StyleId = i;
            select_Items[i].Init(this, rows[i]);
        }

        if (StyleId < count)
        {
            SetSelect(select_Items[StyleId]);
        }
    }

    /// <summary>The selection frame goes onto the item, centred on it.</summary>
    public void SetSelect(UISceneSelect_Item _select)
    {
        if (!select || !_select)
        {
            return;
        }

        select!.SetParent(_select.transform, true);
        select.localPosition = Vector3.Zero;
    }

    /// <summary>Selects the item's style, owned or not; nothing is applied before the shop closes.</summary>
    public void OnSelect(UISceneSelect_Item item)
    {
        StyleId = item.StyleId;
        SetSelect(item);
    }

    /// <summary>Bound to the money-video button: a granted video gives 3000 money.</summary>
    public void OnMoneyAd() => QuilAdHelper.ShowRewardVideo(_onMoneyVideo, "UI_Style_Money");

    private void OnMoneyVideo()
    {
        GameDefine.money += GameDefine.Ad_Reward_Money;
        MoneyBar.Refresh();
        GameHelper.SavePlayerData();
    }
}
