namespace Isleway.Game.Tests.Level;

/// <summary>Once the land's moves have run once, moving over a land allocates nothing.</summary>
public sealed class LevelAllocationTests : IDisposable
{
    private readonly LevelRig _rig = LevelRig.Play("Fixture_Props");

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Moves that collect, turn at corners and arrows and bounce, then the same moves again. The
    /// character is given back first: its hop at each shake is a queue of clips run as a routine,
    /// which is the character's own business; what is measured is the level's.
    /// </summary>
    [Fact]
    public void MovesAllocateNothingOnceWarm()
    {
        _rig.Bus.Stop();
        _rig.Player.RecycleRole();
        _rig.Put(3, 1);
        Moves();
        _rig.Put(3, 1);
        Moves();
        _rig.Put(3, 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Moves();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal((6, 4), _rig.At);
        _rig.World.AssertNoErrors();
    }

    private void Moves()
    {
        // Fixed-length steps only: a condition to wait on would itself allocate.
        Drag(new Vector2(-120f, 0f));
        Drag(new Vector2(0f, -120f));
        Drag(new Vector2(120f, 0f));
        Drag(new Vector2(0f, 120f));
    }

    private void Drag(Vector2 by)
    {
        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + by, 3);
        _rig.World.RunFor(2.5f);
    }
}
