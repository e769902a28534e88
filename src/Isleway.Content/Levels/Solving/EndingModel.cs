namespace Isleway.Content.Levels.Solving;

/// <summary>
/// The level's ending as far as units decide it: the staircase planned from the layout's lands, three
/// units per step, and the house that belongs to the step where the units run out. Houses are numbered
/// from 0; the last, <see cref="Markers"/>, is the big house.
/// </summary>
/// <param name="Markers">The small houses along the staircase (the ending's markers).</param>
/// <param name="StepsBuilt">The steps the ending holds; a plan never uses more.</param>
public sealed record EndingModel(int Markers, int StepsBuilt)
{
    /// <summary>Units each step consumes.</summary>
    public const int UnitsPerStep = 3;

    /// <summary>The ending these layouts are made for: two small houses and the big one, and steps enough for the longest plan.</summary>
    public static EndingModel Default { get; } = new(2, 40);

    public bool IsBigHouse(int house) => house == Markers;

    /// <summary>
    /// Steps in use: the sum over the lands of their collect estimate less their bridge cost, divided by
    /// three, plus one; never fewer than one nor more than the ending holds.
    /// </summary>
    public int StepsInUse(LevelModel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        return Math.Clamp((PlannedUnits(level) / UnitsPerStep) + 1, 1, StepsBuilt);
    }

    /// <summary>The units the step plan expects a player to bring: each land's collect estimate less its bridge cost.</summary>
    public static int PlannedUnits(LevelModel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        int sum = 0;
        for (int i = 0; i < level.Lands.Count; i++)
        {
            sum += level.Lands[i].CollectCount - level.Lands[i].BridgeCost;
        }

        return sum;
    }

    /// <summary>The house reached by an avatar that enters the ending carrying <paramref name="units"/>.</summary>
    public int HouseReached(int stepsInUse, int units)
    {
        int step = Math.Min(Math.Max(units, 0) / UnitsPerStep, stepsInUse - 1);
        return HouseOfStep(stepsInUse, step);
    }

    /// <summary>
    /// The house a step leads to: marker j sits on step j × (steps / (markers + 1)), each step without one
    /// leads where the step before it does, and the last step leads to the big house.
    /// </summary>
    public int HouseOfStep(int stepsInUse, int step)
    {
        var houses = new int[stepsInUse];
        if (Markers >= 1)
        {
            int spacing = stepsInUse / (Markers + 1);
            for (int j = 0; j < Markers; j++)
            {
                houses[j * spacing] = j;
            }
        }

        for (int i = 1; i < stepsInUse; i++)
        {
            if (houses[i] == 0)
            {
                houses[i] = houses[i - 1];
            }
        }

        houses[stepsInUse - 1] = Markers;
        return houses[step];
    }
}
