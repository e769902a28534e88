/*
 * Drives the transform and image tween shortcuts through simulated frames and compares the pose,
 * colour or duration they leave with values worked out by hand. Tweens advance only when the
 * TestWorld is stepped, so a test can stop at the middle of a one-second tween after 8 frames of
 * 1/16 s, look or interfere, and run 8 more to reach the end. xUnit makes a new instance of the
 * class for each case, so each one gets its own world and disposes it afterwards.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class TransformTweenTests : IDisposable
{
    /// <summary>
    /// Exact in binary, so sixteen frames add up to exactly one second and a one-second tween ends
    /// on the sixteenth frame, not one later through rounding.
    /// </summary>
    private const float Sixteenth = 1f / 16f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("DOMoveX", 0, false)]
    [InlineData("DOMoveY", 1, false)]
    [InlineData("DOMoveZ", 2, false)]
    [InlineData("DOLocalMoveX", 0, true)]
    [InlineData("DOLocalMoveY", 1, true)]
    [InlineData("DOLocalMoveZ", 2, true)]
    public void OneAxisMovesLeaveTheOtherAxesToOthers(string method, int axis, bool local)
    {
        // The parent sits away from the origin so that world and local results differ. A world
        // move to x = -5 leaves local x at -15, so a shortcut working in the wrong space fails the
        // final check.
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10f, 20f, 30f);
        var node = new GameObject("node").transform;
        node.SetParent(parent, false);
        node.localPosition = new Vector3(1f, 2f, 3f);
        Tween tween = method switch
        {
            "DOMoveX" => node.DOMoveX(-5f, 1f),
            "DOMoveY" => node.DOMoveY(-5f, 1f),
            "DOMoveZ" => node.DOMoveZ(-5f, 1f),
            "DOLocalMoveX" => node.DOLocalMoveX(-5f, 1f),
            "DOLocalMoveY" => node.DOLocalMoveY(-5f, 1f),
            _ => node.DOLocalMoveZ(-5f, 1f),
        };
        _world.Frames(8, Sixteenth);
        // Picks an axis the tween does not drive: 0 gives 1, 1 gives 2 and 2 wraps round to 0. A
        // tween that wrote the whole vector would overwrite the 7 put there halfway.
        int other = (axis + 1) % 3;
        var nudged = node.localPosition;
        nudged[other] = 7f;
        node.localPosition = nudged;

        _world.Frames(8, Sixteenth);

        Assert.False(tween.IsActive());
        Assert.Equal(-5f, local ? node.localPosition[axis] : node.position[axis], 4);
        Assert.Equal(7f, node.localPosition[other], 4);
    }

    [Fact]
    public void MovesScalesAndRotationsReachTheirEnds()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10f, 0f, 0f);
        parent.eulerAngles = new Vector3(0f, 90f, 0f);
        var world = new GameObject("world").transform;
        var local = new GameObject("local").transform;
        local.SetParent(parent, false);
        world.DOMove(new Vector3(1f, 2f, 3f), 1f);
        world.DOScale(new Vector3(1f, 2f, 3f), 1f);
        // Linear, so that the halfway check below can expect exactly half of the 90 degree turn.
        world.DORotate(new Vector3(0f, 90f, 0f), 1f).SetEase(Ease.Linear);
        local.DOLocalMove(new Vector3(0f, 0f, 1f), 1f);
        local.DOScale(3f, 1f);
        local.DOLocalRotate(new Vector3(30f, 0f, 0f), 1f);
        var quaternion = new GameObject("quaternion").transform;
        quaternion.DORotateQuaternion(Rotation.Euler(0f, 0f, 45f), 1f);
        // Killed before any frame runs, so only the world-space rotation above decides the final
        // angle.
        quaternion.DOLocalRotateQuaternion(Rotation.Euler(0f, 0f, 45f), 1f).Kill();

        _world.Frames(8, Sixteenth);
        Assert.Equal(45f, Rotation.Angle(Quaternion.Identity, world.rotation), 2);
        _world.Frames(8, Sixteenth);

        Assert.Equal(new Vector3(1f, 2f, 3f), world.position);
        Assert.Equal(new Vector3(1f, 2f, 3f), world.localScale);
        Assert.Equal(0f, Rotation.Angle(Rotation.Euler(0f, 90f, 0f), world.rotation), 2);
        // The parent is turned 90 degrees about Y, which carries local +Z onto world +X, so local
        // (0, 0, 1) lands at x = 10 + 1 = 11.
        Assert.True(Vector3.Distance(new Vector3(11f, 0f, 0f), local.position) < 1e-4f, local.position.ToString());
        Assert.Equal(new Vector3(3f), local.localScale);
        Assert.Equal(0f, Rotation.Angle(Rotation.Euler(30f, 0f, 0f), local.localRotation), 2);
        Assert.Equal(0f, Rotation.Angle(Rotation.Euler(0f, 0f, 45f), quaternion.rotation), 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpeedMoveLastsTheDistanceAtTheCallOverTheSpeed(bool local)
    {
        var node = new GameObject("n").transform;
        var end = new Vector3(0f, -12f, 0f);
        var tween = local ? node.DOLocalMoveAtSpeed(end, 2f) : node.DOMoveAtSpeed(end, 2f);
        // The distance is 12 and the speed 2, so the tween lasts 6 s, or 96 frames of 1/16 s.
        Assert.Equal(6f, tween.Duration);

        _world.Frames(32, Sixteenth);
        // Throws the node far off course 2 s in. The duration must stay at 6 s and the end point
        // must not shift, so 95 frames leave the tween active and the 96th finishes it.
        node.position = new Vector3(50f, 50f, 50f);
        _world.Frames(63, Sixteenth);
        Assert.True(tween.IsActive());
        Assert.Equal(6f, tween.Duration);
        _world.Step(Sixteenth);

        Assert.False(tween.IsActive());
        Assert.Equal(end, node.position);
        _world.AssertNoErrors();
    }

    /// <summary>
    /// A zero distance at a valid speed is an ordinary empty move and logs nothing. A speed of
    /// zero, below zero or NaN also gives a zero duration, but logs an error; in both cases one
    /// step puts the node on the end point.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, false)]
    [InlineData(0f, 5f, true)]
    [InlineData(-1f, 5f, true)]
    [InlineData(float.NaN, 5f, true)]
    public void SpeedMoveWithNothingToTravelOrNoSpeedArrivesAtOnce(float speed, float distance, bool reportsSpeed)
    {
        var node = new GameObject("n").transform;
        var end = new Vector3(distance, 0f, 0f);
        var tween = node.DOMoveAtSpeed(end, speed);
        Assert.Equal(0f, tween.Duration);

        _world.Step();

        Assert.Equal(end, node.position);
        Assert.False(tween.IsActive());
        Assert.Equal(reportsSpeed, _world.Log.Contains(LogLevel.Error, "speed must be greater than 0"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShakesRepeatUnderTheSameSeedAndEndWhereTheyBegan(bool rotation)
    {
        var node = new GameObject("n").transform;
        // A start pose away from zero, so a shake that settled at the origin instead of where it
        // began would be caught.
        node.localPosition = new Vector3(1f, 2f, 3f);
        node.localEulerAngles = new Vector3(0f, 30f, 0f);
        var startPosition = node.localPosition;
        var startRotation = node.localRotation;

        List<Vector3> Shake(int seed)
        {
            // Seeds before the shake is made, so that the numbers it draws, at creation or later,
            // repeat for the same seed.
            Random.InitState(seed);
            var path = new List<Vector3>();
            if (rotation)
            {
                node.DOShakeRotation(0.5f, 20f);
            }
            else
            {
                node.DOShakePosition(0.5f, new Vector3(1f, 0.5f, 0f), vibrato: 20, randomness: 45f);
            }

            // Forty steps outlast the half-second shake, so the last entries of the path hold the
            // pose at rest.
            for (int i = 0; i < 40; i++)
            {
                _world.Step();
                path.Add(rotation ? Rotation.ToEuler(node.localRotation) : node.localPosition);
            }

            Assert.Equal(0, TweenEngine.ActiveCount);
            // Both position and rotation are checked on both rows, so a shake of one must also
            // leave the other alone.
            Assert.Equal(startPosition, node.localPosition);
            Assert.True(Rotation.Angle(startRotation, node.localRotation) < 1e-3f);
            return path;
        }

        // The three runs share one node, and their paths are comparable only because each run ends
        // where it began.
        var first = Shake(7);
        var again = Shake(7);
        var other = Shake(8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        // The last sample is the pose at rest, so this demands that the shake visibly moved the
        // node at some point.
        Assert.Contains(first, p => Vector3.Distance(p, first[^1]) > 0.1f);
    }

    [Fact]
    public void GraphicFadeLeavesTheColourToOthersAndFadesStayInRange()
    {
        var image = new GameObject("image", true).AddComponent<Image>();
        var text = new GameObject("text", true).AddComponent<Image>();
        image.DOFade(0f, 1f).SetEase(Ease.Linear);
        text.DOColor(new Color(0f, 0.5f, 1f, 0.5f), 1f);
        float volume = 0.5f, peak = 0f;
        // The end value of 3 is out of range and the elastic ease overshoots as well. The setter
        // keeps the highest value it is given, so a brief excursion above 1 fails the test even if
        // the last value is right.
        TweenEngine.Fade(() => volume, v => peak = MathF.Max(peak, volume = v), 3f, 1f).SetEase(Ease.OutElastic);
        _world.Frames(8, Sixteenth);
        Assert.Equal(0.5f, image.color.a, 5);
        // Replaces the colour but keeps the alpha reached so far. The red must survive to the end,
        // which it does only if the fade writes nothing but alpha.
        image.color = new Color(1f, 0f, 0f, image.color.a);

        _world.Frames(8, Sixteenth);

        Assert.Equal(new Color(1f, 0f, 0f, 0f), image.color);
        Assert.Equal(new Color(0f, 0.5f, 1f, 0.5f), text.color);
        Assert.Equal(1f, volume);
        Assert.Equal(1f, peak);
    }
}
