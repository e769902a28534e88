/*
 * Checks the timing of SequenceAction steps and when a sequence enters and leaves
 * TaskLogic.actionList. Create registers the sequence with TaskLogic.Instance, so the constructor
 * sets that first; Execute starts it, and each Frame call then moves the clock and runs one
 * update. Steps note themselves in _ran, which gives their order.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class SequenceActionTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TaskLogic _logic = new();
    private readonly List<string> _ran = new();

    public SequenceActionTests()
    {
        TaskLogic.Instance = _logic;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void StepsWaitTheirDelayInRealTimeThenRunOnePerFrame(float timeScale)
    {
        // A time scale of 0 stops game time, so the steps can only come due if the delay follows
        // real time.
        Time.timeScale = timeScale;
        var sequence = SequenceAction.Create().Delay(0.5f, () => _ran.Add("a")).Do(() => _ran.Add("b"));
        sequence.Execute();

        Frame();
        Assert.Empty(_ran);

        Frame();
        Assert.Equal(new[] { "a" }, _ran);
        // Step "b" is still to come, so the sequence must stay registered; it leaves in the frame
        // that runs its last step.
        Assert.True(_logic.actionList.Contains(sequence));

        Frame();
        Assert.Equal(new[] { "a", "b" }, _ran);
        Assert.False(_logic.actionList.Contains(sequence));
    }

    [Fact]
    public void EachDelayStartsWhenThePreviousStepRan()
    {
        SequenceAction.Create().Delay(0.25f, () => _ran.Add("a")).Delay(0.5f, () => _ran.Add("b")).Execute();

        Frame();
        Frame();
        Assert.Equal(new[] { "a" }, _ran);

        // "a" ran at 0.25 s, so "b" is due at 0.75 s, the third frame. Counted from Execute it
        // would have run at 0.5 s, in the second.
        Frame();
        Assert.Equal(new[] { "a", "b" }, _ran);
    }

    [Fact]
    public void AnUnstartedSequenceWaitsRegisteredAndAnEmptyOneEndsWhenStarted()
    {
        var idle = SequenceAction.Create().Do(() => _ran.Add("idle"));
        var empty = SequenceAction.Create();

        Frame();
        Frame();
        Assert.Empty(_ran);
        Assert.True(_logic.actionList.Contains(idle) && _logic.actionList.Contains(empty));

        // With no steps to wait for, Execute itself takes the sequence off the list, without a
        // frame in between.
        empty.Execute();
        Assert.False(_logic.actionList.Contains(empty));
    }

    [Fact]
    public void CreatingASequenceBeforeTheTaskLogicExistsIsAClearError()
    {
        TaskLogic.Instance = null;

        var error = Assert.Throws<InvalidOperationException>(SequenceAction.Create);
        Assert.Contains("TaskLogic.Instance", error.Message, StringComparison.Ordinal);
    }

    /// <summary>A quarter second of real time; sequences follow the clock, not the clamped frame time.</summary>
    private void Frame()
    {
        // The clock has to move before the update, which compares due times with it.
        _world.Step(0.25f);
        _logic.Update();
    }
}
