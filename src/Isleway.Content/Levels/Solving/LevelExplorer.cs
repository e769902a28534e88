namespace Isleway.Content.Levels.Solving;

/// <summary>
/// Visits every state a player can reach in a level, whatever they swipe, and finds the traps: states
/// from which no sequence of swipes reaches the ending any more. The game has no restart, so a trap
/// holds the player until the game is started again; a shipped layout has none, and no swipe that
/// sends the avatar round in a circle for ever.
/// </summary>
public static class LevelExplorer
{
    public static ExplorationReport Explore(LevelModel level, int stateLimit = LevelSolver.StateLimit)
    {
        ArgumentNullException.ThrowIfNull(level);
        var states = new List<ModelState> { level.Start };
        var parents = new List<(int From, Swipe Move)> { (-1, default) };
        var before = new List<List<int>> { new() };
        var index = new Dictionary<ModelState, int> { [level.Start] = 0 };
        var finishing = new List<bool> { false };
        var finishers = new Stack<int>();
        int loops = 0;
        string? firstLoop = null;
        for (int i = 0; i < states.Count; i++)
        {
            if (states.Count > stateLimit)
            {
                throw new InvalidOperationException(level.Layout.File + ": more than " + stateLimit + " reachable states; the layout is too open to explore");
            }

            for (int s = 0; s < Swipe.All.Count; s++)
            {
                var result = level.Apply(states[i], Swipe.All[s]);
                switch (result.End)
                {
                    case SwipeEnd.Looped:
                        loops++;
                        firstLoop ??= "the swipes " + PathTo(parents, i, Swipe.All[s]) + " send the avatar round in a circle for ever";
                        break;
                    case SwipeEnd.Ended when !finishing[i]:
                        finishing[i] = true;
                        finishers.Push(i);
                        break;
                    case SwipeEnd.Rested:
                        if (!index.TryGetValue(result.State, out int next))
                        {
                            next = states.Count;
                            index.Add(result.State, next);
                            states.Add(result.State);
                            parents.Add((i, Swipe.All[s]));
                            before.Add(new List<int>());
                            finishing.Add(false);
                        }

                        before[next].Add(i);
                        break;
                }
            }
        }

        // Walk back from every state that can enter the ending; what is never reached is a trap.
        while (finishers.Count > 0)
        {
            foreach (int from in before[finishers.Pop()])
            {
                if (!finishing[from])
                {
                    finishing[from] = true;
                    finishers.Push(from);
                }
            }
        }

        int traps = 0;
        string? firstTrap = null;
        for (int i = 0; i < states.Count; i++)
        {
            if (!finishing[i])
            {
                traps++;
                firstTrap ??= "after the swipes " + PathTo(parents, i, null) + " the avatar is on land " + states[i].Land + " at "
                    + level.PointOf(states[i].Land, states[i].Tile) + " carrying " + states[i].Units + ", and no swipes lead to the ending from there";
            }
        }

        return new ExplorationReport(states.Count, traps, loops, firstTrap, firstLoop);
    }

    private static string PathTo(List<(int From, Swipe Move)> parents, int at, Swipe? last)
    {
        var swipes = new List<string>();
        if (last is { } move)
        {
            swipes.Add(move.ToString());
        }

        for (int i = at; parents[i].From >= 0; i = parents[i].From)
        {
            swipes.Add(parents[i].Move.ToString());
        }

        swipes.Reverse();
        return swipes.Count == 0 ? "no swipe" : string.Join(" ", swipes);
    }
}
