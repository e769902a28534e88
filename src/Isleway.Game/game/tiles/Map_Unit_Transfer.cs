using Kx.Game;

/// <summary>
/// A teleporter: the avatar sinks into the ground with its stack, reappears on the paired teleporter
/// and rises again. It is never collected.
/// </summary>
public class Map_Unit_Transfer : Map_Unit_Prop
{
    /// <summary>How deep, below the stack's height, the stack sinks.</summary>
    private const float SinkDepth = 5f;

    /// <summary>The stack sinks and rises this many units of its height a second.</summary>
    private const float SinkSpeed = 14f;

    private const float CrossTime = 0.3f;

    /// <summary>The paired teleporter on the same land.</summary>
    public Map_Unit_Transfer? other;

    private readonly Action _arrive;
    private readonly Action _rise;
    private PlayerController? _player;

    public Map_Unit_Transfer()
    {
        _arrive = Arrive;
        _rise = Risen;
    }

    public override bool OnPlayerEnter(PlayerController player)
    {
        QuilSoundPlay.Play(SoundPack.Prop_Tranfer, 0f);
        player.SetTailStatus(false);
        if (other is null || player.unitContainer is null)
        {
            Debug.LogWarning("Map_Unit_Transfer '" + name + "' has no pair to send the avatar to; the move ends here.");
            return true;
        }

        _player = player;
        var container = player.unitContainer;
        float h = player.playerHeight;
        float y0 = container.localPosition.Y;
        float d = MathF.Abs(h) / SinkSpeed;
        TweenEngine.Sequence()
            .Append(container.DOLocalMoveY(-SinkDepth - h, d))
            .Append(player.transform.DOMove(other.transform.position, CrossTime))
            .AppendCallback(_arrive)
            .Append(container.DOLocalMoveY(y0, d))
            .AppendCallback(_rise);
        return false;
    }

    public override bool CanStop(PlayerController player, int _ext) => true;

    public override bool CanCollect() => false;

    public override int GetCollectCount() => 0;

    private void Arrive()
    {
        if (_player is { } player && other is not null)
        {
            player.transform.position = other.transform.position;
            player.unitId = other.id;
        }
    }

    private void Risen()
    {
        QuilSoundPlay.Play(SoundPack.Prop_Tranfer, 0f);
        _player?.PlayStatus();
    }
}
