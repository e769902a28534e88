/*
 * Setup builds one world that both benchmarks work on: DirectCalls reaches its spinners and
 * tweened transforms through the two lists, while EngineStep lets the engine find and update them.
 * The engine's state is static, so it is reset before the world is built and again at cleanup.
 */
using BenchmarkDotNet.Attributes;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// One engine frame over a world of 10,000 updating behaviours and 2,000 running tweens, against the
/// same work done by plain virtual calls and hand-written lerps (the floor the engine is measured from).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmarks
{
    private const int Behaviours = 10_000;
    private const int Tweens = 2_000;
    private const float Dt = 1f / 60f;

    private readonly List<Spinner> _direct = new();
    private readonly List<Transform> _lerped = new();
    private float _t;

    [GlobalSetup]
    public void Setup()
    {
        EngineRuntime.Reset();
        for (int r = 0; r < 100; r++)
        {
            var root = new GameObject("root");
            // Each of the 100 roots gets 100 children, and every fifth child a tween: 20 a root,
            // 2,000 in all.
            for (int i = 0; i < Behaviours / 100; i++)
            {
                var go = new GameObject("node");
                go.transform.SetParent(root.transform, false);
                _direct.Add(go.AddComponent<Spinner>());
                if (_lerped.Count < Tweens && i % 5 == 0)
                {
                    go.transform.DOLocalMove(new Vector3(0f, 2f, 0f), 0.8f).SetLoops(-1, LoopType.Yoyo);
                    _lerped.Add(go.transform);
                }
            }
        }

        // Two seconds of game time pass before measuring, so first-frame work stays out of the
        // figures.
        for (int i = 0; i < 120; i++)
        {
            EngineLoop.Step(Dt);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EngineRuntime.Reset();

    [Benchmark(Baseline = true, Description = "direct calls (floor)")]
    public void DirectCalls()
    {
        for (int i = 0; i < _direct.Count; i++)
        {
            _direct[i].Tick();
        }

        // Wrapping at the tween's 0.8 s keeps k from 0 up to, but not including, 1.
        _t = (_t + Dt) % 0.8f;
        float k = _t / 0.8f;
        for (int i = 0; i < _lerped.Count; i++)
        {
            _lerped[i].localPosition = Vector3.Lerp(Vector3.Zero, new Vector3(0f, 2f, 0f), k);
        }
    }

    [Benchmark(Description = "EngineLoop.Step")]
    public void EngineStep() => EngineLoop.Step(Dt);
}
