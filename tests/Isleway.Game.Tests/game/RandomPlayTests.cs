using System.Globalization;
using Isleway.Content.Levels;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// Random swipes over the fixture layouts, checking after every frame that the level holds together:
/// the count of carried units is the stack's length, the avatar is never left moving with nothing to
/// move it, and the money the HUD shows never drops below zero. The seed is printed with any failure;
/// ISLEWAY_LEVEL_SEED replays it.
/// </summary>
public sealed class RandomPlayTests
{
    private const int Trials = 12;
    private const int SwipesPerTrial = 30;
    private const float MaxMoveSeconds = 8f;

    [Fact]
    public void RandomSwipesKeepTheLevelWhole()
    {
        int seed = Seed();
        var random = new System.Random(seed);
        try
        {
            for (int trial = 0; trial < Trials; trial++)
            {
                string fixture = LevelLayoutFiles.Names[random.Next(LevelLayoutFiles.Names.Count)];
                using var rig = LevelRig.Play(fixture, sexId: random.Next(2));
                for (int swipe = 0; swipe < SwipesPerTrial; swipe++)
                {
                    int axis = random.Next(2);
                    int dir = random.Next(2) == 0 ? -1 : 1;
                    rig.World.Drag(LevelRig.Middle, LevelRig.Middle + (axis == 0 ? new Vector2(120f * dir, 0f) : new Vector2(0f, 120f * dir)), 3);
                    PlayOut(rig, fixture + " trial " + trial + " swipe " + swipe + " (" + axis + ", " + dir + ")");
                }

                rig.World.RunFor(1f);
                Assert.True(rig.Counter == rig.Player.unitCount * 10, fixture + " trial " + trial + ": the HUD shows " + rig.Counter + " for " + rig.Player.unitCount + " units");
            }
        }
        catch (Exception e)
        {
            throw new InvalidOperationException("Random play failed with seed " + seed.ToString(CultureInfo.InvariantCulture) + " (ISLEWAY_LEVEL_SEED replays it): " + e.Message, e);
        }
    }

    /// <summary>Frames until the avatar takes swipes again, checking the level's invariants at each.</summary>
    private static void PlayOut(LevelRig rig, string where)
    {
        int stillFrames = 0;
        int frames = (int)(MaxMoveSeconds / TestWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            var player = rig.Player;
            Assert.True(player.unitCount == player.collectList.Count, where + ": " + player.unitCount + " units counted, " + player.collectList.Count + " in the stack");
            Assert.True(player.unitCount >= 0 && rig.Counter >= 0, where + ": money went below zero (" + rig.Counter + ")");
            stillFrames = player.status == 2 && TweenEngine.ActiveCount == 0 ? stillFrames + 1 : 0;
            Assert.True(stillFrames < 3, where + ": the avatar is left moving with nothing moving it");
            if (player.status == 1 && TweenEngine.ActiveCount == 0)
            {
                return;
            }

            rig.World.Step();
        }

        Assert.Fail(where + ": the avatar did not come to rest within " + MaxMoveSeconds + " s (status " + rig.Player.status + ")");
    }

    private static int Seed() =>
        int.TryParse(Environment.GetEnvironmentVariable("ISLEWAY_LEVEL_SEED"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : System.Random.Shared.Next();
}
