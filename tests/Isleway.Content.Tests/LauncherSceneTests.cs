/*
 * Checks the way from the launcher to a running scene, the cost of an idle frame, and the life of
 * a toast. The constructor registers nothing, because each test needs its own set of scenes and
 * must register them before loading scene 0 or building the framework root. The tests then run the
 * world for a while and inspect the managers through their instances.
 */
using Isleway.Content.Demo;
using Isleway.Content.Launcher;
using KxFramework.Core;

namespace Isleway.Content.Tests;

public sealed class LauncherSceneTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheGameStartsFromTheLauncherAndShowsTheDemoWithAScreenAndToasts()
    {
        GameContent.Register(DemoScene.Name);
        SceneManager.LoadScene(0);

        _world.RunFor(1f);

        Assert.Equal("Demo", SceneManager.GetActiveScene().name);
        Assert.NotNull(FrameworkMain.instance);
        var screens = UIManager.instance!.uiList;
        Assert.Equal(1, screens.Count);
        Assert.Equal(nameof(UIDemoWelcome), screens[0].name);
        Assert.NotEmpty(UITostaManager.instance!.canvas!.GetComponentsInChildren<UIToast>());
        _world.AssertNoErrors();
    }

    [Fact]
    public void AWarmLauncherFrameAllocatesNothing()
    {
        SceneManager.Register(LauncherScene.Name, LauncherScene.Build("Empty"));
        // A scene with nothing in it leaves only the launcher's framework running, so any
        // allocation measured below comes from there and not from game content.
        SceneManager.Register("Empty", static () => { });
        Resources.Register(ToastTemplate.Path, ToastTemplate.Create());
        SceneManager.LoadScene(0);
        // Lets the scene change and first-use work finish, so that they are not counted in the 300
        // frames measured next.
        _world.Frames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(300);
        // Computed before the assertions, so that memory they use themselves is not included.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        _world.AssertNoErrors();
    }

    [Fact]
    public void AToastFromTheTemplateRisesFadesAndGoes()
    {
        GameContent.Register(DemoScene.Name);
        // No scene is loaded here. The framework root is built directly, which is enough to make
        // the toast manager available.
        FrameworkRootBuilder.Build();
        UITostaManager.instance!.ShowToast("Lack Of Noney");
        _world.Frames(3);

        var toast = Assert.Single(UITostaManager.instance.canvas!.GetComponentsInChildren<UIToast>());
        Assert.Equal("Lack Of Noney", toast.text!.text);
        _world.RunFor(2f);
        // The reference is still held after the toast has gone, so IsAlive tells whether the
        // engine has destroyed the object.
        Assert.False(toast.IsAlive);
    }
}
