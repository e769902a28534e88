using KxFramework.Core;

/// <summary>The staircase's plan from the level's lands, and the steps sinking away once the climb has ended early.</summary>
public partial class Map_Ending
{
    /// <summary>Seconds of real time before the steps left sink away.</summary>
    private const float SinkDelay = 1f;

    private const float SinkSpeed = 8f;

    /// <summary>Where between the cheaper and the dearer of two bridges the expected cost lies.</summary>
    private const float BridgeShare = 0.45f;

    private readonly Action _sinkOver;
    private readonly Action _sinkSteps;

    /// <summary>
    /// Plans the staircase for the units a player is expected to bring: three units a step, never fewer
    /// than one step nor more than are built; the rest are hidden. The small houses' markers stand at
    /// evenly spaced steps, each step leads to the house of the marker at or below it, and the last
    /// step to the big house.
    /// </summary>
    public void GenarateSteps(Map_Config _Config)
    {
        int sum = 0;
        for (int i = 0; i < _Config.map_Lands.Count; i++)
        {
            var land = _Config.map_Lands[i];
            sum += land.CollectCount - AravgeBridgeCount(land);
        }

        if (steps.Length == 0)
        {
            stepLen = 0;
            Debug.LogError("Map_Ending '" + name + "' has no steps; the avatar goes straight into the big house.");
            return;
        }

        stepLen = Math.Clamp((sum / Math.Max(stepCount, 1)) + 1, 1, steps.Length);
        for (int i = stepLen; i < steps.Length; i++)
        {
            steps[i].gameObject.SetActive(false);
        }

        int markers = prop.Length;
        if (markers >= 1)
        {
            int spacing = stepLen / (markers + 1);
            for (int j = 0; j < markers; j++)
            {
                var step = steps[j * spacing];
                step.propId = j;
                var marker = prop[j];
                var at = step.transform.position;
                marker.position = new Vector3(marker.position.X, at.Y, at.Z);
            }
        }

        for (int i = 0; i < stepLen; i++)
        {
            if (i > 0 && steps[i].propId == 0)
            {
                steps[i].propId = steps[i - 1].propId;
            }

            steps[i].consumeCount = stepCount;
        }

        steps[stepLen - 1].propId = markers;
    }

    /// <summary>
    /// What crossing on from <paramref name="land"/> is expected to cost: the bridge of a single exit,
    /// or nearer the cheaper of two; an exit without a bridge costs nothing.
    /// </summary>
    public int AravgeBridgeCount(Map_Land land)
    {
        var exits = land.map_UnitExits;
        if (exits.Count == 2)
        {
            int a = BridgeCost(exits[0]);
            int b = BridgeCost(exits[1]);
            return (int)Mathf.Lerp(Math.Min(a, b), Math.Max(a, b), BridgeShare);
        }

        return exits.Count == 1 && exits[0].bridge is { } bridge ? bridge.GetUsedUnitCount() : 0;
    }

    private static int BridgeCost(Map_Unit_Exit exit) => exit.bridge is { } bridge ? bridge.GetUsedUnitCount() : 0;

    /// <summary>The steps from the one the units ran out on sink, each further one deeper; the last to arrive reports the steps' side done.</summary>
    private void SinkSteps()
    {
        Tween last = default;
        for (int i = id; i < stepLen; i++)
        {
            var step = steps[i].transform;
            var at = step.position;
            last = step.DOMoveBySpeed(at - new Vector3(0f, (2f * (i - id)) + 0.1f, 0f), SinkSpeed);
        }

        if (last.IsActive())
        {
            last.OnComplete(_sinkOver);
        }
        else
        {
            StepOver();
        }
    }
}
