namespace Isleway.Game.Tests.Level;

/// <summary>
/// Once warm, a frame of the level scene allocates nothing: waiting at the start panel, standing on a
/// land, and sliding or crossing between the moments something happens (a unit taken or laid, the
/// money counter showing a sum it has not shown before).
/// </summary>
public sealed class LevelSceneAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AWarmFrameOfTheLevelAllocatesNothing()
    {
        var rig = GameCycleRig.Boot(_world, level: 18);
        _world.RunFor(1f);
        Assert.Equal(0, Allocated(120));

        rig.TapStart();
        _world.RunFor(1f);
        Assert.Equal(0, Allocated(120));

        rig.Swipe(0, 1);
        _world.Drag(GameCycleRig.Middle, GameCycleRig.Middle + new Vector2(0f, 120f), 3);
        Assert.Equal(0, AllocatedBetweenEvents(rig.Player, () => rig.Player.status != 2));

        _world.RunUntil(() => rig.Player.status == 1 && TweenEngine.ActiveCount == 0, 3f);
        _world.Drag(GameCycleRig.Middle, GameCycleRig.Middle + new Vector2(120f, 0f), 3);
        _world.RunUntil(() => rig.Player.model is Map_Bridge, 3f);
        Assert.Equal(0, AllocatedBetweenEvents(rig.Player, () => rig.Player.model is not Map_Bridge));
        _world.AssertNoErrors();
    }

    private long Allocated(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The bytes of the frames before <paramref name="over"/> holds in which neither the avatar's stack nor the money counter changed.</summary>
    private long AllocatedBetweenEvents(PlayerController player, Func<bool> over)
    {
        long total = 0;
        var counter = Object.FindObjectOfType<Kx.Game.GameUIController>()!.number!;
        for (int frame = 0; frame < 300 && !over(); frame++)
        {
            int units = player.unitCount;
            int money = counter.number;
            long before = GC.GetAllocatedBytesForCurrentThread();
            _world.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (player.unitCount == units && counter.number == money && !over())
            {
                total += allocated;
            }
        }

        return total;
    }
}
