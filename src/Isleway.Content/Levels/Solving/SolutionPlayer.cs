namespace Isleway.Content.Levels.Solving;

/// <summary>Plays a list of swipes through the model from the level's start and tells what they achieve.</summary>
public static class SolutionPlayer
{
    /// <summary>
    /// The solution those swipes make; an <see cref="InvalidOperationException"/> naming the swipe when one
    /// of them bounces, circles for ever or comes after the ending, or when the last leaves the level unfinished.
    /// </summary>
    public static LevelSolution Play(LevelModel level, IReadOnlyList<Swipe> swipes, EndingModel ending)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(swipes);
        ArgumentNullException.ThrowIfNull(ending);
        var now = level.Start;
        var solved = new List<SolvedSwipe>(swipes.Count);
        int spent = 0;
        for (int i = 0; i < swipes.Count; i++)
        {
            var result = level.Apply(now, swipes[i]);
            string which = level.Layout.File + ": swipe " + (i + 1) + " (" + swipes[i] + ")";
            switch (result.End)
            {
                case SwipeEnd.Bounced:
                    throw new InvalidOperationException(which + " bounces off where the avatar stands, " + Describe(level, now));
                case SwipeEnd.Looped:
                    throw new InvalidOperationException(which + " sends the avatar round in a circle for ever, from " + Describe(level, now));
                case SwipeEnd.Ended when i != swipes.Count - 1:
                    throw new InvalidOperationException(which + " enters the ending, but " + (swipes.Count - i - 1) + " swipe(s) follow it");
            }

            spent += result.Spent;
            now = result.State;
            solved.Add(result.End == SwipeEnd.Ended
                ? new SolvedSwipe(swipes[i], now.Land, null, now.Units)
                : new SolvedSwipe(swipes[i], now.Land, level.PointOf(now.Land, now.Tile), now.Units));
        }

        if (solved.Count == 0 || !solved[^1].EntersEnding)
        {
            throw new InvalidOperationException(level.Layout.File + ": the " + swipes.Count + " swipe(s) leave the avatar " + Describe(level, now) + ", short of the ending");
        }

        return new LevelSolution(solved, now.Units, spent, ending.HouseReached(ending.StepsInUse(level), now.Units));
    }

    private static string Describe(LevelModel level, in ModelState state) =>
        "on land " + state.Land + " at " + level.PointOf(state.Land, state.Tile) + " carrying " + state.Units;
}
