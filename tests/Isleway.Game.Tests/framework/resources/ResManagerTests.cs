/*
 * Checks how ResManager queues load requests, loads them and hands the results out over several
 * frames. The fixture starts the resource services in a new TestWorld and registers templates A, B
 * and C; a test then queues work with LoadRes and advances time with Step or Frames. The log holds
 * a "msg" line per notice and a "cb" line per callback, prefixed with the frame number, so the
 * expected arrays pin down both order and timing. One frame goes to loading and delivery starts in
 * the next, which is why lines of a first request begin with 2.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class ResManagerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ResManager _res;
    private readonly DeliveryLog _log;

    /// <summary>
    /// Field initializers run before this body, so _world exists by the time the services start.
    /// The manager is read from its static instance only after Start, and the templates must be
    /// registered before a test requests them.
    /// </summary>
    public ResManagerTests()
    {
        ResourceServices.Start();
        _res = ResManager.instance!;
        _log = new DeliveryLog();
        ResourceServices.RegisterTemplate("A");
        ResourceServices.RegisterTemplate("B");
        ResourceServices.RegisterTemplate("C");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void LoadedRequestsAreServedInRequestOrderEachNoticeBeforeItsCallbackAndAllAfterTheLast()
    {
        _res.LoadRes("A", 2, _log, true, "token");
        _res.LoadRes<Prefab>("B", 1, _log, true, null);
        _res.LoadRes("C", 1, _log, true, null);

        // The first frame only loads: status becomes 1 and nobody has been notified yet.
        _world.Step();
        Assert.Empty(_log.Lines);
        Assert.Equal(1, _res.status);

        _world.Step();
        Assert.Equal(
            new[]
            {
                "2: msg A A", "2: cb A A token", "2: msg A A", "2: cb A A token",
                "2: msg B B", "2: cb B B -", "2: msg C C", "2: cb C C -", "2: msg All null",
            },
            _log.Lines);
        // Even the request typed as Prefab receives a GameObject, an instance built from the
        // template, and the two A deliveries are separate instances.
        Assert.All(_log.Delivered, obj => Assert.IsType<GameObject>(obj));
        Assert.NotSame(_log.Delivered[0], _log.Delivered[1]);
        Assert.Equal(0, _res.status);
        Assert.Equal(0, _res.number);
    }

    /// <summary>
    /// Three objects with a budget of 2 arrive as 2 and then 1. A count of 0 makes no callback, yet
    /// its frame still ends with the All notice.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 1, 1, 1 })]
    [InlineData(2, 3, new[] { 2, 1 })]
    [InlineData(15, 3, new[] { 3 })]
    [InlineData(1, 0, new[] { 0 })]
    public void EachFrameDeliversAtMostTheBudgetAndAllFollowsTheLastDeliveryInItsFrame(int budget, int count, int[] perFrame)
    {
        _res.frameLoadNum = budget;
        _res.LoadRes("A", count, _log, true, null);
        _world.Step();

        for (int frame = 0; frame < perFrame.Length; frame++)
        {
            _log.Lines.Clear();
            _world.Step();
            bool last = frame == perFrame.Length - 1;
            Assert.Equal(perFrame[frame], _log.Lines.Count(line => line.Contains(": cb ", StringComparison.Ordinal)));
            // Compared in both directions: the notice has to be missing from the earlier frames as
            // well as present in the last one.
            Assert.Equal(last, _log.Lines.Count > 0 && _log.Lines[^1].EndsWith("msg All null", StringComparison.Ordinal));
        }

        // Three further frames must stay silent, so neither an object nor the All notice is
        // repeated.
        _log.Lines.Clear();
        _world.Frames(3);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void ANewRequestHoldsBackAHalfDeliveredOneUntilItsOwnLoadHasFinished()
    {
        _res.frameLoadNum = 2;
        _res.LoadRes("A", 3, _log, true, null);
        // Frame 1 loads and frame 2 spends the budget of 2, leaving one A undelivered when B is
        // requested.
        _world.Frames(2);
        _log.Lines.Clear();

        _res.LoadRes("B", 1, _log, true, null);
        _world.Step();
        Assert.Empty(_log.Lines);

        // The leftover A and the single B use up the budget of 2 exactly, so both fit in frame 4
        // and All can follow at once.
        _world.Step();
        Assert.Equal(new[] { "4: msg A A", "4: cb A A -", "4: msg B B", "4: cb B B -", "4: msg All null" }, _log.Lines);
    }

    [Fact]
    public void ARequestMadeDuringAPassWaitsForALaterPassAndGetsItsOwnObjects()
    {
        var chained = new ChainedRequest(_res, _log);
        _res.LoadRes("A", 1, chained, true, null);
        _res.LoadRes("C", 1, _log, true, null);
        // Frame 2 serves A, whose callback queues two more B, and still goes on to C. All is held
        // back because those B are outstanding. ChainedRequest writes no line of its own, so "cb
        // A" does not appear.
        _world.Frames(2);

        Assert.Equal(new[] { "2: msg A A", "2: msg C C", "2: cb C C -" }, _log.Lines);

        _world.Frames(2);
        Assert.Equal(new[] { "4: msg B B", "4: cb B B -", "4: msg B B", "4: cb B B -", "4: msg All null" }, _log.Lines.Skip(3));
        Assert.All(_log.Delivered, obj => Assert.True(obj));
    }

    [Fact]
    public void AMissingAssetIsDeliveredAsNullTheRequestedNumberOfTimesWithoutALogLine()
    {
        Resources.Register("Data/Catalogue", new Catalogue());
        _res.LoadRes("Nowhere", 2, _log, true, null);
        // An asset does exist at this path, but it is a Catalogue and not a Prefab, so the typed
        // request ends in null just like the missing path.
        _res.LoadRes<Prefab>("Data/Catalogue", 1, _log, true, null);
        _world.Frames(2);

        Assert.Equal(
            new[] { "2: msg Nowhere null", "2: cb Nowhere null -", "2: msg Nowhere null", "2: cb Nowhere null -", "2: msg Data/Catalogue null", "2: cb Data/Catalogue null -", "2: msg All null" },
            _log.Lines);
        Assert.Empty(_world.Log.Entries);
    }

    [Fact]
    public void WithoutCopiesTheLoadedAssetItselfIsDeliveredEachTime()
    {
        var catalogue = new Catalogue();
        Resources.Register("Data/Catalogue", catalogue);
        _res.LoadRes<Catalogue>("Data/Catalogue", 2, _log, false, null);
        _world.Frames(2);

        Assert.Equal(new Object?[] { catalogue, catalogue }, _log.Delivered);
    }

    [Fact]
    public void AFailingCallbackIsReportedTheObjectCountsAsDeliveredAndTheRestFollowLater()
    {
        _log.FailNext = 1;
        _res.LoadRes("A", 3, _log, true, null);
        _res.LoadRes("B", 1, _log, true, null);
        _res.frameLoadNum = 15;
        // The log records the first callback before it throws. That A counts as delivered, so its
        // number drops from 3 to 2 and the budget from 15 to 14; B is still served in this pass
        // and the other two A wait for frame 3.
        _world.Frames(2);

        var error = Assert.Single(_world.Log.Entries);
        Assert.StartsWith("<color=#ff0000>[Error] : Res Load Error: A number:2 left:14  System.InvalidOperationException: callback refused A", error.Message, StringComparison.Ordinal);
        Assert.Equal(new[] { "2: msg A A", "2: cb A A -", "2: msg B B", "2: cb B B -" }, _log.Lines);

        _world.Step();
        Assert.Equal(new[] { "3: msg A A", "3: cb A A -", "3: msg A A", "3: cb A A -", "3: msg All null" }, _log.Lines.Skip(4));
        Assert.Equal(4, _log.Delivered.Count);
    }

    [Fact]
    public void WhenTheNoticeFailsTheUnusedCopyIsDestroyedAndANewOneIsOfferedNextPass()
    {
        var refused = new List<Object?>();
        // Throws on the first A notice only, keeping the offered copy so that its fate can be
        // checked after the pass.
        NotifacitionManager.AddObserver(NotifyType.Msg_Resouce_Load, e =>
        {
            if (e.Cmd == "A" && refused.Count == 0)
            {
                refused.Add(e.GameObj);
                throw new InvalidOperationException("listener refused");
            }
        });
        _res.LoadRes("A", 2, _log, true, null);
        _world.Frames(2);

        var error = Assert.Single(_world.Log.Entries);
        // Number is still 2 and left still 15: a failed notice uses up neither the request nor the
        // budget, whereas a failed callback uses one of each.
        Assert.Contains("Res Load Error: A number:2 left:15  System.InvalidOperationException: Error dispatching event", error.Message, StringComparison.Ordinal);
        var copy = Assert.IsType<GameObject>(Assert.Single(refused));
        Assert.False(copy.IsAlive);
        Assert.Empty(_log.Delivered);

        _world.Step();
        Assert.Equal(2, _log.Delivered.Count);
        Assert.All(_log.Delivered, obj => Assert.True(obj));
        Assert.EndsWith("msg All null", _log.Lines[^1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("material")]
    [InlineData("sprite")]
    [InlineData("data asset")]
    public void CopiesOfAnyKindOfAssetAreNewAtEachDeliveryAndChangeAlone(string kind)
    {
        Object asset = kind switch
        {
            "material" => new Material("Money", Color.red),
            "sprite" => new Sprite("Icon", 1, 1, [9, 9, 9, 9]),
            _ => new Catalogue { name = "Roles", Prices = [10, 20] },
        };
        Resources.Register("Asset", asset);
        _res.LoadRes("Asset", 2, _log, true, null);
        _world.Frames(2);

        Assert.Equal(new[] { "2: msg Asset " + asset.name, "2: cb Asset " + asset.name + " -", "2: msg Asset " + asset.name, "2: cb Asset " + asset.name + " -", "2: msg All null" }, _log.Lines);
        Assert.All(_log.Delivered, copy => Assert.IsType(asset.GetType(), copy));
        Assert.DoesNotContain(asset, _log.Delivered);
        Assert.NotSame(_log.Delivered[0], _log.Delivered[1]);
        // A change to the first copy must not reach the registered asset: the material stays red,
        // the sprite keeps its 9s after four zero bytes are written to the copy, and Prices still
        // reads 10, 20 because the array is duplicated too.
        switch (_log.Delivered[0])
        {
            case Material material:
                material.color = Color.green;
                Assert.Equal(Color.red, ((Material)asset).color);
                break;
            case Sprite sprite:
                sprite.SetPixels(new byte[4]);
                Assert.Equal(new byte[] { 9, 9, 9, 9 }, ((Sprite)asset).GetPixels().ToArray());
                break;
            default:
                ((Catalogue)_log.Delivered[0]!).Prices[0] = 0;
                Assert.Equal(new[] { 10, 20 }, ((Catalogue)asset).Prices);
                break;
        }

        _world.AssertNoErrors();
    }

    [Fact]
    public void ARequestWithoutAPathIsRefusedAndTheQueueGoesOn()
    {
        _res.LoadRes("A", 1, _log, true, null);
        _world.Step();

        // The refusal comes from the call itself, before anything is queued: status stays 1 and
        // the A already loading is delivered on time.
        Assert.Throws<ArgumentNullException>(() => _res.LoadRes(null!, 1, _log, true, null));
        Assert.Equal(1, _res.status);

        _world.Step();
        Assert.Equal(new[] { "2: msg A A", "2: cb A A -", "2: msg All null" }, _log.Lines);
    }

    private sealed class Catalogue : DataAsset
    {
        public int[] Prices { get; set; } = [];
    }

    /// <summary>Asks for two "B" when it receives its "A", as a flow starting its next step does.</summary>
    private sealed class ChainedRequest(ResManager res, IResLoadCallback next) : IResLoadCallback
    {
        public void OnLoad(string path, Object? _obj, object? _data) => res.LoadRes("B", 2, next, true, null);
    }
}
