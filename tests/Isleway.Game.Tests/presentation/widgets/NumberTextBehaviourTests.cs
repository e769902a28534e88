/*
 * Tests NumberText inside a running world: its initial value, its animated counts, and the static
 * ChangeNumber that looks up a widget and sets it. The counting tests move real time on with
 * RunFor and compare number, text and lastTween. The lookup tests use a small tree of named
 * objects and the error log.
 */
using Kx;

namespace Isleway.Game.Tests.Presentation;

public sealed class NumberTextBehaviourTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An initial value of 0 counts as none: the text stays empty and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData(5f, "5", true)]
    [InlineData(0f, "", false)]
    public void AnInitialValueIsShownWhenTheWidgetIsCreated(float initial, string shown, bool logged)
    {
        NumberText label;
        using (BuildScope.Begin())
        {
            label = new GameObject("Score", rectTransform: true).AddComponent<NumberText>();
            // Set inside the build scope, so the widget finds it on waking; the text is checked
            // with no frame in between.
            label.initFloatValue = initial;
        }

        Assert.Equal(shown, label.text);
        Assert.Equal(logged, _world.Log.Contains(LogLevel.Info, "name: Score"));
    }

    [Fact]
    public void CountingRunsOnUnscaledTimeWhileTheGameIsPaused()
    {
        var label = new GameObject("Money", rectTransform: true).AddComponent<NumberText>();
        label.number = 0f;
        Time.timeScale = 0f;

        label.AnimationTo(100f, 1f);
        _world.RunFor(0.5f);
        Assert.InRange(label.number, 50f, 99f);
        // The text shows the whole part only, cut off and not rounded: 62.7 would read "62".
        Assert.Equal(((int)label.number).ToString(System.Globalization.CultureInfo.InvariantCulture), label.text);

        // Brings the total to 1.05 s, just past the end of the count, where the number must be
        // exactly the target.
        _world.RunFor(0.55f);
        Assert.Equal(100f, label.number);
        Assert.Equal("100", label.text);
        Assert.False(label.lastTween.IsActive());
    }

    [Fact]
    public void ANewCountFinishesTheOneStillRunningAndCountsOnFromItsTarget()
    {
        var label = new GameObject("Money", rectTransform: true).AddComponent<NumberText>();
        Time.timeScale = 0f;
        label.AnimationTo(100f, 1f);
        _world.RunFor(0.5f);

        label.AnimationTo(50f, 1f);
        // Starting a new count jumps the old one to its end at once, before any frame runs, so the
        // second count goes from 100 down to 50 and not from the half-way value.
        Assert.Equal(100f, label.number);
        Assert.Equal("100", label.text);

        _world.RunFor(0.5f);
        Assert.InRange(label.number, 51f, 99f);
        _world.RunFor(0.55f);
        Assert.Equal(50f, label.number);
        Assert.Equal("50", label.text);
    }

    [Fact]
    public void ACountStopsQuietlyWhenTheWidgetIsDestroyed()
    {
        var label = new GameObject("Money", rectTransform: true).AddComponent<NumberText>();
        label.AnimationTo(100f, 1f);
        _world.RunFor(0.2f);

        Object.Destroy(label.gameObject);
        // Runs past the moment the count would have ended, so a tween still writing to the
        // destroyed widget would log an error.
        _world.RunFor(1f);

        Assert.False(label.lastTween.IsActive());
        _world.AssertNoErrors();
    }

    /// <summary>Which widget a scene object hands the value to: its own, one below it, or the one at a named child.</summary>
    [Theory]
    [InlineData("Root", false, null, "Root")]
    [InlineData("Root", true, null, "Root")]
    [InlineData("Panel", true, null, "Price")]
    [InlineData("Root", false, "Deep", "Deep")]
    [InlineData("Root", true, "Panel", "Price")]
    [InlineData("Panel", false, null, null)]
    [InlineData("Root", false, "Nowhere", null)]
    public void ChangeNumberFindsTheWidgetToSet(string start, bool isChild, string? childName, string? changed)
    {
        // The tree is Root > Panel > Price > Deep, with a widget on each but Panel. A search with
        // isChild takes the object's own widget first and then the nearest below, so Panel leads
        // to Price. A childName moves the starting point first and is found at any depth, as Deep
        // shows.
        var root = new GameObject("Root", rectTransform: true);
        root.AddComponent<NumberText>();
        var panel = Child(root, "Panel");
        var price = Child(panel, "Price");
        price.AddComponent<NumberText>();
        Child(price, "Deep").AddComponent<NumberText>();
        var from = start == "Root" ? root : panel;

        NumberText.ChangeNumber(from.transform, 42f, isChild, childName);

        foreach (var widget in root.GetComponentsInChildren<NumberText>())
        {
            // The other widgets must stay empty, which proves that the value reached one widget
            // and no more.
            Assert.Equal(widget.name == changed ? "42" : string.Empty, widget.text);
        }

        // A lookup that finds no widget logs exactly one error; a successful one logs none.
        Assert.Equal(changed is null ? 1 : 0, _world.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void ChangeNumberOnNoObjectIsReported()
    {
        // The cast chooses the GameObject overload, since a bare null would fit the Transform one
        // too.
        NumberText.ChangeNumber((GameObject?)null, 1f);

        Assert.True(_world.Log.Contains(LogLevel.Error, "no object was given"));
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name, rectTransform: true);
        child.transform.SetParent(parent.transform, false);
        return child;
    }
}
