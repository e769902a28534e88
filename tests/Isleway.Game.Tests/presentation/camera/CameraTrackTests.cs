/*
 * Tests a component that flies its transform through a list of points in a set time and, by
 * default, back to where it began. The constructor builds one flight and records start and end
 * events in a shared call list, so the order of events and callbacks can be compared exactly.
 * Tests either let the flight begin by itself or turn autoBegin off and call Begin. Beginning
 * during a flight ends the old one first, and several tests pin down what is heard then, and in
 * which order.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Presentation;

public sealed class CameraTrackTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = new();
    private readonly CameraTrack _track;

    /// <summary>
    /// From the origin through (3, 0, 0) and (3, 4, 0) (the points plus the offset) and back: legs of
    /// 3, 4 and 5 units flown at 3 units a second.
    /// </summary>
    public CameraTrackTests()
    {
        using var scope = BuildScope.Begin();
        _track = new GameObject("Intro Camera").AddComponent<CameraTrack>();
        _track.time = 4f;
        _track.trackData = new List<Vector3> { new(3f, -1f, 0f), new(3f, 3f, 0f) };
        _track.offset = new Vector3(0f, 1f, 0f);
        _track.startEvent = new SceneEvent();
        _track.startEvent.AddListener(() => _calls.Add("start"));
        _track.endEvent = new SceneEvent();
        _track.endEvent.AddListener(() => _calls.Add("end"));
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 3 units a second, 2 s covers 6 units: the first leg of 3, then 3 up the second. At 3.2 s
    /// the flight has covered 9.6 units, which is 2.6 of 5 along the way back, so 48 % of (3, 4) is
    /// left: (1.44, 1.92).
    /// </summary>
    public static TheoryData<float, Vector3> Flight => new()
    {
        { 0.5f, new Vector3(1.5f, 0f, 0f) },
        { 1f, new Vector3(3f, 0f, 0f) },
        { 2f, new Vector3(3f, 3f, 0f) },
        { 3.2f, new Vector3(1.44f, 1.92f, 0f) },
        { 4f, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Flight))]
    public void TheFlightRunsStraightLegsAtAnEvenPaceAndComesBack(float seconds, Vector3 expected)
    {
        _world.RunFor(seconds);

        AssertNear(expected, _track.transform.position);
        Assert.Equal(seconds >= 4f ? new[] { "start", "end" } : new[] { "start" }, _calls);
    }

    [Fact]
    public void BeginningAgainFliesTheSamePathAndLeavesThePointsAsAuthored()
    {
        _world.RunFor(2f);
        _track.Begin();
        _track.Begin(() => _calls.Add("callback"));

        // The offset must not be written into the authored points, or each Begin would shift the
        // path further.
        Assert.Equal(new List<Vector3> { new(3f, -1f, 0f), new(3f, 3f, 0f) }, _track.trackData);
        // A flight starts from the transform's current position, so this puts it back at the
        // origin before the path is flown again.
        _track.transform.position = Vector3.Zero;
        _track.Begin(() => _calls.Add("callback"));
        _world.RunFor(1f);
        AssertNear(new Vector3(3f, 0f, 0f), _track.transform.position);
        _world.RunFor(3f);

        AssertNear(Vector3.Zero, _track.transform.position);
        // The first two "end" entries are flights replaced without a callback. The third Begin
        // replaces one that has a callback, and the last pair is the flight that finishes. "start"
        // appears once, however often Begin is called.
        Assert.Equal(new[] { "start", "end", "end", "callback", "end", "callback", "end" }, _calls);
        Assert.Equal(2, _track.trackData.Count);
    }

    [Fact]
    public void AReplacedFlightEndsThereWithItsCallbackAndEndEventAndTheNewOneEndsOnce()
    {
        _track.autoBegin = false;
        _world.Step();
        _track.Begin(() => _calls.Add("first"));
        _world.RunFor(1f);

        _track.Begin(() => _calls.Add("second"));
        Assert.Equal(new[] { "start", "first", "end" }, _calls);
        _world.RunFor(4f);
        Assert.Equal(new[] { "start", "first", "end", "second", "end" }, _calls);
        _world.RunFor(4f);

        Assert.Equal(5, _calls.Count);
        // The second flight began at (3, 0, 0), where the first was cut off, so that is where it
        // returns.
        AssertNear(new Vector3(3f, 0f, 0f), _track.transform.position);
    }

    [Theory]
    [InlineData(false, "start lap end mine")]
    [InlineData(true, "start end lap mine")]
    public void AFlightThatRestartsItselfWhenReplacedKeepsFlyingAndTheReplacingCallerHearsAtOnce(bool fromEndEvent, string expected)
    {
        _track.autoBegin = false;
        _world.Step();
        // Declared before it is assigned so that the lambda can pass itself to Begin.
        Action lap = null!;
        lap = () =>
        {
            _calls.Add("lap");
            // As a listener on the end event it will be called again anyway, so it passes no
            // callback in that case.
            _track.Begin(fromEndEvent ? null : lap);
        };
        if (fromEndEvent)
        {
            _track.endEvent!.AddListener(lap);
            _track.Begin();
        }
        else
        {
            _track.Begin(lap);
        }

        _world.RunFor(1f);

        _track.Begin(() => _calls.Add("mine"));
        // The second Begin ends the running flight: callback first, then end event. One of them
        // runs "lap", which begins a new flight inside the outer call. That flight is kept, and
        // the outer caller's "mine" is called at once instead of flying.
        Assert.Equal(expected, string.Join(' ', _calls));

        // The lap begun at (3, 0, 0) flies 4 units up and back at 2 units a second, and starts again.
        _world.RunFor(1f);
        AssertNear(new Vector3(3f, 2f, 0f), _track.transform.position);
        _world.RunFor(3f);
        Assert.Equal(expected + (fromEndEvent ? " end lap" : " lap end"), string.Join(' ', _calls));
        _world.AssertNoErrors();
    }

    [Fact]
    public void WithoutPointsOrReturnTheFlightStillEndsOnTime()
    {
        // With no points and no way back there is nothing to fly, yet the end event must still
        // wait for the full 4 s.
        _track.trackData.Clear();
        _track.isBack = false;
        _track.transform.position = new Vector3(1f, 2f, 3f);

        _world.RunFor(3.9f);
        Assert.Equal(new[] { "start" }, _calls);
        _world.RunFor(0.2f);

        Assert.Equal(new[] { "start", "end" }, _calls);
        Assert.Equal(new Vector3(1f, 2f, 3f), _track.transform.position);
    }

    /// <summary>
    /// At 3 units a second, 0.06 units is 0.02 s of flight, which leaves room for time advancing in
    /// whole frames.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.06f, "expected " + expected + ", got " + actual);
}
