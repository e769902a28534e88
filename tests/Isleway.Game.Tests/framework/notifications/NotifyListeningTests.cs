/*
 * Checks how NotifyListening ties one handler to the notification bus: a second Start adds no
 * second subscription, and Stop ends delivery or, with nothing subscribed or no bus left, does
 * nothing.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class NotifyListeningTests : IDisposable
{
    private readonly TestWorld _world = new();
    private int _heard;

    public NotifyListeningTests() => NotifacitionManager.getInstance();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AListenerStartedTwiceHearsEachPostOnceAndNothingOnceStopped()
    {
        var listening = new NotifyListening(NotifyType.Msg_GameCmd, _ => _heard++);

        listening.Start();
        listening.Start();
        NotifacitionManager.Post(NotifyType.Msg_GameCmd, "a");
        listening.Stop();
        NotifacitionManager.Post(NotifyType.Msg_GameCmd, "b");

        Assert.Equal(1, _heard);
    }

    [Fact]
    public void StoppingWithoutStartingOrAfterTheBusHasGoneNeitherThrowsNorMakesABus()
    {
        var never = new NotifyListening(NotifyType.Msg_GameCmd, _ => _heard++);
        never.Stop();

        var started = new NotifyListening(NotifyType.Msg_GameCmd, _ => _heard++);
        started.Start();
        // Drops the singleton while the handler is still subscribed, so Stop meets a null bus; the
        // closing assertion fails if Stop brings a new one into being.
        NotifacitionManager.instance = null;
        started.Stop();

        Assert.Null(NotifacitionManager.instance);
    }
}
