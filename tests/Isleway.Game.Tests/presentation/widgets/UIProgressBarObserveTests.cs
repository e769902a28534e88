/*
 * Checks how a progress bar finds and reads its progress source. A Msg_ProgressObserve
 * notification carries the source as sender and a tag as command; a fill bar whose pTag matches
 * stores the sender in progressObserve, and each Logic call then pulls the percent from it. Tests
 * post first and call Logic afterwards.
 */
using Isleway.Game.Tests.Framework;
using Kx;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UIProgressBarObserveTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Field initializers run before this body, so the framework starts inside the fresh world and
    /// is up before a test creates a bar or posts.
    /// </summary>
    public UIProgressBarObserveTests() => FrameworkRoot.Start();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A bar with an empty or null tag follows nothing, even when the command is empty as well, so
    /// equal strings alone are not enough.
    /// </summary>
    [Theory]
    [InlineData("Loading", "Loading", true, true)]
    [InlineData("Loading", "Unlock", true, false)]
    [InlineData("", "", true, false)]
    [InlineData(null, "", true, false)]
    [InlineData("Loading", "Loading", false, false)]
    public void ABarFollowsOnlyASourceAnnouncedUnderItsOwnTag(string? tag, string cmd, bool senderIsSource, bool follows)
    {
        var bar = Bar<UIProgressBar_Fill>(tag);
        var source = new Source { percent = 0.6f };

        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, senderIsSource ? source : new object(), cmd);
        bar.Logic();

        Assert.Equal(follows ? source : null, bar.progressObserve);
        Assert.Equal(follows ? 0.6f : 0f, bar.percent);

        // No second notification is posted: the bar must read the new percent from the source it
        // already holds.
        source.percent = 1f;
        bar.Logic();
        Assert.Equal(follows ? 1f : 0f, bar.percent);
    }

    /// <summary>
    /// A matching tag with a sender of the wrong type clears the old source instead of leaving it
    /// in place.
    /// </summary>
    [Fact]
    public void ASenderThatIsNoSourceReplacesTheSourceWithNone()
    {
        var bar = Bar<UIProgressBar_Fill>("Loading");
        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, new Source(), "Loading");

        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, "not a source", "Loading");

        Assert.Null(bar.progressObserve);
    }

    [Fact]
    public void ADestroyedBarStopsListeningAndADestroyedSourceIsDropped()
    {
        var bar = Bar<UIProgressBar_Fill>("Loading");
        var other = Bar<UIProgressBar_Fill>("Loading");
        var source = new GameObject("Source").AddComponent<SourceComponent>();
        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, source, "Loading");

        Object.Destroy(bar.gameObject);
        Object.Destroy(source.gameObject);
        // Destroy takes effect with the step, so the bar and the source are gone only from here
        // on.
        _world.Step();
        Assert.Null(bar.progressObserve);

        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, new Source(), "Loading");
        Assert.Null(bar.progressObserve);

        // The destroyed component is still a valid C# reference that implements the interface.
        // Once Logic has run, it must be dropped without its 0.5 ever reaching the bar.
        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, source, "Loading");
        other.Logic();
        Assert.Null(other.progressObserve);
        Assert.Equal(0f, other.percent);
        _world.AssertNoErrors();
    }

    /// <summary>
    /// The tag matches, yet a tile bar takes no source from the notification.
    /// </summary>
    [Fact]
    public void ATileBarFollowsNoSource()
    {
        var bar = Bar<UIProgressBar_Tile>("Loading");

        NotifacitionManager.Post(NotifyType.Msg_ProgressObserve, new Source(), "Loading");

        Assert.Null(bar.progressObserve);
    }

    private static T Bar<T>(string? tag) where T : UIProgressBar, new()
    {
        // The scope stays open until the method returns, so the tag is in place before it closes.
        using var scope = BuildScope.Begin();
        var bar = new GameObject(typeof(T).Name, rectTransform: true).AddComponent<T>();
        bar.pTag = tag;
        return bar;
    }

    private sealed class Source : IUIProgressObserve
    {
        public float percent;

        public float GetPercent() => percent;
    }

    private sealed class SourceComponent : Behaviour, IUIProgressObserve
    {
        public float GetPercent() => 0.5f;
    }
}
