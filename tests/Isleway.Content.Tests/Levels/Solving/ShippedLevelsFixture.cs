using Isleway.Content.Levels.Solving;

namespace Isleway.Content.Tests.Levels.Solving;

/// <summary>Every shipped level solved once, with the stored solutions, for the tests that check them against each other.</summary>
public sealed class ShippedLevelsFixture
{
    public IReadOnlyList<SolvedLevel> Solved { get; } = ShippedLevelSolver.SolveAll(EndingModel.Default);

    public IReadOnlyDictionary<string, LevelSolution> Stored { get; } = ShippedSolutions.Load();

    public SolvedLevel Level(int number) => Solved[number - 1];

    public static TheoryData<int> Numbers()
    {
        var numbers = new TheoryData<int>();
        for (int number = 1; number <= ShippedLevels.Count; number++)
        {
            numbers.Add(number);
        }

        return numbers;
    }
}
