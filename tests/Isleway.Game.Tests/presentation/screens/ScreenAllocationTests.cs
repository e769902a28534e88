using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class ScreenAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public ScreenAllocationTests()
    {
        _rig = ScreenRig.Start(_world, withCharacters: true);
        GameDefine.level_progress = 1;
        DataManager.instance!.Default.SetInt("LevelMoney", 340);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(nameof(UILoading))]
    [InlineData(nameof(UIGameWin))]
    [InlineData(nameof(UIRoleResult))]
    [InlineData(nameof(UIGameRole))]
    [InlineData(nameof(UISceneSelect))]
    public void AnOpenScreenAllocatesNothingOnceWarm(string screen)
    {
        _rig.Screens.OpenUI(screen, null, true, null);
        _world.RunFor(4f);
        Assert.Equal(1, _rig.Screens.uiList.Count);

        // Collected first, so the thread's allocation buffer is handed back now: retired later, inside the
        // window (as a suspension of the runtime does at times after many tests), its unused rest would
        // be counted as allocated.
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.RunFor(3f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
