/*
 * Checks that each kind of tween listed hands its finished object to the next tween of that kind,
 * and that EngineRuntime.Reset ends this reuse. The handles' Core objects are compared by
 * reference, because equal contents would not show reuse.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class TweenPoolTests : IDisposable
{
    private readonly TestWorld _world = new();
    private float _value;
    private Vector3 _vector;
    private Color _color;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each name needs an arm in Make, where an unknown one falls through to an empty sequence and
    /// would pass without testing its kind.
    /// </summary>
    public static TheoryData<string> Kinds => new()
    {
        "float", "vector", "colour", "DOMove", "DORotate", "DOShakePosition", "DOColor", "sequence",
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindReusesItsFinishedTweensUntilTheEngineIsReset(string kind)
    {
        object first = Make(kind).Core!;
        // One step outlasts the 0.01 s duration, and also finishes the empty sequence, so the
        // object is free again.
        _world.Step();
        object reused = Make(kind).Core!;
        _world.Step();

        EngineRuntime.Reset();
        object afterReset = Make(kind).Core!;

        Assert.Same(first, reused);
        Assert.NotSame(reused, afterReset);
    }

    private Tween Make(string kind) => kind switch
    {
        "float" => TweenEngine.To(() => _value, v => _value = v, 1f, 0.01f),
        "vector" => TweenEngine.To(() => _vector, v => _vector = v, Vector3.One, 0.01f),
        "colour" => TweenEngine.To(() => _color, v => _color = v, Color.white, 0.01f),
        "DOMove" => new GameObject("mover").transform.DOMove(Vector3.One, 0.01f),
        "DORotate" => new GameObject("turner").transform.DORotate(new Vector3(0f, 90f, 0f), 0.01f),
        "DOShakePosition" => new GameObject("shaker").transform.DOShakePosition(0.01f),
        "DOColor" => new GameObject("image").AddComponent<Image>().DOColor(Color.white, 0.01f),
        _ => TweenEngine.Sequence(),
    };
}
