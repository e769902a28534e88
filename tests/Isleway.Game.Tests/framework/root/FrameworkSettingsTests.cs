/*
 * Checks that a started root publishes itself with its default settings and that an engine reset
 * clears the framework's static references, so nothing carries over from one world to the next.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class FrameworkSettingsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void RootPublishesItselfWithTheDefaultSettings()
    {
        // Guards the later check: with an instance left over from elsewhere, finding one after
        // Start would prove little.
        Assert.Null(FrameworkMain.instance);

        var root = FrameworkRoot.Start();

        Assert.Same(root, FrameworkMain.instance);
        Assert.Equal(new Vector2(1080f, 1920f), root.screenSize);
        Assert.Equal(0.15f, root.task_tick);
        Assert.Equal(50, root.sound_pool_max);
        Assert.True(root.isDev);
    }

    [Fact]
    public void EngineResetReturnsEveryFrameworkStaticToItsStartUpValue()
    {
        FrameworkRoot.StartWithLogging();
        // Confirms that there is something to clear, so the null found after the reset is a real
        // change.
        Assert.NotNull(KxInputManager.I);

        EngineRuntime.Reset();

        Assert.Null(FrameworkMain.instance);
        Assert.Null(KxDebug.logInstance);
        Assert.Null(NotifacitionManager.instance);
        Assert.Null(TaskLogic.Instance);
        Assert.Null(DataManager.instance);
        Assert.Null(UIManager.instance);
        Assert.Null(AudioManager.instance);
        Assert.Null(KxInputManager.I);
    }
}
