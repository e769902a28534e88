using System.Globalization;

namespace Isleway.Engine.Tests.Tweens;

/// <summary>
/// A move is one sequence of legs with an arrival callback after each. A tile reached on the way may
/// take the move over: it kills the running sequence from inside that sequence's own callback and
/// starts the next move there, as corners, arrows, gaps, teleporters and exits do.
/// </summary>
public sealed class SequenceTakeoverTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _arrivals = new();
    private Transform _avatar = null!;
    private Sequence _current;

    public void Dispose() => _world.Dispose();

    /// <summary>Both orders a tile may use: stop the move and then start the next, or start the next and then end its own.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATileThatTakesTheMoveOverEndsTheOldSequenceAndTheNewOneRunsToItsEnd(bool killFirst)
    {
        _avatar = new GameObject("Avatar").transform;
        Sequence old = default;
        old = Move(Vector3.UnitX, 3, (step, at) =>
        {
            if (step != 2)
            {
                return;
            }

            // The corner at x = 2 turns the avatar onto +Z.
            if (killFirst)
            {
                _current.Kill();
                Move(Vector3.UnitZ, 2, null);
            }
            else
            {
                Move(Vector3.UnitZ, 2, null);
                old.Kill();
            }
        });

        _world.RunFor(1f);

        Assert.Equal("x1 x2 z1 z2", string.Join(" ", _arrivals));
        Assert.Equal(new Vector3(2f, 0f, 2f), _avatar.position);
        Assert.False(old.IsActive());
        Assert.Equal(0, TweenEngine.ActiveCount);
        _world.AssertNoErrors();
    }

    [Fact]
    public void TakeoversChainedMoveAfterMoveStayOneSequenceAtATime()
    {
        _avatar = new GameObject("Avatar").transform;
        int turns = 0;
        int mostActive = 0;
        Action<int, Vector3>? turnAtEnd = null;
        turnAtEnd = (step, at) =>
        {
            mostActive = System.Math.Max(mostActive, TweenEngine.ActiveCount);
            if (step == 2 && ++turns < 20)
            {
                // A staircase of corners: each move of two tiles ends on one that starts the next.
                var next = turns % 2 == 0 ? Vector3.UnitX : Vector3.UnitZ;
                _current.Kill();
                Move(next, 2, turnAtEnd);
            }
        };
        Move(Vector3.UnitX, 2, turnAtEnd);

        _world.RunFor(5f);

        Assert.Equal(20, turns);
        Assert.Equal(new Vector3(20f, 0f, 20f), _avatar.position);
        Assert.True(mostActive <= 2, mostActive + " sequences ran at once");
        Assert.Equal(0, TweenEngine.ActiveCount);
        _world.AssertNoErrors();
    }

    [Fact]
    public void AHandleKeptFromAKilledMoveCannotReachTheSequenceThatReusedItsPlace()
    {
        _avatar = new GameObject("Avatar").transform;
        Sequence first = default;
        first = Move(Vector3.UnitX, 2, (step, at) =>
        {
            if (step == 1)
            {
                first.Kill();
                Move(Vector3.UnitZ, 1, null);
            }
        });
        _world.RunFor(0.3f);
        Move(Vector3.UnitX, 3, null);

        first.Kill();
        _world.RunFor(1f);

        Assert.Equal(new Vector3(4f, 0f, 1f), _avatar.position);
        Assert.Equal("x1 z1 x2 x3 x4", string.Join(" ", _arrivals));
    }

    [Fact]
    public void ACallbackOfOneSequenceThatKillsAnotherStopsItThatVeryFrame()
    {
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        int bArrivals = 0;
        Sequence victim = default;
        TweenEngine.Sequence()
            .Append(a.DOMoveX(1f, 0.1f).SetEase(Ease.Linear))
            .AppendCallback(() => victim.Kill());
        victim = TweenEngine.Sequence()
            .Append(b.DOMoveX(1f, 0.1f).SetEase(Ease.Linear))
            .AppendCallback(() => bArrivals++)
            .Append(b.DOMoveX(2f, 0.1f).SetEase(Ease.Linear));

        _world.Step(0.1f);
        _world.Step(0.1f);

        Assert.Equal(0, bArrivals);
        Assert.Equal(0f, b.position.X);
        Assert.False(victim.IsActive());
    }

    /// <summary>Builds one move of <paramref name="tiles"/> one-unit legs from where the avatar is, each followed by its arrival.</summary>
    private Sequence Move(Vector3 direction, int tiles, Action<int, Vector3>? onArrival)
    {
        var from = _avatar.position;
        var sequence = TweenEngine.Sequence();
        for (int i = 1; i <= tiles; i++)
        {
            int step = i;
            var to = from + (direction * i);
            sequence.Append(_avatar.DOMove(to, 0.1f).SetEase(Ease.Linear));
            sequence.AppendCallback(() =>
            {
                _arrivals.Add(Name(direction) + Coordinate(_avatar.position, direction));
                onArrival?.Invoke(step, to);
            });
        }

        _current = sequence;
        return sequence;
    }

    private static string Name(Vector3 direction) => direction.X != 0f ? "x" : "z";

    private static string Coordinate(Vector3 at, Vector3 direction) =>
        (direction.X != 0f ? at.X : at.Z).ToString(CultureInfo.InvariantCulture);
}
