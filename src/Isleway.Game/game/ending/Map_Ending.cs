using Kx.Game;
using KxFramework.Core;

/// <summary>
/// The ending of every level, beyond the last land's exit: a finish line, a staircase of steps and a
/// row of houses, the last of them the big house. Entering it ends the level ("GameOver"); the avatar
/// crosses the finish line and climbs, each step consuming units, until the units run out or the
/// stairs do, and the house of that point of the staircase takes it in.
/// </summary>
public partial class Map_Ending : Map_Model
{
    /// <summary>Not climbing.</summary>
    public const int Idle = 0;

    /// <summary>Climbing the steps.</summary>
    public const int Climbing = 1;

    /// <summary>Houses stand this far beyond the step they belong to, along world forward.</summary>
    private const float HouseAhead = 2f;

    /// <summary>The ending's cameras; the next one follows the climb.</summary>
    public CameraList? cameraList;

    /// <summary>The markers of the small houses along the staircase.</summary>
    public Transform[] prop = [];

    /// <summary>One house per marker, then the big house.</summary>
    public Map_Ending_House[] houses = [];

    /// <summary>The steps, found among the ending's children when it is made.</summary>
    public Map_Ending_Step[] steps = [];

    public PlayerController? player;

    public Map_Ending_DestLine? destLine;

    /// <summary>The path follower that carries the avatar into a house.</summary>
    public SplineFollower? splineController;

    /// <summary>The steps in use.</summary>
    public int stepLen;

    /// <summary>Units each step consumes.</summary>
    public int stepCount = 3;

    /// <summary><see cref="Idle"/> or <see cref="Climbing"/>.</summary>
    public int status;

    /// <summary>The step being climbed.</summary>
    public int id;

    /// <summary>Units laid on the steps so far.</summary>
    public int use_count;

    private readonly Action _playEffect;
    private readonly Action _stepMoveBegin;

    public Map_Ending()
    {
        _playEffect = PlayEffect;
        _stepMoveBegin = OnStepMoveBegin;
        _sinkOver = StepOver;
        _sinkSteps = SinkSteps;
    }

    /// <summary>
    /// The avatar enters the ending: the level is over, the climbing camera takes it, and it crosses the
    /// finish line to the first step. Carrying enough for every step, it will see the big house waiting
    /// at the top.
    /// </summary>
    public override void BeginMove(PlayerController _player, int _axis, int _dir)
    {
        player = _player;
        _player.model = this;
        _player.MoveStatus(false);
        _player.isTweenDropDown = true;
        NotifacitionManager.Post(NotifyType.Msg_GameCmd, "GameOver");

        if (cameraList is not null)
        {
            cameraList.Next();
            if (cameraList.GetCurrent()?.follow is { } follow)
            {
                follow.SetParent(_player.transform, false);
                _player.followPoint = follow;
            }
        }

        var walk = TweenEngine.Sequence();
        if (destLine is not null)
        {
            walk.Append(_player.transform.DOMoveBySpeed(destLine.transform.position, _player.speed));
            walk.AppendCallback(_playEffect);
        }

        if (stepLen > 0)
        {
            walk.Append(_player.transform.DOMoveBySpeed(steps[0].GetStartPos(), _player.speed));
        }

        walk.AppendCallback(_stepMoveBegin);

        if (stepLen > 0 && houses.Length > 0 && _player.unitCount >= stepCount * (stepLen - 1))
        {
            houses[^1].transform.position = steps[stepLen - 1].transform.position + (Vector3.UnitZ * HouseAhead);
        }
    }

    /// <summary>One frame of the climb, while the avatar climbs.</summary>
    public override void Logic(PlayerController _player)
    {
        if (status != Climbing)
        {
            return;
        }

        switch (steps[id].OnLogic(_player, this))
        {
            case Map_Ending_Step.Climbed:
                if (id + 1 < stepLen)
                {
                    id++;
                    steps[id].GenarateMoveData(_player);
                }
                else
                {
                    id = stepLen - 1;
                    OnStepMoveEnd();
                }

                break;
            case Map_Ending_Step.OutOfUnits:
                OnUnitEnd();
                break;
        }
    }

    public override void StopMove(PlayerController _player)
    {
    }

    /// <summary>At the first step: the climb begins.</summary>
    public void OnStepMoveBegin()
    {
        if (player is null)
        {
            return;
        }

        if (stepLen == 0)
        {
            // No staircase to climb: the big house takes the avatar in at the finish line.
            id = 0;
            OnHouseBegin(null);
            return;
        }

        id = 0;
        steps[0].GenarateMoveData(player);
        status = Climbing;
    }

    /// <summary>Every step in use is climbed: the house at the top takes the avatar in.</summary>
    public void OnStepMoveEnd()
    {
        status = Idle;
        StepOver();
        OnHouseBegin(steps[stepLen - 1]);
    }

    /// <summary>The units ran out on step <see cref="id"/>: its house takes the avatar in, and the steps left sink away.</summary>
    public void OnUnitEnd()
    {
        status = Idle;
        OnHouseBegin(steps[id]);
        this.DelayToDo(SinkDelay, _sinkSteps);
    }

    /// <summary>The steps' side of the house's ready counter.</summary>
    public void StepOver()
    {
        if (HouseOf(id) is { } house)
        {
            house.CountReady();
        }
    }

    /// <summary>The house of <paramref name="step"/> comes in front of the avatar and takes it in; the markers go.</summary>
    public void OnHouseBegin(Map_Ending_Step? step)
    {
        for (int i = 0; i < prop.Length; i++)
        {
            prop[i].gameObject.SetActive(false);
        }

        var house = step is not null ? HouseOfStep(step) : (houses.Length > 0 ? houses[^1] : null);
        if (house is null || player is null)
        {
            Debug.LogError("Map_Ending '" + name + "' has no house for the avatar to go into; the level cannot finish.");
            return;
        }

        var at = step is not null ? step.transform.position : (destLine is not null ? destLine.transform.position : transform.position);
        house.transform.position = at + (Vector3.UnitZ * HouseAhead);
        house.splineController = splineController;
        if (step is null)
        {
            // Nothing was climbed, so no step will report.
            house.CountReady();
        }

        house.Begin(player);
    }

    protected override void Awake() => steps = GetComponentsInChildren<Map_Ending_Step>();

    private void PlayEffect() => destLine?.PlayEffect();

    private Map_Ending_House? HouseOf(int step) => (uint)step < (uint)steps.Length ? HouseOfStep(steps[step]) : (houses.Length > 0 ? houses[^1] : null);

    private Map_Ending_House? HouseOfStep(Map_Ending_Step step) => (uint)step.propId < (uint)houses.Length ? houses[step.propId] : null;
}
