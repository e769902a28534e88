using System.Globalization;
using KxFramework.Core;

/// <summary>
/// The player's money as a screen shows it: it reads the money when it is made, again on every
/// "Refresh" on the bus, and can count amounts up with a punch of its icon, where the win screen's
/// coins land.
/// </summary>
public class MoneyBar : UIBase
{
    private const float PunchScale = 1.3f;
    private const float PunchHalf = 0.15f;

    /// <summary>The shown amount.</summary>
    public Text? money;

    /// <summary>The money icon, which punches on each amount added.</summary>
    public Image? moneyIco;

    /// <summary>The money shown.</summary>
    public int number;

    private readonly NotifyListening _listening;

    public MoneyBar()
    {
        _listening = new NotifyListening(NotifyType.Msg_OnMoneyUICmd, OnNotify);
    }

    /// <summary>Every money display that exists reads the money again.</summary>
    public static void Refresh() => ScreenTools.Post(NotifyType.Msg_OnMoneyUICmd, "Refresh");

    public override void OnInit()
    {
        number = GameDefine.money;
        Format();
        _listening.Start();
    }

    /// <summary>Adds to the shown amount and punches the icon; each call starts a punch of its own.</summary>
    public void NumberAdd(int _number)
    {
        number += _number;
        Format();
        if (moneyIco)
        {
            var icon = moneyIco!.transform;
            TweenEngine.Sequence()
                .Append(icon.DOScale(PunchScale, PunchHalf))
                .Append(icon.DOScale(1f, PunchHalf));
        }
    }

    public void SetNumber(int _number)
    {
        number = _number;
        Format();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    private void Format()
    {
        if (money)
        {
            money!.text = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void OnNotify(NotifyEvent notify)
    {
        if (notify.Cmd == "Refresh")
        {
            number = GameDefine.money;
            Format();
        }
    }
}
