/*
 * Checks the tweens that move a transform at a given speed or turn it towards a direction. Each
 * test starts a tween on Node, advances the test world and reads the transform back. Runs meant to
 * finish a tween last slightly longer than its duration, so that frame rounding cannot leave it
 * short.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class TransformTweenExtensionTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Transform _node = new GameObject("Node").transform;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Duration is distance over speed: 12 / 2 = 6, 0 / 2 = 0 and 4 / 0.5 = 8.
    /// </summary>
    [Theory]
    [InlineData(0f, -12f, 2f, 6f)]
    [InlineData(0f, 0f, 2f, 0f)]
    [InlineData(3f, 7f, 0.5f, 8f)]
    public void ALocalMoveBySpeedLastsTheDistanceOverTheSpeedAndArrives(float from, float to, float speed, float duration)
    {
        _node.localPosition = new Vector3(0f, from, 0f);
        var parent = new GameObject("Parent").transform;
        // Shifts the parent so that local and world coordinates differ; the destination is a local
        // one.
        parent.position = new Vector3(100f, 0f, 0f);
        _node.SetParent(parent, false);

        var tween = _node.DOLocalMoveBySpeed(new Vector3(0f, to, 0f), speed);

        Assert.Equal(duration, tween.Duration, 4);
        _world.RunFor(duration + 0.1f, 0.05f);
        Assert.Equal(new Vector3(0f, to, 0f), _node.localPosition);
    }

    [Fact]
    public void AWorldMoveBySpeedKeepsItsDurationAndStillArrivesWhenPushedMeanwhile()
    {
        _node.position = new Vector3(0f, 0f, 0f);
        var dest = new Vector3(0f, 0f, 10f);

        var tween = _node.DOMoveBySpeed(dest, 5f);
        Assert.Equal(2f, tween.Duration, 4);

        // The duration was fixed at 10 / 5 = 2 s. The push to X = 50 at half time lengthens the
        // way but not the tween, which still ends exactly on dest.
        _world.RunFor(1f, 0.05f);
        _node.SetPositionX(50f);
        _world.RunFor(1.05f, 0.05f);

        Assert.Equal(dest, _node.position);
        Assert.False(tween.IsActive());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void ASpeedThatIsNotPositiveArrivesAtOnceWithAnError(float speed)
    {
        var tween = _node.DOMoveBySpeed(new Vector3(4f, 0f, 0f), speed);

        // Dividing by 0 or -3 gives no usable duration, so it becomes 0 and the next step
        // completes the move.
        Assert.Equal(0f, tween.Duration);
        _world.Step();
        Assert.Equal(new Vector3(4f, 0f, 0f), _node.position);
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void DODirectionTurnsTheForwardAxisToTheDirectionByTheEnd(float time)
    {
        var tween = _node.DODirection(new Vector3(1f, 0f, 0f), time);

        // A negative time counts as 0 and, unlike a bad speed, logs no error.
        _world.RunFor(MathF.Max(time, 0f) + 0.05f, 0.05f);

        AssertNear(new Vector3(1f, 0f, 0f), _node.forward);
        Assert.False(tween.IsActive());
        _world.AssertNoErrors();
    }

    [Fact]
    public void DODirectionBlendsTheVectorsStraight()
    {
        _node.DODirection(new Vector3(1f, 0f, 0f), 1f).SetEase(Ease.Linear);

        // With linear ease, half the time mixes +Z and +X equally, giving (0.5, 0, 0.5) before
        // normalising.
        _world.RunFor(0.5f, 0.1f);

        AssertNear(Vector3.Normalize(new Vector3(0.5f, 0f, 0.5f)), _node.forward);
    }

    [Fact]
    public void DODirectionKeepsTheFacingWhereTheBlendPassesThroughZero()
    {
        _node.forward = new Vector3(1f, 0f, 0f);
        _node.DODirection(new Vector3(-1f, 0f, 0f), 1f).SetEase(Ease.Linear);

        // Halfway from +X to -X the blend is the zero vector, which has no direction, so the old
        // facing must stay.
        _world.RunFor(0.5f, 0.1f);
        AssertNear(new Vector3(1f, 0f, 0f), _node.forward);

        _world.RunFor(0.5f, 0.1f);
        AssertNear(new Vector3(-1f, 0f, 0f), _node.forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);
}
