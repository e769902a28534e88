/*
 * Checks the component extensions for delayed calls, end-of-frame calls, adding components by type
 * name and switching objects on and off. DelayToDo behaves differently by state: a call started on
 * an active object ends with that object, while one started on an inactive object is held by
 * TaskLogic and outlives it. Tests step only the world, so the TaskLogicDriver added in the
 * constructor has to drive _logic. Callbacks usually raise _calls through Count.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class ComponentExtensionTests : IDisposable
{
    /// <summary>Above the engine's frame clamp, so real time and game time part ways at once.</summary>
    private const float Quarter = 0.25f;

    private readonly TestWorld _world = new();
    private readonly TaskLogic _logic = new();
    private readonly PoolNode _script = new GameObject("Script").AddComponent<PoolNode>();
    private int _calls;

    public ComponentExtensionTests()
    {
        TaskLogic.Instance = _logic;
        new GameObject("TaskKit").AddComponent<TaskLogicDriver>();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    [InlineData(0f, false)]
    public void DelayToDoCallsOnceAfterTheDelayInRealTimeActiveOrNot(float timeScale, bool active)
    {
        Time.timeScale = timeScale;
        _script.gameObject.SetActive(active);

        _script.DelayToDo(3f, Count);

        // Eleven frames make 2.75 s, just short of the 3 s delay; the twelfth reaches it. The
        // eight frames after that would show a repeated call.
        _world.Frames(11, Quarter);
        Assert.Equal(0, _calls);
        _world.Step(Quarter);
        Assert.Equal(1, _calls);
        _world.Frames(8, Quarter);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void ACallStartedOnAnInactiveObjectOutlivesItsDestruction()
    {
        _script.gameObject.SetActive(false);
        // The object must be inactive before this call, since its state at that moment decides who
        // holds the wait.
        _script.DelayToDo(1f, Count);

        Object.Destroy(_script.gameObject);
        _world.Frames(5, Quarter);

        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACallStartedOnAnActiveObjectIsDroppedWhenTheObjectGoesAwayFirst(bool destroy)
    {
        _script.DelayToDo(3f, Count);
        // One second of the three has passed, so the call is still waiting when the object goes
        // away.
        _world.Frames(4, Quarter);

        if (destroy)
        {
            Object.Destroy(_script.gameObject);
        }
        else
        {
            _script.gameObject.SetActive(false);
        }

        _world.Frames(4, Quarter);
        _script.gameObject.SetActive(true);
        // Three more seconds after reactivation, enough for even a restarted delay to run out, so
        // a count of 0 means the call was dropped and not just paused.
        _world.Frames(12, Quarter);

        Assert.Equal(0, _calls);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-2f, true)]
    [InlineData(0f, false)]
    [InlineData(-2f, false)]
    public void ADelayOfZeroOrLessRunsAtTheFirstChanceButNeverDuringTheCall(float delay, bool active)
    {
        _script.gameObject.SetActive(active);

        _script.DelayToDo(delay, Count);

        // A caller can rely on the action not running inside DelayToDo, even with a negative
        // delay.
        Assert.Equal(0, _calls);
        _world.Step();
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void ANullActionHasNothingToRunOnEitherPath()
    {
        _script.DelayToDo(0f, null);
        _script.gameObject.SetActive(false);
        _script.DelayToDo(0f, null);

        // Read before any frame, so it shows that the inactive path registered nothing, not that
        // something ran and left.
        Assert.Equal(0, _logic.actionList.Count);
        _world.Frames(2);
        _world.AssertNoErrors();
    }

    [Fact]
    public void ADelayThatIsNotANumberIsRefusedRatherThanWaitingForever()
    {
        // NaN makes every ordered comparison false, so a due time built from it would never be
        // reached.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _script.DelayToDo(float.NaN, Count));

        Assert.Equal("_delay", error.ParamName);
    }

    [Fact]
    public void WaitForEndFrameRunsAfterTheLateUpdateOfTheSameFrame()
    {
        var probe = new GameObject("Probe").AddComponent<FrameOrderProbe>();

        // The probe asks from its own Update, so one step has to bring all three entries.
        _world.Step();

        Assert.Equal(new[] { "update", "late update", "end of frame" }, probe.Calls);
    }

    [Fact]
    public void WaitForEndFrameOnAnInactiveObjectNeverCalls()
    {
        _script.gameObject.SetActive(false);

        _script.WaitForEndFrame(Count);
        // Reactivating the object must not revive a request made while it was inactive.
        _script.gameObject.SetActive(true);
        _world.Frames(3);

        Assert.Equal(0, _calls);
        _world.AssertNoErrors();
    }

    /// <summary>
    /// Short and full names both work and case matters. A type that is no component, such as
    /// TaskLogic, gives null and adds nothing.
    /// </summary>
    [Theory]
    [InlineData("PoolNode", typeof(PoolNode))]
    [InlineData("KxFramework.Core.PoolNode", typeof(PoolNode))]
    [InlineData("ParticleSystem", typeof(ParticleSystem))]
    [InlineData("Isleway.Engine.ParticleSystem", typeof(ParticleSystem))]
    [InlineData("NoSuchComponent", null)]
    [InlineData("Behaviour", null)]
    [InlineData("TaskLogic", null)]
    [InlineData("poolnode", null)]
    public void ComponentsAreAddedByTypeNameFromTheGameThenTheEngine(string name, Type? expected)
    {
        var host = new GameObject("Host");

        var added = host.AddComponentByString(name);
        _script.AddComponent(name);

        Assert.Equal(expected, added?.GetType());
        int count = expected is null ? 0 : 1;
        // Subtracts the transform that each object carries. The script's object already has its
        // PoolNode, hence the extra one in the next check.
        Assert.Equal(count, host.GetComponents<Component>().Length - 1);
        Assert.Equal(count + 1, _script.GetComponents<Component>().Length - 1);
    }

    [Fact]
    public void SetActiveShowsAndHidesTheComponentsObject()
    {
        _script.SetActive(false);
        Assert.False(_script.gameObject.activeSelf);

        _script.SetActive(true);
        Assert.True(_script.gameObject.activeSelf);
    }

    private void Count() => _calls++;
}
