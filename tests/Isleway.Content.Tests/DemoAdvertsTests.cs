/*
 * Drives the demonstration scene with key presses and start settings and checks that adverts open,
 * report their state and close. Both tests load scene 0, let the world run until an advert is
 * ready, and then read the shared state of MediationSdk and AdOverlay. Press feeds the input and
 * steps the world, so its effects can be checked as soon as it returns.
 */
using Isleway.Content.Demo;
using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;
using KxFramework.Core;

namespace Isleway.Content.Tests;

public sealed class DemoAdvertsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public DemoAdvertsTests() => GameContent.Register(DemoScene.Name);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSdkHostComesFromTheLauncherAndTheKeysOpenTheAdvertsOverTheDemonstration()
    {
        SceneManager.LoadScene(0);
        _world.Step();
        _world.Step();
        // The same key is pressed twice on purpose. Before the interstitial has loaded it only
        // raises a toast, and once it is ready it opens the advert.
        Press(KeyCode.I);
        Assert.Contains(UITostaManager.instance!.canvas!.GetComponentsInChildren<UIToast>(), t => t.text!.text == "Ads Is Loading");

        _world.RunUntil(() => SdkHelper.Ad!.IsInterstitialReady(), 5f);
        Press(KeyCode.I);

        Assert.Equal("Demo", SceneManager.GetActiveScene().name);
        Assert.True(SdkHelper.instance);
        Assert.Equal("Placement: Demo", AdOverlay.Fullscreen!.PlacementText.text);
        Assert.Equal(AdFormat.Interstitial, MediationSdk.CurrentShow!.Format);

        Press(KeyCode.B);
        Press(KeyCode.D);
        Assert.True(AdOverlay.Views!.BannerShowing);
        Assert.True(AdOverlay.Debugger!.IsOpen);
        _world.AssertNoErrors();
    }

    [Fact]
    public void TheCommandLinesAdvertOpensOnceAsSoonAsItIsReady()
    {
        // Set before the scene loads, so that the choice is already in place when the
        // demonstration starts.
        DemoAdverts.OpenAtStart = DemoAdvertKind.Rewarded;
        SceneManager.LoadScene(0);

        _world.RunUntil(() => MediationSdk.CurrentShow is not null, 5f);
        Assert.True(MediationSdk.CurrentShow!.IsRewarded);
        MediationSdk.CurrentShow.Close(withReward: true);
        // Gives the demonstration time to open the advert again if it were going to, so the null
        // check below also shows that it opens only once.
        _world.RunFor(0.3f);

        Assert.Null(MediationSdk.CurrentShow);
        Assert.Contains(UITostaManager.instance!.canvas!.GetComponentsInChildren<UIToast>(), t => t.text!.text == "Reward earned");
    }

    /// <summary>
    /// Holds the key down for one step and released for two, so that the press and the release are
    /// seen in separate frames and their results have a further frame to appear.
    /// </summary>
    private void Press(KeyCode key)
    {
        InputFeed.KeyDown(key);
        _world.Step();
        InputFeed.KeyUp(key);
        _world.Step();
        _world.Step();
    }
}
