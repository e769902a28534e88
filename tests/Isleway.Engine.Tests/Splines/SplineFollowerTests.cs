/*
 * Checks how a SplineFollower moves its object along a spline as the world steps. The constructor
 * lays a straight path of 10 units along X and counts end events in _ends; each test then picks a
 * path, sets the pace and plays. Because the path is 10 units long, a relative position of 0.5
 * means 5 units travelled.
 */
namespace Isleway.Engine.Tests.Splines;

public sealed class SplineFollowerTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in order, so the world above exists before these objects are created
    /// in it.
    /// </summary>
    private readonly Spline _spline = new GameObject("path").AddComponent<Spline>();
    private readonly SplineFollower _follower = new GameObject("rider").AddComponent<SplineFollower>();
    private int _ends;

    public SplineFollowerTests()
    {
        _spline.SetControlPoints([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _follower.onEndReached.AddListener(() => _ends++);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheFollowerRidesToTheEndAtItsSpeedAndSaysSoOnce()
    {
        _follower.spline = _spline;
        _follower.speed = 5f;
        _follower.Play();

        // 5 units per second for one second covers 5 of 10 units, which gives 0.5.
        _world.RunFor(1f);
        Assert.Equal(0.5f, _follower.relativePosition, 3);
        AssertNear(new Vector3(5f, 0f, 0f), _follower.transform.position);
        AssertNear(Vector3.UnitX, _follower.transform.forward);

        _world.RunUntil(() => !_follower.isPlaying, 1.5f);
        // 10 units at 5 per second take 2 seconds, give or take a frame.
        Assert.InRange(Time.time, 1.98f, 2.02f);
        _world.RunFor(1f);
        // Playing again at the end must not raise the event a second time.
        _follower.Play();
        _world.RunFor(0.5f);

        Assert.Equal(1, _ends);
        AssertNear(new Vector3(10f, 0f, 0f), _follower.transform.position);
    }

    [Fact]
    public void SettingTheRelativePositionPlacesTheRiderAndArmsTheEndAgain()
    {
        _follower.spline = _spline;
        // Fast enough to pass the end within a single step.
        _follower.speed = 1000f;
        _follower.Play();
        _world.Step();
        Assert.Equal(1, _ends);

        // Moving back from the end places the rider at once, at 0.25 of 10 units, and lets the end
        // event fire again.
        _follower.relativePosition = 0.25f;
        AssertNear(new Vector3(2.5f, 0f, 0f), _follower.transform.position);
        Assert.Equal(2.5f, _follower.distance, 4);

        // NaN is refused with one logged error, and the old position stays.
        _follower.relativePosition = float.NaN;
        Assert.Equal(0.25f, _follower.relativePosition);
        Assert.Equal(1, _world.Log.Count(LogLevel.Error));

        _follower.Play();
        _world.Step();
        Assert.Equal(2, _ends);
    }

    [Fact]
    public void ANewPathStartsAtItsBeginning()
    {
        _follower.spline = _spline;
        _follower.relativePosition = 0.8f;
        var other = new GameObject("other").AddComponent<Spline>();
        other.SetControlPoints([new Vector3(0f, 3f, 0f), new Vector3(0f, 3f, 4f)]);

        // Changing the path drops the 0.8 and moves the rider to the new first point without a
        // step.
        _follower.spline = other;

        Assert.Equal(0f, _follower.relativePosition);
        AssertNear(new Vector3(0f, 3f, 0f), _follower.transform.position);
    }

    [Fact]
    public void WithoutFollowThePositionAdvancesButTheObjectStays()
    {
        _follower.follow = false;
        _follower.spline = _spline;
        _follower.transform.position = new Vector3(0f, 7f, 0f);
        _follower.speed = 10f;
        _follower.Play();

        _world.RunFor(0.5f);

        // Progress is 10 units per second for half a second, or 5 of 10 units, although the
        // transform is left alone.
        Assert.Equal(0.5f, _follower.relativePosition, 3);
        AssertNear(new Vector3(0f, 7f, 0f), _follower.transform.position);
    }

    [Fact]
    public void ThePaceIsScaledGameTime()
    {
        _follower.spline = _spline;
        _follower.speed = 5f;
        _follower.Play();
        Time.timeScale = 0.5f;

        _world.RunFor(1f);
        // Half speed time makes it 2.5 units in one second, so 0.25; at scale zero the rider
        // stands still.
        Assert.Equal(0.25f, _follower.relativePosition, 3);

        Time.timeScale = 0f;
        _world.RunFor(1f);
        Assert.Equal(0.25f, _follower.relativePosition, 3);
    }

    [Fact]
    public void APathWithoutLengthOrAPathThatIsGoneFailsNothing()
    {
        var point = new GameObject("point").AddComponent<Spline>();
        // A single point has no length, so the ride is over at once, and three frames must report
        // that once, not three times.
        point.AddControlPoint(new Vector3(2f, 0f, 0f));
        _follower.spline = point;
        _follower.Play();

        _world.Frames(3);
        Assert.Equal(1, _ends);
        AssertNear(new Vector3(2f, 0f, 0f), _follower.transform.position);

        _follower.spline = _spline;
        _follower.Play();
        // The follower still refers to this path while playing; losing it must neither count as
        // reaching the end nor log an error.
        Object.Destroy(_spline.gameObject);
        _world.Frames(3);

        Assert.Equal(1, _ends);
        _world.AssertNoErrors();
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);
}
