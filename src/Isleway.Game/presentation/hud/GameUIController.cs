using System.Globalization;
using KxFramework.Core;

namespace Kx.Game;

/// <summary>
/// The in-level HUD: the level number, the money collected in this level, and the floating money and
/// stop tips taken from the level's pool. The counter follows the tips: it moves by 10 as each money
/// tip ends, so it shows the money of the units collected and not yet laid.
/// </summary>
public class GameUIController : Behaviour
{
    public const string MoneyTip = "MoneyTip";
    public const string StopTip = "StopTip";

    public const string MoneyTipPath = "Effect/UI/MoneyTip";
    public const string MoneyTipRedPath = "Effect/UI/MoneyTip_Red";
    public const string StopTipPath = "Effect/UI/StopTip";

    /// <summary>Money of one unit, which each tip adds to or takes from the counter.</summary>
    private const int UnitMoney = 10;

    /// <summary>Tips appear this far below the counter, in screen pixels.</summary>
    private static readonly Vector3 TipOffset = new(0f, 150f, 0f);

    public KxTextNumber? levelNumber;

    /// <summary>The money collected in this level.</summary>
    public KxTextNumber? number;

    private readonly NotifyListening _uiCommands;
    private readonly NotifyListening _levelCommands;
    private readonly Action _gain;
    private readonly Action _loss;
    private int _tipAmount;
    private string _gainText = string.Empty;
    private string _lossText = string.Empty;

    public GameUIController()
    {
        _uiCommands = new NotifyListening(NotifyType.Msg_GameUiCmd, GameUiCmd);
        _levelCommands = new NotifyListening(NotifyType.Msg_LevelCmd, LevelCmd);
        _gain = Gain;
        _loss = Loss;
    }

    /// <summary>Posts a HUD command: <paramref name="_effect"/> is "MoneyTip" (with +1 or -1 units) or "StopTip".</summary>
    public static void CreateMoneyAdd(string _effect, int _add)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_GameUiCmd;
        evt.Cmd = _effect;
        evt.ParamsInt = _add;
        NotifacitionManager.Post(evt);
    }

    protected override void Awake()
    {
        if (levelNumber is not null)
        {
            levelNumber.number = GameDefine.level + 1;
        }

        if (number is not null)
        {
            number.number = 0;
        }

        _uiCommands.Start();
        _levelCommands.Start();
    }

    protected override void OnDestroy()
    {
        _uiCommands.Stop();
        _levelCommands.Stop();
    }

    private void GameUiCmd(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, MoneyTip, StringComparison.Ordinal))
        {
            ShowMoneyTip(_event.ParamsInt);
        }
        else if (string.Equals(_event.Cmd, StopTip, StringComparison.Ordinal))
        {
            if (TakeTip(StopTipPath) is { } tip)
            {
                tip.transform.position = TipPosition();
            }
        }
    }

    /// <summary>The HUD hears the level's commands and has nothing to do with them.</summary>
    private void LevelCmd(NotifyEvent _event)
    {
    }

    private void ShowMoneyTip(int units)
    {
        bool gain = units > 0;
        var tip = TakeTip(gain ? MoneyTipPath : MoneyTipRedPath) as PoolNode_TMPGUI_Effect;
        if (tip is null)
        {
            // No tip free to carry the change: the counter still has to follow the units.
            (gain ? _gain : _loss)();
            return;
        }

        tip.transform.position = TipPosition();
        if (tip.text is not null)
        {
            tip.text.text = TipText(gain, Math.Abs(units) * UnitMoney);
        }

        tip.SetCallback(gain ? _gain : _loss);
    }

    private static PoolNode? TakeTip(string path) => PoolManager.instance is { } pools ? pools.Get(path, true) : null;

    private Vector3 TipPosition() => (number is not null ? number.transform.position : transform.position) - TipOffset;

    /// <summary>"+10$" or "-10$"; the texts of the last amount are kept, so tips of one unit make no new text.</summary>
    private string TipText(bool gain, int amount)
    {
        if (amount != _tipAmount || _gainText.Length == 0)
        {
            string digits = amount.ToString(CultureInfo.InvariantCulture);
            _gainText = "+" + digits + "$";
            _lossText = "-" + digits + "$";
            _tipAmount = amount;
        }

        return gain ? _gainText : _lossText;
    }

    private void Gain() => AddToCounter(UnitMoney);

    private void Loss() => AddToCounter(-UnitMoney);

    private void AddToCounter(int money)
    {
        if (number is not null && number.IsAlive)
        {
            number.number += money;
        }
    }
}
