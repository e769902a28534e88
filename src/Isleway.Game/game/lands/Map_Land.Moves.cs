using Kx.Game;

/// <summary>Planning and playing one straight move.</summary>
public partial class Map_Land
{
    /// <summary>Each collectable tile of a plan sounds this much higher than the one before.</summary>
    private const float PitchStep = 0.08f;

    private readonly Stack<LandMove> _spareMoves = new();

    /// <summary>What a tile adds to a plan's count: a gap always counts (−1 while open), other tiles only while collectable.</summary>
    public static int GetCollectNumber(Map_Unit unit) =>
        unit.type is Map_Unit_Type.Stick_Line or Map_Unit_Type.Stick_Corner || unit.CanCollect() ? unit.GetCollectCount() : 0;

    /// <summary>
    /// Plans a move from tile <paramref name="_now_id"/> along an axis and direction into
    /// <paramref name="list"/>: the tiles the avatar crosses, in order, ending on the first tile that
    /// stops it (listed only if that tile holds the avatar). The start tile is left out unless it is the
    /// entry tile. <paramref name="_collectnum"/> counts every examined tile, the start and the stopping
    /// tile included; <paramref name="_isStopByExit"/> tells that an exit blocked the way.
    /// </summary>
    public bool GetUnitPath(List<Map_Unit> list, int _now_id, int _axis, int _dir, PlayerController playerController, out int _collectnum, out bool _isStopByExit)
    {
        list.Clear();
        _collectnum = 0;
        _isStopByExit = false;
        if ((uint)_now_id >= (uint)map_Units.Count || rowNum <= 0)
        {
            return false;
        }

        var start = map_Units[_now_id];
        int x = start.x;
        int z = start.z;
        int step = Math.Sign(_dir);
        int cells = _axis switch
        {
            0 when step > 0 => rowNum - x,
            0 when step < 0 => x + 1,
            1 when step > 0 => colNum - z,
            1 when step < 0 => z + 1,
            _ => 0,
        };

        int sum = 0;
        for (int i = 0; i < cells; i++)
        {
            int index = x + (z * rowNum);
            if ((uint)index >= (uint)map_Units.Count)
            {
                // A land short of a full grid; the layout checks refuse one, and the plan stops at its end.
                break;
            }

            var tile = map_Units[index];
            sum += GetCollectNumber(tile);
            if (i > 0 && tile.CanStop(playerController, sum))
            {
                if (tile.CanPropAdd(sum + playerController.unitCount))
                {
                    list.Add(tile);
                }

                _isStopByExit = tile.type == Map_Unit_Type.Block_Exit;
                break;
            }

            list.Add(tile);
            if (_axis == 0)
            {
                x += step;
            }
            else
            {
                z += step;
            }
        }

        if (list.Count > 0 && list[0] != enter)
        {
            list.RemoveAt(0);
        }

        _collectnum = sum;
        return list.Count > 0;
    }

    /// <summary>Plans the move from the avatar's tile and plays it; with nowhere to go the avatar bounces.</summary>
    public override void BeginMove(PlayerController player, int _axis, int _dir)
    {
        var path = player.unitsPath;
        int from = player.unitId;
        GetUnitPath(path, from, _axis, _dir, player, out int count, out bool isStopByExit);
        if (path.Count == 0)
        {
            if (isStopByExit)
            {
                GameUIController.CreateMoneyAdd(GameUIController.StopTip, 0);
            }

            player.Bounce(player.current_axis, player.current_dir);
            return;
        }

        int collectable = 0;
        for (int i = 0; i < path.Count; i++)
        {
            var tile = path[i];
            tile.isPass = false;
            if (tile.CanCollect())
            {
                tile.pitch = 1f + (PitchStep * collectable);
                collectable++;
            }
        }

        player.MoveStatus(false);
        if (count > 0)
        {
            player.SetTailStatus(true);
        }

        var move = _spareMoves.Count > 0 ? _spareMoves.Pop() : new LandMove(this, Math.Max(rowNum, colNum));
        move.Player = player;
        move.IsStopByExit = isStopByExit;
        var sequence = TweenEngine.Sequence();
        move.Sequence = sequence;
        var legStart = map_Units[from].basePosition;
        for (int i = 0; i < path.Count; i++)
        {
            var tile = path[i];
            float duration = Vector3.Distance(legStart, tile.basePosition) / player.speed;
            sequence.Append(player.transform.DOMove(tile.basePosition, duration).SetEase(Ease.Linear));
            sequence.AppendCallback(move.ArrivalAt(i, tile, i == path.Count - 1).Invoke);
            legStart = tile.basePosition;
        }

        sequence.OnKill(move.Ended);
        currentTween = sequence;
        player.unitId = path[path.Count - 1].id;
        if (count == 0)
        {
            QuilSoundPlay.Play(SoundPack.Swipe_None, 0f);
        }
    }

    /// <summary>Ends the move in progress where the avatar is: its remaining legs and arrivals never run.</summary>
    public override void StopMove(PlayerController player)
    {
        Debug.Log("StopMove ");
        currentTween.Kill(false);
        player.Shake(player.current_axis, player.current_dir);
        player.PlayStatus();
    }

    /// <summary>The avatar reached a tile of <paramref name="move"/>.</summary>
    internal void Arrive(LandMove move, Map_Unit tile, bool isLast)
    {
        // The tile may end this move and start others, which can reuse the move's record: read it first.
        var player = move.Player;
        bool isStopByExit = move.IsStopByExit;
        var sequence = move.Sequence;
        if (player is null)
        {
            return;
        }

        if (!tile.OnPlayerEnter(player))
        {
            // The tile took the move over (a turn, a teleport, a bridge): the legs planned beyond it
            // must not go on moving the avatar or collecting tiles it never reaches.
            sequence.Kill(false);
            return;
        }

        if (!isLast)
        {
            return;
        }

        if (!tile.isProp)
        {
            player.Shake(player.current_axis, player.current_dir);
        }

        if (isStopByExit)
        {
            GameUIController.CreateMoneyAdd(GameUIController.StopTip, 0);
        }

        player.PlayStatus();
    }

    internal void ReturnMove(LandMove move) => _spareMoves.Push(move);
}
