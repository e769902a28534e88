/*
 * Checks four small scene components: one that picks a material by a stored name, one that plays a
 * stored or configured animator state, one that spins its object, and an image that draws nothing
 * in one mode. The first two read their choice from DataManager groups, so the constructor starts
 * the framework and registers the resources before any test runs. Data has to be stored before the
 * component that reads it gets its first frames.
 */
using Isleway.Game.Tests.Framework;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class SmallSceneComponentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public SmallSceneComponentTests()
    {
        FrameworkRoot.Start();
        Resources.Register("Material/Red", new Material("Red", new Color(1f, 0f, 0f)));
        // A prefab under the material path gives the tests a name that loads something which is
        // not a material.
        Resources.Register("Material/Hat", new Prefab("Material/Hat", () => new GameObject("Hat")));
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(null, "Green")]
    [InlineData("Red", "Red")]
    [InlineData("Missing", "Green")]
    [InlineData("Hat", "Green")]
    public void TheMaterialNamedInTheDefaultGroupIsLoadedAndOneThatLoadsNothingKeepsTheCurrentOne(string? stored, string expected)
    {
        // The null case leaves the key unset, which must keep the green material without a
        // warning.
        if (stored is not null)
        {
            DataManager.instance!.Default.SetString("HairName", stored);
        }

        var renderer = MeshRenderer.Create(PrimitiveType.Sphere, "Hair", new Color(0f, 1f, 0f));
        renderer.sharedMaterial!.name = "Green";
        renderer.gameObject.AddComponent<QuilMaterialChange>().renderer = renderer;
        // Gives the component a few frames to start and finish its load before the material is
        // checked.
        _world.Frames(4);

        // Only the start of the name is compared, so a suffix on the material's name does not fail
        // the test.
        Assert.StartsWith(expected, renderer.sharedMaterial!.name, StringComparison.Ordinal);
        // The wrongly typed prefab must not be instantiated on the way to being rejected.
        Assert.Null(GameObject.Find("Hat"));
        // The warning is expected only for a stored name that gave no material: "Missing" and
        // "Hat", not null or "Red".
        Assert.Equal(stored is "Missing" or "Hat", _world.Log.Contains(LogLevel.Warning, "holds no material; the renderer keeps the one it has"));
    }

    [Theory]
    [InlineData("", false, "Idle")]
    [InlineData("Mood", false, "Idle")]
    [InlineData("Mood", true, "Dance")]
    [InlineData("Other", true, "Idle")]
    public void TheAnimatorPlaysTheConfiguredStateUnlessTheGroupNamesAnother(string readFromData, bool groupMade, string expected)
    {
        if (groupMade)
        {
            QuilPlayAnimatorState.GolbalInit();
            // A second call must be harmless: the state set next still has to be found, and no
            // error may be logged.
            QuilPlayAnimatorState.GolbalInit();
            QuilPlayAnimatorState.GolbalSet("Mood", "Dance");
            QuilPlayAnimatorState.GolbalSet("Other", "Jump");
            // "Other" is set and then deleted, so a component reading it falls back to its
            // configured "Idle".
            QuilPlayAnimatorState.GolbalDel("Other");
        }

        ClipPlayer player;
        // The fields are filled inside the scope so that the component wakes with its animator,
        // state and key in place.
        using (BuildScope.Begin())
        {
            var go = new GameObject("Dancer");
            player = go.AddComponent<ClipPlayer>();
            player.AddClip(new AnimationClip("Idle", 1f, WrapMode.Loop));
            player.AddClip(new AnimationClip("Dance", 1f, WrapMode.Loop));
            var playState = go.AddComponent<QuilPlayAnimatorState>();
            playState.animator = player;
            playState.state = "Idle";
            playState.readFromData = readFromData;
        }

        _world.Step();

        Assert.Equal(expected, player.currentState!.name);
        // When no group was made, GetGroup returns null and the comparison falls back to false;
        // when it was, the group must be marked with isDump.
        Assert.Equal(groupMade, DataManager.instance!.GetGroup(QuilPlayAnimatorState.GroupName)?.isDump ?? false);
        _world.AssertNoErrors();
    }

    [Fact]
    public void KeepingAStateBeforeTheGroupExistsIsRefusedWithAnError()
    {
        // The group does not exist yet, and setting a state must not create it, only log the
        // error.
        QuilPlayAnimatorState.GolbalSet("Mood", "Dance");

        Assert.Null(DataManager.instance!.GetGroup(QuilPlayAnimatorState.GroupName));
        Assert.True(_world.Log.Contains(LogLevel.Error, "GolbalInit makes it"));
    }

    [Fact]
    public void RotateForeverTurnsAQuarterAboutItsOwnYAxisPerSecondOfGameTime()
    {
        var spinner = new GameObject("Spinner");
        // The tilt separates local from world axes. Forward now points straight down, so a quarter
        // turn about the world's Y would leave it there, while one about the object's own Y swings
        // it to +X and keeps its up direction.
        spinner.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        spinner.AddComponent<RotateForever>().speed = new Vector3(0f, 90f, 0f);
        var upBefore = spinner.transform.up;
        // A step of zero length lets the component start without turning, so the next second is
        // measured from a known pose.
        _world.Step(0f);

        _world.RunFor(1f);
        var afterOne = spinner.transform.rotation;
        // With game time stopped, a further second must add no rotation at all.
        Time.timeScale = 0f;
        _world.RunFor(1f);

        Assert.True(Vector3.Distance(upBefore, spinner.transform.up) < 1e-3f, "up " + spinner.transform.up);
        Assert.True(Vector3.Distance(Vector3.UnitX, spinner.transform.forward) < 1e-3f, "forward " + spinner.transform.forward);
        Assert.Equal(afterOne, spinner.transform.rotation);
    }

    [Theory]
    [InlineData(ImageType.Sliced, true, 0)]
    [InlineData(ImageType.Sliced, false, 1)]
    [InlineData(ImageType.Simple, true, 1)]
    public void TheCustomImageShowsNothingOnlyWhenSlicedWithASprite(ImageType type, bool withSprite, int quads)
    {
        var image = new GameObject("Panel", rectTransform: true).AddComponent<UIImageCustom>();
        image.rectTransform.sizeDelta = new Vector2(100f, 100f);
        image.type = type;
        image.sprite = withSprite ? new Sprite("Rounded", 4, 4, new byte[64]) { border = new Vector4(1f) } : null;
        Span<Rect> positions = stackalloc Rect[Image.MaxSlices];
        Span<Rect> uvs = stackalloc Rect[Image.MaxSlices];

        // Sliced images are counted by the slices they produce, other types by whether they have a
        // filled rectangle, so both reduce to a number of quads.
        int shown = type == ImageType.Sliced ? image.GetSlices(positions, uvs) : (image.GetFilledRect(out _, out _) ? 1 : 0);

        Assert.Equal(quads, shown);
    }
}
