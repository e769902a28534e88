using Isleway.Content.Levels.Solving;

namespace Isleway.Content.Tests.Levels.Solving;

/// <summary>Plays swipes written like "+z -x" through the model of a small layout and describes where each leaves the avatar.</summary>
internal static class ModelRuns
{
    public static LevelModel Model(string singleQuotedLayout)
    {
        var result = Layouts.Read(Layouts.Json(singleQuotedLayout));
        Assert.True(result.Layout is not null, Layouts.Describe(result));
        return LevelModel.From(result.Layout!);
    }

    public static IReadOnlyList<Swipe> Swipes(string written) =>
        written.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(s => new Swipe(s[1] == 'x' ? 0 : 1, s[0] == '+' ? 1 : -1))
            .ToArray();

    /// <summary>Each swipe's outcome: "rest land x,z units", "end units", "bounce" or "loop", with " spent n" when it laid units.</summary>
    public static string Play(LevelModel level, string swipes)
    {
        var now = level.Start;
        var told = new List<string>();
        foreach (var swipe in Swipes(swipes))
        {
            var result = level.Apply(now, swipe);
            told.Add(Describe(level, result));
            now = result.End == SwipeEnd.Rested ? result.State : now;
        }

        return string.Join(" / ", told);
    }

    private static string Describe(LevelModel level, SwipeResult result)
    {
        string spent = result.Spent > 0 ? " spent " + result.Spent : string.Empty;
        return result.End switch
        {
            SwipeEnd.Rested => "rest " + result.State.Land + " " + level.PointOf(result.State.Land, result.State.Tile) + " " + result.State.Units + spent,
            SwipeEnd.Ended => "end " + result.State.Units + spent,
            SwipeEnd.Bounced => "bounce",
            _ => "loop",
        };
    }
}
