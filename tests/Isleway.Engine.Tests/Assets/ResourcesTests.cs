/*
 * Checks how assets are registered under a path and loaded back, either at once or through a
 * request that completes on a later frame. An entry is a ready asset or a factory that runs when
 * the asset is wanted. Unknown paths, mismatched types and failing factories all give null instead
 * of throwing.
 */
namespace Isleway.Engine.Tests.Assets;

public sealed class ResourcesTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AssetsLoadByPathAndAreShared()
    {
        int made = 0;
        Resources.Register("Mat/Wood", () =>
        {
            made++;
            return new Material("Wood", Color.white);
        });

        var first = Resources.Load<Material>("Mat/Wood");
        // The leading slash is ignored, so both loads reach one entry and the factory runs once.
        var second = Resources.Load("/Mat/Wood");

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(1, made);
        Assert.Null(Resources.Load("Mat/Stone"));
        Assert.Null(Resources.Load<Prefab>("Mat/Wood"));
    }

    [Fact]
    public void AsyncLoadsFinishOnTheNextFrame()
    {
        Resources.Register("UI/Panel", new Prefab("Panel", () => new GameObject("Panel")));
        var found = Resources.LoadAsync<Prefab>("UI/Panel");
        var missing = Resources.LoadAsync("UI/Nothing");
        var wrongType = Resources.LoadAsync<Material>("UI/Panel");

        Assert.False(found.isDone);
        // Requests stay unfinished until the loop steps, and those with nothing to deliver finish
        // too, with a null asset.
        _world.Step();

        Assert.True(found.isDone && missing.isDone && wrongType.isDone);
        Assert.IsType<Prefab>(found.asset);
        Assert.Null(missing.asset);
        Assert.Null(wrongType.asset);
        Assert.Equal("Panel", Object.Instantiate(found.asset)!.name);
    }

    [Fact]
    public void AnAssetThatCannotBeMadeLoadsAsNullAndTheFrameGoesOn()
    {
        Resources.Register("Data/Broken", () => throw new InvalidDataException("Data/Broken.json, line 3: not a number"));
        Resources.Register("Data/Good", () => new TextAsset("Good", "{}"));
        var broken = Resources.LoadAsync("Data/Broken");
        var good = Resources.LoadAsync("Data/Good");
        bool brokenHeard = false;
        broken.completed += _ => brokenHeard = true;

        _world.Step();

        Assert.True(broken.isDone && good.isDone && brokenHeard);
        Assert.Null(broken.asset);
        Assert.NotNull(good.asset);
        Assert.Null(Resources.Load("Data/Broken"));
        // One error comes from the async request and one from the direct Load, so a failed asset
        // is reported again when asked for again.
        Assert.Equal(2, _world.Log.Count(LogLevel.Error));
        Assert.True(_world.Log.Contains(LogLevel.Error, "'Data/Broken' could not be made: Data/Broken.json, line 3"));
    }

    [Fact]
    public void PathsUnderListsAFolder()
    {
        Resources.Register("Level/Level002", new TextAsset("2", ""));
        Resources.Register("Level/Level001", new TextAsset("1", ""));
        Resources.Register("Role/Man/Nude", new TextAsset("x", ""));

        // Level002 was registered first, so the expected order is by path and not by registration.
        Assert.Equal(new[] { "Level/Level001", "Level/Level002" }, Resources.PathsUnder("Level/"));
    }
}
