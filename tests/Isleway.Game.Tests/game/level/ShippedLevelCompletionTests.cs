using Isleway.Content.Levels;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// Every shipped layout played to its win screen through the whole game, headless: the level's layout
/// comes by its level number as in play, the start panel is tapped, the stored solution is swiped as
/// pointer drags over frames, and the frames run on through the ending until the win screen opens. A
/// change of the rules that breaks a level fails here with the level and the swipe.
/// </summary>
public sealed class ShippedLevelCompletionTests : IClassFixture<BootedGame>
{
    private readonly BootedGame _game;

    public ShippedLevelCompletionTests(BootedGame game) => _game = game;

    public static TheoryData<int> Levels() => ShippedLevelReplayTests.Levels();

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheStoredSolutionTakesTheLevelToTheWinScreen(int number)
    {
        string name = ShippedLevels.FileName(number);
        var rig = _game.At(number - 1);
        Assert.Equal(ShippedLevels.Read(number).Layout!.Lands[0].Name, rig.Config.map_Lands[0].name);

        rig.TapStart();
        var solution = rig.PlaySolution(name);
        try
        {
            rig.ClimbToTheWinScreen();
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException(name + ": the ending never asked for the win screen.", e);
        }

        Assert.True(ReferenceEquals(rig.Player, rig.Ending.houses[solution.House].player), name + ": the units should have reached house " + solution.House + ".");
        rig.World.AssertNoErrors();
        rig.OnToTheNextLevel();
        _game.HandBack();
    }
}
