/*
 * Plays full-screen adverts from show to close and checks the events they raise, the view on
 * screen and the game's time scale. The constructor starts the SDK and loads one interstitial and
 * one rewarded advert, so each test begins with both ready and an empty event list. The tests then
 * show an advert, let frames pass in the TestWorld, and close it by tapping its buttons, by a
 * scripted viewer or through CurrentShow. A show uses its advert up, which is why a second one of
 * the same unit is refused.
 */
using Isleway.Sdk.Mediation;

namespace Isleway.Sdk.Tests.Mediation;

public sealed class FullscreenAdTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly MediationRig _sdk;

    public FullscreenAdTests()
    {
        _sdk = new MediationRig(_world);
        _sdk.StartAndLoad();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnInterstitialHoldsPlayStillSwallowsThePointerAndOffersCloseOnlyAfterItsCountdown()
    {
        int gameClicks = 0;
        var gameButton = GameButtonOverTheWholeScreen();
        gameButton.onClick.AddListener(() => gameClicks++);
        // A scale other than the usual 1 tells restoring the game's own value apart from merely
        // resetting it when the advert closes.
        Time.timeScale = 0.5f;

        MediationSdk.ShowInterstitial(MediationRig.Interstitial, "OnGameWin");
        var view = AdOverlay.Fullscreen!;
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("Interstitial", view.KindText.text);
        Assert.Equal("Placement: OnGameWin", view.PlacementText.text);
        Assert.False(view.CloseButton.gameObject.activeInHierarchy);

        _world.Click(new Vector2(540f, 1700f));
        _world.Click(MediationRig.CentreOf(view.CardButton));
        // Close is still missing after 2.5 s and there after 3.1 s. The countdown runs on although
        // the time scale is 0, so it does not follow game time.
        _world.RunFor(2.5f);
        Assert.False(view.OffersClose);
        _world.RunFor(0.6f);
        Assert.True(view.OffersClose);
        Assert.True(view.CloseButton.gameObject.activeInHierarchy);
        Assert.False(view.RewardedCloseButton.gameObject.activeInHierarchy);

        _world.Click(MediationRig.CentreOf(view.CloseButton));
        _world.Step();

        Assert.Equal(0, gameClicks);
        Assert.Equal(["interstitial displayed at OnGameWin", "interstitial clicked", "interstitial hidden"], _sdk.Events);
        Assert.Equal(0.5f, Time.timeScale);
        Assert.False(view.gameObject.activeSelf);
        Assert.Null(MediationSdk.CurrentShow);
        Assert.False(MediationSdk.IsInterstitialReady(MediationRig.Interstitial));
        // The same point that was tapped during the advert now reaches the game's button, which
        // proves that the advert, and not a missed target, kept gameClicks at 0.
        _world.Click(new Vector2(540f, 1700f));
        Assert.Equal(1, gameClicks);
    }

    /// <summary>
    /// Both cases wait out the same countdown and differ only in the button tapped. With a reward,
    /// its event comes before the hidden one; without, it is absent.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "rewarded displayed at Win_Money", "rewarded reward", "rewarded hidden" })]
    [InlineData(false, new[] { "rewarded displayed at Win_Money", "rewarded hidden" })]
    public void ARewardedVideoOffersCloseWithItsRewardAndCloseWithoutReward(bool withReward, string[] expected)
    {
        MediationSdk.ShowRewardedAd(MediationRig.Rewarded, "Win_Money");
        var view = AdOverlay.Fullscreen!;
        Assert.Equal("Rewarded video", view.KindText.text);
        _world.RunFor(5.1f);
        Assert.True(view.RewardedCloseButton.gameObject.activeInHierarchy);
        Assert.True(view.CloseWithoutRewardButton.gameObject.activeInHierarchy);
        Assert.False(view.CloseButton.gameObject.activeInHierarchy);

        _world.Click(MediationRig.CentreOf(withReward ? view.RewardedCloseButton : view.CloseWithoutRewardButton));
        _world.Step();

        Assert.Equal(expected, _sdk.Events);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void AScriptedViewerTapsEndsAndCanMakeTheSdkRepeatAnEvent()
    {
        // The script needs no taps: the viewer watches for 1 s, clicks, and gets the reward only
        // after the advert is hidden. Repeats raises that reward event a second time, hence the
        // two reward lines.
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 1f, Clicks = true, Ending = AdEnding.HiddenThenReward, Repeats = AdEvent.RewardReceived };

        MediationSdk.ShowRewardedAd(MediationRig.Rewarded);
        _world.RunFor(1.2f);

        Assert.Equal(["rewarded displayed at ", "rewarded clicked", "rewarded hidden", "rewarded reward", "rewarded reward"], _sdk.Events);
        Assert.Equal("Placement: none", AdOverlay.Fullscreen!.PlacementText.text);
        Assert.False(AdOverlay.Fullscreen.gameObject.activeSelf);
    }

    [Fact]
    public void ShowsThatCannotPlayFailToDisplayAndAScriptedDisplayFailureUsesTheAdvertUp()
    {
        // Five seconds of watching keep the first interstitial on screen while the next two shows
        // are tried.
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 5f };
        MediationSdk.ShowInterstitial(MediationRig.Interstitial);
        MediationSdk.ShowRewardedAd(MediationRig.Rewarded);
        // The first show has already used this advert up, so the answer is AdNotReady rather than
        // AlreadyShowing: readiness is judged first.
        MediationSdk.ShowInterstitial(MediationRig.Interstitial);
        _world.Step();
        // Ending the show by hand clears the way, so the next rewarded show meets the scripted
        // failure and not AlreadyShowing.
        MediationSdk.CurrentShow!.End(AdEnding.HiddenWithoutReward);
        MediationSimulator.FailNextDisplay(AdFormat.Rewarded);
        MediationSdk.ShowRewardedAd(MediationRig.Rewarded);
        _world.Step();

        Assert.Equal(
            ["interstitial displayed at ", "rewarded display failed: AlreadyShowing", "interstitial display failed: AdNotReady", "interstitial hidden", "rewarded display failed: DisplayFailed"],
            _sdk.Events);
        // The AlreadyShowing refusal left the rewarded advert loaded, or the second attempt would
        // have reported AdNotReady. The DisplayFailed one used it up.
        Assert.False(MediationSdk.IsRewardedAdReady(MediationRig.Rewarded));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void FramesWhileAnAdvertCountsDownAllocateNothing()
    {
        MediationSdk.ShowRewardedAd(MediationRig.Rewarded, "Win_Money");
        // Ten frames first let one-off costs, such as compiling methods on first use, fall outside
        // the measurement.
        _world.Frames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(200);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The countdown must still be running here, or some of the 200 measured frames would have
        // been of another kind.
        Assert.False(AdOverlay.Fullscreen!.OffersClose);
    }

    /// <summary>
    /// Builds a button that fills its canvas, so a tap the advert lets through raises onClick
    /// wherever it lands.
    /// </summary>
    private static Button GameButtonOverTheWholeScreen()
    {
        var canvas = new GameObject("Game Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>().sortingOrder = 20;
        var face = new GameObject("Game Button", rectTransform: true);
        face.transform.SetParent(canvas.transform, false);
        ((RectTransform)face.transform).FillParent();
        face.AddComponent<Image>();
        return face.AddComponent<Button>();
    }
}
