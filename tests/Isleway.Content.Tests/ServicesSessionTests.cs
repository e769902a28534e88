/*
 * Runs one scripted session and checks the exact log that each of three analytics services leaves
 * behind. The launcher scene brings the services up, then the script begins a level, shows two
 * ads, completes the level, reports an event and pauses and resumes the application. Each service
 * writes its own file, in call order, and words the same session differently. A call that is
 * added, dropped or reordered in one file therefore fails the test.
 */
using Isleway.Content.Demo;
using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;

namespace Isleway.Content.Tests;

/// <summary>A scripted play session through the launcher's services, read back from the analytics stand-ins' log files.</summary>
public sealed class ServicesSessionTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheAnalyticsLogFilesHoldOneLineForEveryCallOfAScriptedSession()
    {
        // Set before the launcher loads, because the missions log records this version as the
        // channel in its Init line.
        Application.version = "1.4.0";
        GameContent.Register(DemoScene.Name);
        SceneManager.LoadScene(0);
        // SdkHelper.Ad may still be null in the first frames, and both kinds of ad must be ready
        // before the script shows them.
        _world.RunUntil(() => SdkHelper.Ad is { } ad && ad.IsInterstitialReady() && ad.IsRewardReady(), 5f);
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 2f, Ending = AdEnding.RewardThenHidden };
        QuilAdHelper.Init();
        GameDefine.level = 4;
        GameDefine.level_progress = 4;
        int rewards = 0;

        // A level: it starts, an interstitial plays at the third land, a rewarded video is earned on the win screen.
        SdkHelper.Analysis!.OnLevelBegin("Level_0004");
        QuilAdHelper.ShowInterstitial(null, "EnterLand");
        // Three seconds outlast the two-second viewing set above, so this ad is over before the
        // next one is asked for.
        _world.RunFor(3f);
        QuilAdHelper.ShowRewardVideo(() => rewards++, "Win_Money");
        _world.RunFor(3f);
        SdkHelper.Analysis.OnLevelComplete("Level_0004");
        SdkHelper.Analysis.OnEvent("Role", "Get_Role_1_3", "VideoResult");

        // The player switches away from the game and comes back.
        ApplicationPause.Report(true);
        // A frame runs after each report, so the pause and the return are handled separately.
        _world.Step();
        ApplicationPause.Report(false);
        _world.Step();

        // Two ads were shown, but only the rewarded video has a callback, and it must run exactly
        // once.
        Assert.Equal(1, rewards);
        // This service gets no lines for ads. Its second ActivateApp comes from the return after
        // the pause, which the other two logs do not mention.
        Assert.Equal(
            [
                "{\"call\":\"Init\"}",
                "{\"call\":\"ActivateApp\"}",
                "{\"call\":\"LogAppEvent\",\"event\":\"social_achieved_level\",\"valueToSum\":1,\"parameters\":{\"social_level\":\"Level_0004\",\"status\":\"begin\"}}",
                "{\"call\":\"LogAppEvent\",\"event\":\"social_achieved_level\",\"valueToSum\":1,\"parameters\":{\"social_level\":\"Level_0004\",\"status\":\"complete\"}}",
                "{\"call\":\"LogAppEvent\",\"event\":\"Role\",\"valueToSum\":1,\"parameters\":{\"Get_Role_1_3\":\"VideoResult\"}}",
                "{\"call\":\"ActivateApp\"}",
            ],
            Lines("social"));
        // Each ad leaves two lines here, Show and then Undefined. The Role event keeps only its
        // name and a value of 1, without the parameter pair the other logs carry.
        Assert.Equal(
            [
                "{\"call\":\"Initialize\"}",
                "{\"call\":\"NewProgressionEvent\",\"status\":\"Start\",\"progression\":\"Level_0004\"}",
                "{\"call\":\"NewAdEvent\",\"action\":\"Show\",\"type\":\"Interstitial\",\"network\":\"SimNetwork\",\"placement\":\"EnterLand\"}",
                "{\"call\":\"NewAdEvent\",\"action\":\"Undefined\",\"type\":\"Interstitial\",\"network\":\"SimNetwork\",\"placement\":\"EnterLand\"}",
                "{\"call\":\"NewAdEvent\",\"action\":\"Show\",\"type\":\"RewardedVideo\",\"network\":\"SimNetwork\",\"placement\":\"Win_Money\"}",
                "{\"call\":\"NewAdEvent\",\"action\":\"Undefined\",\"type\":\"RewardedVideo\",\"network\":\"SimNetwork\",\"placement\":\"Win_Money\"}",
                "{\"call\":\"NewProgressionEvent\",\"status\":\"Complete\",\"progression\":\"Level_0004\",\"score\":1}",
                "{\"call\":\"NewDesignEvent\",\"event\":\"Role\",\"value\":1}",
            ],
            Lines("game-service"));
        // Ads appear here as a Start and End pair, tagged with the level as "0004", the digits of
        // Level_0004.
        Assert.Equal(
            [
                "{\"call\":\"Init\",\"appKey\":\"****************************0000\",\"channel\":\"1.4.0\"}",
                "{\"call\":\"GetAccount\",\"account\":\"stand-in-device\"}",
                "{\"call\":\"OnMissionBegin\",\"mission\":\"Level_0004\"}",
                "{\"call\":\"OnEvent\",\"event\":\"Interstitial_Start\",\"parameters\":{\"Lv\":\"0004\",\"Placement\":\"EnterLand\"}}",
                "{\"call\":\"OnEvent\",\"event\":\"Interstitial_End\",\"parameters\":{\"Lv\":\"0004\",\"Placement\":\"EnterLand\"}}",
                "{\"call\":\"OnEvent\",\"event\":\"RewardVideo_Start\",\"parameters\":{\"Lv\":\"0004\",\"Placement\":\"Win_Money\"}}",
                "{\"call\":\"OnEvent\",\"event\":\"RewardVideo_End\",\"parameters\":{\"Lv\":\"0004\",\"Placement\":\"Win_Money\"}}",
                "{\"call\":\"OnMissionCompleted\",\"mission\":\"Level_0004\"}",
                "{\"call\":\"OnEvent\",\"event\":\"Role\",\"parameters\":{\"Get_Role_1_3\":\"VideoResult\"}}",
            ],
            Lines("missions"));
        _world.AssertNoErrors();
    }

    /// <summary>
    /// The files are read while the world is still alive, so the services must have put each line
    /// on disk by then, not on shutdown.
    /// </summary>
    private string[] Lines(string service) => File.ReadAllLines(Path.Combine(_world.DataFolder, "analytics", service + ".jsonl"));
}
