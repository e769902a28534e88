using Kx;
using Kx.Game;
using KxFramework.Core;

/// <summary>
/// One style of the shop: its name and price, and a lock (holding the buy and try buttons) shown
/// while the style is not owned. Buying never selects the style; buying an owned one charges nothing.
/// </summary>
public class UISceneSelect_Item : Behaviour
{
    /// <summary>The shop the item belongs to.</summary>
    public UISceneSelect? root;

    /// <summary>Shown while the style is not owned.</summary>
    public GameObject? Lock;

    /// <summary>The style's catalogue row.</summary>
    public StyleDataNode data;

    public KxTextNumber? price;

    /// <summary>Shows the style's name.</summary>
    public Text? title;

    /// <summary>The style's index.</summary>
    public int StyleId;

    private readonly Action _onTried;

    public UISceneSelect_Item()
    {
        _onTried = OnTried;
    }

    public void Init(UISceneSelect _root, StyleDataNode _data)
    {
        root = _root;
        data = _data;
        if (price)
        {
            price!.number = _data.price;
        }

        if (title)
        {
            title!.text = _data.name ?? string.Empty;
        }

        ChangeStatus();
    }

    public void ChangeStatus()
    {
        if (GameHelper.isStyleOwn(StyleId) && Lock)
        {
            Lock!.SetActive(false);
        }
    }

    public void OnSelect()
    {
        QuilSoundPlay.Play(SoundPack.Click, 0f);
        if (root)
        {
            root!.OnSelect(this);
        }
    }

    public void OnMoneyBuy()
    {
        QuilSoundPlay.Play(SoundPack.Click, 0f);
        if (GameHelper.isStyleOwn(StyleId))
        {
            return;
        }

        if (GameDefine.money < data.price)
        {
            UITostaManager.instance?.ShowToast("Lack Of Noney");
            return;
        }

        GameDefine.money -= data.price;
        GameHelper.SetStyleOwn(StyleId, 1);
        ChangeStatus();
        MoneyBar.Refresh();
        GameHelper.SavePlayerData();
    }

    /// <summary>A granted video tries the style for the next level, and the shop closes to reload in it.</summary>
    public void OnAdTry()
    {
        QuilSoundPlay.Play(SoundPack.Click, 0f);
        QuilAdHelper.ShowRewardVideo(_onTried, "UI_Style_Try");
    }

    private void OnTried()
    {
        DataManager.instance?.Default.SetInt("StyleTry", StyleId);
        if (root && !root!.isClosing)
        {
            root.Close();
        }
    }
}
