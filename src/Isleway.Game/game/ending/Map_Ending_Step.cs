using Kx.Game;
using KxFramework.Core;

/// <summary>
/// One step of the ending's staircase. The avatar climbs it from <see cref="startPos"/> to
/// <see cref="endPos"/> in as many sub-moves as the step consumes units, laying one unit halfway
/// through each; the laid units drop away below.
/// </summary>
public class Map_Ending_Step : Behaviour
{
    /// <summary>The climb's result: still climbing.</summary>
    public const int Climbing = 0;

    /// <summary>The climb's result: this step is climbed.</summary>
    public const int Climbed = 1;

    /// <summary>The climb's result: the avatar had no unit left to lay.</summary>
    public const int OutOfUnits = 2;

    private const float PitchStep = 0.05f;
    private const float DropDelay = 0.5f;
    private const float DropDepth = 10f;
    private const float DropSpeed = 10f;

    /// <summary>Where the climb starts, in the step's local space.</summary>
    public Vector3 startPos = new(0f, 0f, -2f);

    /// <summary>Where the climb ends, in the step's local space.</summary>
    public Vector3 endPos = new(0f, 2f, 2f);

    /// <summary>The house this step leads to.</summary>
    public int propId;

    /// <summary>Units this step consumes.</summary>
    public int consumeCount;

    /// <summary>The fractions of the climb at which the sub-moves begin and end.</summary>
    public List<float> moveLen = new();

    public Vector3 startWordPos;

    public Vector3 endWordPos;

    /// <summary>Seconds spent in the current sub-move.</summary>
    public float tick;

    /// <summary>Seconds one sub-move lasts.</summary>
    public float time;

    /// <summary>The current sub-move.</summary>
    public int id;

    /// <summary>Whether the current sub-move has laid its unit.</summary>
    public bool isUse;

    public Vector3 GetStartPos() => transform.TransformPoint(startPos);

    public Vector3 GetEndPos() => transform.TransformPoint(endPos);

    /// <summary>Splits the climb into one sub-move per unit, timed at the avatar's speed.</summary>
    public void GenarateMoveData(PlayerController player)
    {
        moveLen.Clear();
        int count = Math.Max(consumeCount, 1);
        for (int k = 0; k < count; k++)
        {
            moveLen.Add((float)k / count);
        }

        moveLen.Add(1f);
        startWordPos = GetStartPos();
        endWordPos = GetEndPos();
        time = Vector3.Distance(startWordPos, endWordPos) / player.speed / count;
        tick = 0f;
        id = 0;
        isUse = false;
    }

    /// <summary>One frame of the climb: <see cref="Climbing"/>, <see cref="Climbed"/> or <see cref="OutOfUnits"/>.</summary>
    public int OnLogic(PlayerController player, Map_Ending _ending)
    {
        tick += Time.deltaTime;

        // A step of no length (or a frame of no time) has nothing to wait for: the sub-move is over.
        float a = time > 0f ? tick / time : 1f;
        if (a >= 0.5f && !isUse)
        {
            isUse = true;
            var unit = player.UseUnit(false);
            if (unit is null)
            {
                return OutOfUnits;
            }

            unit.transform.SetParent(transform, true);
            float middle = (moveLen[id] + moveLen[id + 1]) * 0.5f;
            unit.transform.position = Vector3.Lerp(startWordPos, endWordPos, middle);
            UnitDrop(unit, _ending.use_count);
            _ending.use_count++;
        }
        else if (a >= 1f && isUse)
        {
            tick = 0f;
            isUse = false;
            id++;
            if (id >= moveLen.Count - 1)
            {
                return Climbed;
            }

            a = 0f;
        }

        float along = moveLen[id] + ((moveLen[id + 1] - moveLen[id]) * Mathf.Clamp01(a));
        player.transform.position = Vector3.Lerp(startWordPos, endWordPos, along);
        return Climbing;
    }

    /// <summary>The laid unit rings a little higher for each unit laid before it, and soon drops away.</summary>
    public void UnitDrop(Map_Unit unit, int _i)
    {
        QuilSoundPlay.PlayWithPitch(SoundPack.Unit_Use, 1f + (PitchStep * _i));
        var at = unit.transform.position;
        unit.transform.DOMoveBySpeed(at - new Vector3(0f, DropDepth, 0f), DropSpeed).SetDelay(DropDelay);
    }
}
