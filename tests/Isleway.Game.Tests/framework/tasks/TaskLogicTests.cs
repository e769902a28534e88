/*
 * Checks the three kinds of work that TaskLogic.Update does in a frame: running actions,
 * completing async operations, then running due tasks from a queue that starts paused. The
 * constructor makes _logic the shared instance, which SequenceAction.Create needs, and registers
 * two empty scenes to give real async operations. Tests step the world first, so that time passes
 * and loads finish, then call Update; Frame does both. Callbacks write to _ran, whose order is
 * what most assertions compare.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class TaskLogicTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TaskLogic _logic = new();
    private readonly List<string> _ran = new();

    public TaskLogicTests()
    {
        TaskLogic.Instance = _logic;
        SceneManager.Register("A", static () => { });
        SceneManager.Register("B", static () => { });
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnEndingActionDoesNotHideTheNextAndActionsAddedDuringThePassRunInIt()
    {
        var first = SequenceAction.Create().Do(() =>
        {
            _ran.Add("first");
            // Registers a sequence while the pass is walking the list. It goes behind "second" and
            // must still run in this pass, even though "first" leaves the list meanwhile.
            SequenceAction.Create().Do(() => _ran.Add("added")).Execute();
        });
        var second = SequenceAction.Create().Do(() => _ran.Add("second"));
        first.Execute();
        second.Execute();

        Frame();

        Assert.Equal(new[] { "first", "second", "added" }, _ran);
        Assert.Equal(0, _logic.actionList.Count);
    }

    [Fact]
    public void AFailingStepSkipsTheRestOfThatFramesTaskWorkAndRunsAgainNextFrame()
    {
        int failures = 1;
        SequenceAction.Create().Do(() =>
        {
            // Throws on the first run only: 1 > 0 fails the step, then 0 > 0 lets it through.
            if (failures-- > 0)
            {
                throw new InvalidOperationException("step");
            }

            _ran.Add("step");
        }).Execute();
        _logic.AddAsyncOperation(SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive)!, _ => _ran.Add("completion"));
        _logic.AddTask(0f, _ => _ran.Add("task"));
        _logic.Resume();
        _world.Step();

        Assert.Throws<InvalidOperationException>(_logic.Update);
        // The exception left Update before the completion and task stages, so neither may have
        // run, although both were ready.
        Assert.Empty(_ran);

        // No world step is needed here, since the load and the task were already due; the order
        // shows actions, then completions, then tasks.
        _logic.Update();
        Assert.Equal(new[] { "step", "completion", "task" }, _ran);
    }

    [Fact]
    public void OperationsDoneByTheSamePassCompleteInTheOrderTheyWereAdded()
    {
        _logic.AddAsyncOperation(SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive)!, op => _ran.Add("A done=" + op.isDone));
        _logic.AddAsyncOperation(SceneManager.LoadSceneAsync("B", LoadSceneMode.Additive)!, _ => _ran.Add("B"));
        // An operation without a callback is still watched, counted among the three below, and
        // must leave once it is done.
        _logic.AddAsyncOperation(SceneManager.LoadSceneAsync("B", LoadSceneMode.Additive)!, null);

        _logic.Update();
        Assert.Empty(_ran);
        Assert.Equal(3, _logic.asyncOperationNodes.Count);

        Frame();
        Assert.Equal(new[] { "A done=True", "B" }, _ran);
        Assert.Equal(0, _logic.asyncOperationNodes.Count);
    }

    [Fact]
    public void AFailingCompletionCallbackIsRetriedEveryFrameAndReportedOnlyTheFirstTime()
    {
        FrameworkRoot.StartWithLogging();
        int attempts = 0;
        var op = SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive)!;
        _logic.AddAsyncOperation(op, _ =>
        {
            // Attempts 1 to 3 throw and the fourth succeeds, so three frames leave the node
            // waiting and the next one clears it.
            if (++attempts < 4)
            {
                throw new InvalidOperationException("scene not wired yet");
            }
        });
        _logic.AddAsyncOperation(op, _ => _ran.Add("next node"));

        for (int frame = 0; frame < 3; frame++)
        {
            Frame();
        }

        Assert.Equal(3, attempts);
        // The second node shares the operation; it must complete once, not be held back by the
        // failing node before it or repeated with its retries.
        Assert.Equal(new[] { "next node" }, _ran);
        var report = Assert.Single(_world.Log.Entries);
        Assert.StartsWith("<color=#ff0000>[Error] : TaskLogic: the completion callback", report.Message, StringComparison.Ordinal);
        Assert.Contains("scene not wired yet", report.Message, StringComparison.Ordinal);

        Frame();
        // A frame past the success shows that the finished callback is not called again: attempts
        // stays at 4.
        Frame();
        Assert.Equal(4, attempts);
        Assert.Equal(0, _logic.asyncOperationNodes.Count);
        Assert.Single(_world.Log.Entries);
    }

    [Fact]
    public void ThePausedQueueRunsNothingAndAResumedOneChecksAtOnce()
    {
        _logic.checkDelay = 0.125f;
        _logic.AddTask(0f, _ => _ran.Add("first"));
        // Nothing has called Resume yet, so five frames, more than two check intervals, must pass
        // without running the task.
        Frames(5);
        Assert.Empty(_ran);

        _logic.Resume();
        // One frame is 0.0625 s, half of checkDelay, so the task can only run if the first check
        // after Resume does not wait out the interval.
        Frame();
        Assert.Equal(new[] { "first" }, _ran);

        _logic.Pause();
        _logic.AddTask(0f, _ => _ran.Add("second"));
        Frames(5);
        Assert.Equal(new[] { "first" }, _ran);
    }

    [Fact]
    public void ADueTaskRunsAtTheFirstCheckAtOrAfterItsDueTime()
    {
        _logic.checkDelay = 0.125f;
        _logic.Resume();
        // Stays negative if the callback never runs, which cannot be mistaken for a real time.
        float ranAt = -1f;
        _logic.AddTask("payload", 0.25f, task =>
        {
            ranAt = Time.realtimeSinceStartup;
            _ran.Add(task._data);
        });

        // Checks fall at 1/16 s, 3/16 s and 5/16 s of real time, so the due time of 4/16 s waits for the third.
        Frames(4);
        Assert.Empty(_ran);

        Frame();
        Assert.Equal(new[] { "payload" }, _ran);
        Assert.Equal(0.3125f, ranAt);
        Assert.Empty(_logic.runingTask);
    }

    [Fact]
    public void TaskIdsArePositionsThatShiftAsTasksLeave()
    {
        Assert.Equal(0, _logic.AddTask("a", 10f, task => _ran.Add(task._data)));
        Assert.Equal(1, _logic.AddTask("b", 10f, task => _ran.Add(task._data)));
        Assert.Equal(2, _logic.AddTask(10f, _ => _ran.Add("c")));

        // Removes "a" without running it, which moves "b" from position 1 to 0; the next call
        // therefore hits "b" and runs it despite its 10 s delay.
        _logic.RemoveTask(0, false);
        _logic.RemoveTask(0, true);

        Assert.Equal(new[] { "b" }, _ran);
        Assert.Equal(string.Empty, Assert.Single(_logic.runingTask)._data);
        // One task is left, so position 1 equals the count and is already out of range. A refused
        // id must neither remove nor run anything.
        Assert.Throws<ArgumentOutOfRangeException>(() => _logic.RemoveTask(1, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => _logic.RemoveTask(-1, true));
        Assert.Single(_logic.runingTask);
        Assert.Equal(new[] { "b" }, _ran);
    }

    [Fact]
    public void AFailingTaskStaysQueuedAndTheCheckComesAgainNextFrame()
    {
        // Longer than the whole test, so a second check can only come from the failure, not from
        // the interval running out.
        _logic.checkDelay = 10f;
        _logic.Resume();
        int failures = 1;
        _logic.AddTask(0f, _ =>
        {
            if (failures-- > 0)
            {
                throw new InvalidOperationException("task");
            }

            _ran.Add("first");
        });
        _logic.AddTask(0f, _ => _ran.Add("second"));
        _world.Step();

        Assert.Throws<InvalidOperationException>(_logic.Update);
        Assert.Empty(_ran);
        // The failing task was not removed and the one behind it was not reached, so both are
        // still queued in order.
        Assert.Equal(2, _logic.runingTask.Count);

        Frame();
        Assert.Equal(new[] { "first", "second" }, _ran);
        Assert.Empty(_logic.runingTask);
    }

    [Fact]
    public void ATaskRemovedByAnEarlierTaskOfTheSameCheckDoesNotRun()
    {
        _logic.Resume();
        _logic.AddTask(0f, _ =>
        {
            _ran.Add("first");
            // The running task still holds position 0 during its callback, so position 1 is the
            // second task.
            _logic.RemoveTask(1, false);
        });
        _logic.AddTask(0f, _ => _ran.Add("second"));

        Frame();

        Assert.Equal(new[] { "first" }, _ran);
        Assert.Empty(_logic.runingTask);
    }

    [Fact]
    public void MissingCallbacksAndTargetsAreRefusedBeforeTheyCanJamTheLoop()
    {
        Assert.Throws<ArgumentNullException>(() => _logic.AddAction(null!));
        Assert.Throws<ArgumentNullException>(() => _logic.AddAsyncOperation(null!, _ => { }));
        Assert.Throws<ArgumentNullException>(() => _logic.AddTask(0f, null!));
        Assert.Throws<ArgumentNullException>(() => SequenceAction.Create().Delay(0f, null!));

        // The one entry is the sequence that Create registered before its Delay call was refused;
        // the refused calls themselves added nothing.
        Assert.Equal(1, _logic.actionList.Count);
        Assert.Equal(0, _logic.asyncOperationNodes.Count);
        Assert.Empty(_logic.runingTask);
    }

    /// <summary>One frame of 1/16 s: exact in binary, and under the engine's frame-time clamp.</summary>
    private void Frame()
    {
        _world.Step(0.0625f);
        _logic.Update();
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }
}
