/*
 * Checks calls to a method by name after a delay, repeated calls, cancelling and the report for an
 * unknown name. The tests schedule Ring on a Bell, advance the world by a span of time and compare
 * the number of rings. Ring is private, so it is found by name whatever its access.
 */
namespace Isleway.Engine.Tests.Frame;

public sealed class InvokeTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Bell _bell;

    public InvokeTests()
    {
        _bell = new GameObject("bell").AddComponent<Bell>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void InvokeCallsTheMethodAfterScaledDelay()
    {
        _bell.Invoke("Ring", 0.5f);
        Assert.True(_bell.IsInvoking("Ring"));

        _world.RunFor(0.45f);
        Assert.Equal(0, _bell.Rings);
        // Brings the total to 0.55 s, just past the delay of 0.5 s.
        _world.RunFor(0.1f);
        Assert.Equal(1, _bell.Rings);
        Assert.False(_bell.IsInvoking());
    }

    [Fact]
    public void InvokeRepeatingAndCancel()
    {
        // Rings at 0, 0.25, 0.5, 0.75 and 1 s.
        _bell.InvokeRepeating("Ring", 0f, 0.25f);
        _world.RunFor(1f);
        Assert.Equal(5, _bell.Rings);

        _bell.CancelInvoke("Ring");
        _world.RunFor(1f);
        Assert.Equal(5, _bell.Rings);
    }

    [Fact]
    public void MissingMethodIsReported()
    {
        _bell.Invoke("Chime", 0f);
        // No frame is stepped: the missing method is reported by the Invoke call itself.
        Assert.True(_world.Log.Contains(LogLevel.Error, "Bell.Chime"));
    }

    [Fact]
    public void DestroyCancelsPendingInvokes()
    {
        _bell.Invoke("Ring", 0.1f);
        Object.Destroy(_bell.gameObject);
        _world.RunFor(0.5f);
        Assert.Equal(0, _bell.Rings);
    }

    private sealed class Bell : Behaviour
    {
        public int Rings { get; private set; }

        private void Ring() => Rings++;
    }
}
