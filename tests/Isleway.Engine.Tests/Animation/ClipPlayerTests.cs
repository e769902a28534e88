/*
 * Checks how a clip player samples, blends, loops and stops clips, and when it fires their events.
 * A test gives clips to the player of a ClipRig, runs the TestWorld for some frames or seconds,
 * and reads the pose from the rig's Arm and Body or the progress from the returned state. Events
 * come in two kinds: callbacks added to a state, which last for one play, and AnimationEvents on
 * the clip, which call methods by name. The world is created before the rig, as field initializers
 * run in the order written.
 */
namespace Isleway.Engine.Tests.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ClipRig _rig = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The arm moves evenly to x 2 and yaw 90 over the clip, while the body's scale reaches 2 half
    /// way and then holds. At 0.25 that gives x 0.5, yaw 22.5 and scale 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0.25f, 0.5f, 22.5f, 1.5f)]
    [InlineData(0.5f, 1f, 45f, 2f)]
    [InlineData(0.75f, 1.5f, 67.5f, 2f)]
    [InlineData(1f, 2f, 90f, 2f)]
    public void AClipIsSampledBetweenItsKeys(float normalizedTime, float armX, float armYaw, float bodyScale)
    {
        _rig.Player.AddClip(ClipRig.Wave());

        _rig.Player.Play("Wave", normalizedTime);

        AssertNear(new Vector3(armX, 0f, 0f), _rig.Arm.localPosition);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, armYaw, 0f), _rig.Arm.localRotation) < 0.01f);
        AssertNear(new Vector3(bodyScale, bodyScale, bodyScale), _rig.Body.localScale);
        AssertNear(new Vector3(0f, 1f, 0f), _rig.Body.localPosition);
    }

    /// <summary>
    /// The clip lasts 1 s, so half a second at speed 2 brings normalizedTime to 1 and the arm to x
    /// 2; speed 0 leaves both at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0f, 0f)]
    public void PlaybackAdvancesWithScaledTimeAndSpeed(float speed, float expected)
    {
        _rig.Player.AddClip(ClipRig.Wave());
        _rig.Player.speed = speed;
        var state = _rig.Player.Play("Wave")!;

        _world.RunFor(0.5f);

        Assert.Equal(expected, state.normalizedTime, 3);
        Assert.Equal(2f * expected, _rig.Arm.localPosition.X, 3);
        Assert.Equal(1f, _rig.Player.length);
    }

    [Fact]
    public void AOnceClipHoldsItsLastPoseWhileALoopGoesRound()
    {
        _rig.Player.AddClip(ClipRig.Wave());
        var once = _rig.Player.Play("Wave")!;
        _world.RunFor(1.5f);

        Assert.Equal(1f, once.normalizedTime);
        Assert.False(once.isPlaying);
        Assert.False(_rig.Player.isPlaying);
        AssertNear(new Vector3(2f, 0f, 0f), _rig.Arm.localPosition);

        // A loop's normalizedTime keeps counting passes instead of wrapping: 1.5 means half way
        // through the second pass, where the arm is at x 1.
        var loop = _rig.Player.Play(ClipRig.Wave(WrapMode.Loop));
        _world.RunFor(1.5f);

        Assert.Equal(1.5f, loop.normalizedTime, 3);
        Assert.True(_rig.Player.isPlaying);
        Assert.Equal(1f, _rig.Arm.localPosition.X, 3);
    }

    [Fact]
    public void HalfWayThroughACrossFadeThePoseIsTheAverageOfBoth()
    {
        var left = ClipRig.Hold("Left", new Vector3(-1f, 0f, 0f), 0f);
        // Only Left has a key for the body's position. Right has none, so the fade must bring the
        // body back to its rest height of 1, passing (5 + 1) / 2 = 3 half way.
        left.Track("Body").AddPositionKey(0f, new Vector3(0f, 5f, 0f));
        _rig.Player.AddClip(left);
        _rig.Player.AddClip(ClipRig.Hold("Right", new Vector3(3f, 0f, 0f), 90f));
        _rig.Player.Play("Left");
        _world.Step();

        _rig.Player.CrossFade("Right", 0.2f);
        // Starting a fade does not move the pose by itself; the blend begins with the frames that
        // follow.
        AssertNear(new Vector3(-1f, 0f, 0f), _rig.Arm.localPosition);
        // Six frames are 0.1 s, half of the fade, so the arm is at (-1 + 3) / 2 = 1. The seven
        // frames further down take it past the full 0.2 s.
        _world.Frames(6);

        Assert.True(_rig.Player.isFading);
        AssertNear(new Vector3(1f, 0f, 0f), _rig.Arm.localPosition);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 45f, 0f), _rig.Arm.localRotation) < 0.01f);
        AssertNear(new Vector3(0f, 3f, 0f), _rig.Body.localPosition);

        _world.Frames(7);
        Assert.False(_rig.Player.isFading);
        AssertNear(new Vector3(3f, 0f, 0f), _rig.Arm.localPosition);
        AssertNear(new Vector3(0f, 1f, 0f), _rig.Body.localPosition);
    }

    /// <summary>
    /// Without restart, a clip that is still playing keeps its place at 0.5. With it, the same
    /// state object goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0f)]
    public void PlayingTheCurrentClipAgainRestartsItOnlyWhenAsked(bool restart, float expected)
    {
        _rig.Player.AddClip(ClipRig.Wave());
        var first = _rig.Player.Play("Wave")!;
        _world.RunFor(0.5f);

        var again = _rig.Player.CrossFade("Wave", 0.1f, restart)!;

        Assert.Same(first, again);
        Assert.Equal(expected, again.normalizedTime, 3);
    }

    [Fact]
    public void AFinishedOrStoppedClipStartsOverWhenPlayedAgain()
    {
        _rig.Player.AddClip(ClipRig.Wave());
        _rig.Player.Play("Wave");
        _world.RunFor(1.2f);

        // The clip ended at 1 s, so a plain Play starts it from 0 with no restart flag.
        Assert.Equal(0f, _rig.Player.Play("Wave")!.normalizedTime);
    }

    [Fact]
    public void EventsFireOncePerPassOfALoop()
    {
        var state = _rig.Player.Play(ClipRig.Hold("Idle", Vector3.Zero, 0f, length: 0.5f));
        int atStart = 0, atHalf = 0, atEnd = 0;
        state.AddEvent(0f, () => atStart++);
        state.AddEvent(0.5f, () => atHalf++);
        state.AddEvent(1f, () => atEnd++);

        _world.RunFor(1.9f);

        // 1.9 s of a 0.5 s loop is 3.8 passes. The start is met at 0, 1, 2 and 3, the middle at
        // 0.5, 1.5, 2.5 and 3.5, and the end at 1, 2 and 3. The first start counts although its
        // event was added after Play.
        Assert.Equal(3.8f, state.normalizedTime, 3);
        Assert.Equal((4, 4, 3), (atStart, atHalf, atEnd));
    }

    [Fact]
    public void AnEndEventOfASinglePlayFiresOnceAndCanStartTheNextClip()
    {
        _rig.Player.AddClip(ClipRig.Wave());
        _rig.Player.AddClip(ClipRig.Hold("Idle", Vector3.Zero, 0f));
        var wave = _rig.Player.CrossFade("Wave", 0.1f, restart: true)!;
        int ends = 0;
        // The callback changes the current clip while the player is still handling Wave's event,
        // which must neither fire again nor block the change.
        wave.AddEvent(1f, () =>
        {
            ends++;
            _rig.Player.CrossFade("Idle", 0.1f);
        });

        _world.RunFor(0.9f);
        Assert.Equal(0, ends);
        _world.RunFor(2f);

        Assert.Equal(1, ends);
        Assert.Equal("Idle", _rig.Player.currentState!.name);
    }

    [Fact]
    public void AClipRestartedFromItsOwnEndEventPlaysAgainWithItsNewEvents()
    {
        _rig.Player.AddClip(ClipRig.Wave());
        int ends = 0;
        // Declared before it is assigned so that the lambda can refer to itself. It has to add
        // itself again each time, because a restart drops the state's events.
        Action again = null!;
        again = () =>
        {
            ends++;
            _rig.Player.CrossFade("Wave", 0f, restart: true)!.AddEvent(1f, again);
        };
        _rig.Player.Play("Wave")!.AddEvent(1f, again);

        _world.RunFor(2.5f);

        Assert.Equal(2, ends);
        // The ends at about 1 s and 2 s leave half a pass of the third play. One decimal allows
        // for restarts that fall on frame boundaries.
        Assert.Equal(0.5f, _rig.Player.normalizedTime, 1);
    }

    [Fact]
    public void StartingAClipAgainDropsTheEventsOfItsLastPlay()
    {
        _rig.Player.AddClip(ClipRig.Wave());
        int calls = 0;
        _rig.Player.Play("Wave")!.AddEvent(1f, () => calls++);
        _world.RunFor(0.5f);

        // The restarted play runs past its end, yet the callback from the earlier play stays
        // silent. Callbacks must therefore be added after the call that starts the clip.
        _rig.Player.CrossFade("Wave", 0f, restart: true);
        _world.RunFor(1.5f);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void StopLeavesThePoseWhereItIs()
    {
        var state = _rig.Player.Play(ClipRig.Wave(WrapMode.Loop));
        _world.RunFor(0.25f);

        _rig.Player.Stop();
        _world.RunFor(0.5f);

        Assert.False(state.isPlaying);
        Assert.Equal(0.25f, state.normalizedTime, 3);
        Assert.Equal(0.5f, _rig.Arm.localPosition.X, 3);
    }

    /// <summary>
    /// Both players share one clip object, and each must call only the listener on its own game
    /// object. Times here are in seconds, and the parameter that is set decides whether an int or a
    /// string is passed.
    /// </summary>
    [Fact]
    public void ClipEventsCallMethodsByNameOnEveryPlayerOfTheClip()
    {
        var clip = ClipRig.Wave();
        clip.AddEvent(new AnimationEvent(0.5f, "FrameEvent") { intParameter = 7 });
        clip.AddEvent(new AnimationEvent(0.75f, "FrameFunEvent") { stringParameter = "12,2" });
        var other = new ClipRig("Other");
        var mine = _rig.Player.gameObject.AddComponent<EventListener>();
        var theirs = other.Player.gameObject.AddComponent<EventListener>();

        _rig.Player.Play(clip);
        other.Player.Play(clip);
        _world.RunFor(1.5f);

        Assert.Equal(new[] { "int 7", "string 12,2" }, mine.calls);
        Assert.Equal(new[] { "int 7", "string 12,2" }, theirs.calls);
        _world.AssertNoErrors();
    }

    [Fact]
    public void AnEventNobodyReceivesIsReportedOnce()
    {
        var clip = ClipRig.Hold("Idle", Vector3.Zero, 0f, length: 0.2f);
        clip.AddEvent(new AnimationEvent(0.1f, "Missing"));
        _rig.Player.Play(clip);

        // The 0.2 s clip loops, so about five passes reach the event, but only one error may be
        // logged.
        _world.RunFor(1f);

        var error = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("'Missing'", error.Message);
    }

    [Fact]
    public void UnknownClipsAndNodesAreReportedAndSkipped()
    {
        Assert.Null(_rig.Player.Play("Nope"));
        Assert.Null(_rig.Player.CrossFade("Nope", 0.1f));

        var clip = ClipRig.Wave();
        clip.Track("Tail").AddPositionKey(0f, Vector3.One);
        _rig.Player.AddClip(clip);
        _rig.Player.Play("Wave", 0.5f);

        // Two warnings come from the unknown clip names and one from the missing "Tail" node,
        // whose track is skipped while the arm's still plays.
        Assert.Equal(3, _world.Log.Count(LogLevel.Warning));
        Assert.Equal(1f, _rig.Arm.localPosition.X, 3);
    }

    [Fact]
    public void BadKeysAreRefusedWithTheirClipAndTrack()
    {
        var clip = new AnimationClip("Jump", 1f);

        var late = Assert.Throws<ArgumentOutOfRangeException>(() => clip.Track("Leg").AddPositionKey(1.5f, Vector3.Zero));
        var broken = Assert.Throws<ArgumentException>(() => clip.Track("Leg").AddScaleKey(0f, new Vector3(float.NaN, 1f, 1f)));

        Assert.Contains("'Jump', track 'Leg'", late.Message);
        Assert.Contains("'Jump', track 'Leg'", broken.Message);
        // A refused key must leave nothing behind in the track.
        Assert.Equal(0, clip.Track("Leg").positionKeyCount + clip.Track("Leg").scaleKeyCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationEvent(float.NaN, "FrameEvent"));
    }

    [Fact]
    public void AnEventPastTheEndIsReportedAndRunsAtTheEnd()
    {
        var clip = ClipRig.Wave();
        clip.AddEvent(new AnimationEvent(3f, "FrameEvent") { intParameter = 1 });
        var listener = _rig.Player.gameObject.AddComponent<EventListener>();

        _rig.Player.Play(clip);
        _world.RunFor(0.9f);
        Assert.Empty(listener.calls);
        _world.RunFor(0.5f);

        // The event set at 3 s is moved to the end of the 1 s clip: it has not run at 0.9 s and
        // has run once by 1.4 s.
        Assert.Equal(new[] { "int 1" }, listener.calls);
        Assert.Contains("'FrameEvent' at 3 s", Assert.Single(_world.Log.Entries).Message);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);

    /// <summary>
    /// Records the calls made by clip events. The method names must match the strings given to
    /// AnimationEvent, as the player finds them by name, private or not.
    /// </summary>
    private sealed class EventListener : Behaviour
    {
        public readonly List<string> calls = new();

        private void FrameEvent(int id) => calls.Add("int " + id);

        private void FrameFunEvent(string data) => calls.Add("string " + data);
    }
}
