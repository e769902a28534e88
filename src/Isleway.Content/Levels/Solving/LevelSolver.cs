namespace Isleway.Content.Levels.Solving;

/// <summary>
/// Finds a shortest sequence of swipes that completes a level: a breadth-first search over the model's
/// states (land, tile, units carried, tiles taken), one layer per swipe. Of the shortest ones it keeps
/// the one that brings the most units into the ending, so the best house that few swipes can reach.
/// </summary>
public static class LevelSolver
{
    /// <summary>More states than this on one level means a layout too open to reason about; the search gives up.</summary>
    public const int StateLimit = 2_000_000;

    public static SolverReport Solve(LevelModel level, EndingModel ending)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(ending);
        var nodes = new List<Node> { new(level.Start, -1, default) };
        var index = new Dictionary<ModelState, int> { [level.Start] = 0 };
        var layer = new List<int> { 0 };
        var next = new List<int>();
        int loops = 0;
        for (int depth = 1; layer.Count > 0; depth++)
        {
            int bestFrom = -1;
            var bestSwipe = default(Swipe);
            int bestUnits = -1;
            next.Clear();
            for (int n = 0; n < layer.Count; n++)
            {
                var from = nodes[layer[n]];
                for (int s = 0; s < Swipe.All.Count; s++)
                {
                    var swipe = Swipe.All[s];
                    var result = level.Apply(from.State, swipe);
                    switch (result.End)
                    {
                        case SwipeEnd.Looped:
                            loops++;
                            break;
                        case SwipeEnd.Ended when result.State.Units > bestUnits:
                            (bestFrom, bestSwipe, bestUnits) = (layer[n], swipe, result.State.Units);
                            break;
                        case SwipeEnd.Rested when !index.ContainsKey(result.State):
                            index[result.State] = nodes.Count;
                            next.Add(nodes.Count);
                            nodes.Add(new Node(result.State, layer[n], swipe));
                            break;
                    }
                }
            }

            if (bestFrom >= 0)
            {
                var swipes = PathTo(nodes, bestFrom);
                swipes.Add(bestSwipe);
                return new SolverReport(SolutionPlayer.Play(level, swipes, ending), nodes.Count, loops);
            }

            if (nodes.Count > StateLimit)
            {
                throw new InvalidOperationException(level.Layout.File + ": more than " + StateLimit + " states within " + depth + " swipes; the layout is too open for the solver");
            }

            (layer, next) = (next, layer);
        }

        return new SolverReport(null, nodes.Count, loops);
    }

    private static List<Swipe> PathTo(List<Node> nodes, int at)
    {
        var swipes = new List<Swipe>();
        for (int i = at; nodes[i].Parent >= 0; i = nodes[i].Parent)
        {
            swipes.Add(nodes[i].Move);
        }

        swipes.Reverse();
        return swipes;
    }

    private readonly record struct Node(ModelState State, int Parent, Swipe Move);
}
