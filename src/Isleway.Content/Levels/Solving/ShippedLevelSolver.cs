namespace Isleway.Content.Levels.Solving;

/// <summary>Solves every shipped level, in order, for the level table tool and the tests that keep the stored solutions current.</summary>
public static class ShippedLevelSolver
{
    /// <summary>Every level from 1 to <see cref="ShippedLevels.Count"/>; a layout with a problem or without a solution is an <see cref="InvalidOperationException"/> naming it.</summary>
    public static IReadOnlyList<SolvedLevel> SolveAll(EndingModel ending)
    {
        var levels = new SolvedLevel[ShippedLevels.Count];
        for (int number = 1; number <= ShippedLevels.Count; number++)
        {
            levels[number - 1] = Solve(number, ending);
        }

        return levels;
    }

    public static SolvedLevel Solve(int number, EndingModel ending)
    {
        ArgumentNullException.ThrowIfNull(ending);
        string name = ShippedLevels.FileName(number);
        var read = ShippedLevels.Read(number);
        if (read.Problems.Count > 0)
        {
            throw new InvalidOperationException(name + " has problems:\n" + string.Join("\n", read.Problems));
        }

        var model = LevelModel.From(read.Layout!);
        var report = LevelSolver.Solve(model, ending);
        var solution = report.Solution ?? throw new InvalidOperationException(name + ": no sequence of swipes completes the level (" + report.StatesVisited + " states searched)");
        return new SolvedLevel(name, model, solution, report.StatesVisited, LevelFacts.Of(name, read.Layout!, solution, ending));
    }
}
