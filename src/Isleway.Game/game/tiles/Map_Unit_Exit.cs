using System.Collections;
using Kx;
using Kx.Game;
using KxFramework.Core;

/// <summary>
/// An exit: it blocks the way until the avatar carries enough units, then runs its event action and
/// sends the avatar over its bridge. An exit with an event action shows its price in money once the
/// level starts.
/// </summary>
public class Map_Unit_Exit : Map_Unit
{
    /// <summary>The colour of the price on a land's first exit.</summary>
    public static readonly Color32 PriceColor = new(255, 130, 0, 255);

    /// <summary>Carried units needed to pass; 0 takes the bridge's node count at the end of the first frame.</summary>
    public int Count;

    public Map_Unit_EventCall? EventCall;

    /// <summary>The area the exit leads to: a bridge, or the ending for the last land.</summary>
    public Map_Model? bridge;

    /// <summary>The price standing on the exit.</summary>
    public KxTextNumberSpace? textNumber;

    private readonly NotifyListening _listening;

    public Map_Unit_Exit()
    {
        _listening = new NotifyListening(NotifyType.Msg_LevelCmd, LevelCmdMsg);
    }

    public override bool OnPlayerEnter(PlayerController player)
    {
        if (!isCollect)
        {
            WhenCollectDo(player);
        }

        textNumber?.SetAlpha(0f);
        if (EventCall is not null)
        {
            EventCall.Do(player);
            QuilSoundPlay.Play(x != 0 ? SoundPack.Exit_Right : SoundPack.Exit_Left, 0f);
        }

        if (bridge is null)
        {
            // Nowhere to go: the move ends on the exit as on any last tile, rather than leave the
            // avatar moving for good.
            Debug.LogWarning("Map_Unit_Exit '" + name + "' leads nowhere (no bridge); the move ends on it.");
            player.unitId = id;
            player.Shake(player.current_axis, player.current_dir);
            player.PlayStatus();
            return false;
        }

        bridge.BeginMove(player, 1, 1);
        return false;
    }

    public override bool CanStop(PlayerController player, int _ext) => _ext + player.unitCount < Count;

    public override bool CanCollect() => !isCollect;

    public override int GetCollectCount() => 1;

    protected override void Start()
    {
        textNumber?.SetAlpha(0f);
        if (Count == 0)
        {
            StartCoroutine(CountRoutine());
        }
        else
        {
            // An authored count is known now; the price shows it from the first frame.
            ApplyCount();
        }

        _listening.Start();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    /// <summary>The bridge's nodes are counted once the whole layout has had its first frame.</summary>
    private IEnumerator CountRoutine()
    {
        yield return new WaitForEndOfFrame();
        Count = bridge is not null ? bridge.GetUsedUnitCount() : 0;
        ApplyCount();
    }

    private void ApplyCount()
    {
        EventCall?.SetCount(Count);
        if (textNumber is not null)
        {
            textNumber.number = GameHelper.UnitCount2Money(Count);
        }
    }

    private void LevelCmdMsg(NotifyEvent _event)
    {
        if (EventCall is not null && textNumber is not null
            && string.Equals(_event.Cmd, Map_Unit_EventCall.LoadCommand, StringComparison.Ordinal))
        {
            textNumber.SetAlpha(1f);
        }
    }
}
