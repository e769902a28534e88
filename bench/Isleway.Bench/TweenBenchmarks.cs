using BenchmarkDotNet.Attributes;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// The tween runner's tick, nearly alone: 2,000 endless yoyo moves on one axis with a sine ease, as the
/// demonstration's bobbing boxes run, against the same moves written by hand (the floor).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TweenBenchmarks
{
    private const int Tweens = 2_000;
    private const float Dt = 1f / 60f;
    private const float Rise = 0.8f;

    private readonly List<Transform> _moved = new();
    private float _t;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        for (int i = 0; i < Tweens; i++)
        {
            var go = new GameObject("box");
            go.transform.DOLocalMoveY(1f, Rise).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            _moved.Add(go.transform);
        }

        for (int i = 0; i < 120; i++)
        {
            EngineLoop.Step(Dt);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();

    [Benchmark(Baseline = true, Description = "hand-written moves (floor)")]
    public void HandWritten()
    {
        _t += Dt;
        for (int i = 0; i < _moved.Count; i++)
        {
            float pass = _t / Rise;
            float k = pass % 2f;
            float t = k > 1f ? 2f - k : k;
            float eased = -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            var p = _moved[i].localPosition;
            p.Y = eased;
            _moved[i].localPosition = p;
        }
    }

    /// <summary>A whole frame of a world that holds nothing but the tweens: almost all of it is the tween runner's tick.</summary>
    [Benchmark(Description = "EngineLoop.Step (tweens only)")]
    public void Step() => EngineLoop.Step(Dt);
}
