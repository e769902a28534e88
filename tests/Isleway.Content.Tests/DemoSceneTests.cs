/*
 * Runs the demonstration scene without a window and checks its counter, progress bar, sound switch
 * and following camera. The constructor registers the content, loads scene 0 and runs half a
 * second, so the objects exist by the time a test looks for them. Each test finds its object by
 * type, acts or lets time pass, and compares the state before and after.
 */
using Isleway.Content.Demo;
using Kx;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Tests;

/// <summary>The demonstration runs the game's widgets, sound switch and death-zone camera headless.</summary>
public sealed class DemoSceneTests : IDisposable
{
    private readonly TestWorld _world = new();

    public DemoSceneTests()
    {
        GameContent.Register(DemoScene.Name);
        SceneManager.LoadScene(0);
        _world.RunFor(0.5f);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheNumberCountsAndTheProgressBarFillsTogether()
    {
        var count = Object.FindObjectOfType<NumberText>()!;
        var bar = Object.FindObjectOfType<UIProgressBar_Fill>()!;
        // Copied as plain values before time passes, because the component itself goes on
        // changing.
        float countBefore = count.number;
        float barBefore = bar.percent;

        _world.RunFor(1.5f);

        Assert.True(count.number > countBefore, "the number did not count up");
        Assert.True(bar.percent > barBefore, "the bar did not fill");
        Assert.Equal(bar.percent, bar.fill!.fillAmount, 4);
        // The text shows the number with its fraction cut off, not rounded: 12.7 must read 12. The
        // invariant culture keeps the expected text independent of the machine's settings.
        Assert.Equal(((int)count.number).ToString(System.Globalization.CultureInfo.InvariantCulture), count.text);
    }

    [Fact]
    public void TheSwitchMutesTheSoundAndClicks()
    {
        var toggle = Object.FindObjectOfType<KxSwitchButton>()!;
        Assert.True(toggle.isOn);

        // Invokes the click event of the button for the on state directly, which is why the switch
        // must first be seen to be on.
        toggle.buttonOn!.onClick.Invoke();

        Assert.False(toggle.isOn);
        Assert.True(AudioManager.instance!.muted);
        _world.AssertNoErrors();
    }

    [Fact]
    public void TheCameraFollowsTheWalkerWithTheDeathZone()
    {
        var body = Object.FindObjectOfType<CM_Transposer_Ext>()!;
        var camera = Camera.main!;
        var start = camera.transform.position;

        _world.RunFor(6f);

        Assert.Equal(1, body.status);
        Assert.True(Vector3.Distance(start, camera.transform.position) > 0.1f, "the camera never moved");
        // The followed target is projected to pixels and must lie within the screen on both axes.
        // Movement alone would not show that the camera keeps up with the walker.
        var onScreen = camera.WorldToScreenPoint(body.virtualCamera!.follow!.position);
        Assert.InRange(onScreen.X, 0f, Screen.width);
        Assert.InRange(onScreen.Y, 0f, Screen.height);
    }
}
