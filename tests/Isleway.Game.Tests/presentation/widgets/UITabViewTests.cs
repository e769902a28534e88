/*
 * Checks the tab group, in which one tab at a time is selected. The view numbers its tabs, links
 * them to itself, calls their Init and selects one; a click on a tab's button reaches
 * OnButtonClick, which moves the selection. Group builds the tabs, and AssertSelected checks the
 * whole visible state after each action.
 */
using Kx;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UITabViewTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSelectedTabIsDisabledAndOnTopAndClickingAnotherTabMovesTheSelection()
    {
        var (view, tabs) = Group(2, autoInit: true);
        var first = Btn(tabs[0]);
        var second = Btn(tabs[1]);

        // With autoInit the group has selected tab 0 by itself; no test code called Init.
        AssertSelected(view, tabs, 0);

        _world.Click(WidgetRig.CentreOf(second));
        AssertSelected(view, tabs, 1);

        // The disabled tab ignores the pointer; the other one takes the selection back.
        _world.Click(WidgetRig.CentreOf(second));
        AssertSelected(view, tabs, 1);
        _world.Click(WidgetRig.CentreOf(first));
        AssertSelected(view, tabs, 0);
        // Group left this tab's button null, so the tab found its own child button.
        Assert.Same(second, tabs[1].button);
        _world.AssertNoErrors();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void InitNumbersAndLinksEveryTabLetsEachSetItselfUpAndSelectsTheGivenOne(int id)
    {
        var (view, tabs) = Group(3, autoInit: false);
        // With autoInit off nothing has been set up yet, so the single Init counted below comes
        // from the explicit call.
        Assert.All(tabs, tab => Assert.Equal(0, tab.inits));

        view.Init(id);

        for (int i = 0; i < tabs.Length; i++)
        {
            Assert.Equal(i, tabs[i].id);
            Assert.Same(view, tabs[i].tabView);
            Assert.Equal(1, tabs[i].inits);
        }

        AssertSelected(view, tabs, id);
    }

    /// <summary>
    /// Both ends are covered: -1 and 3, the first id past three tabs. The group was already
    /// initialised, so tab 0 must stay selected.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void InitWithATabThatDoesNotExistSaysSoAndKeepsTheSelection(int id)
    {
        var (view, tabs) = Group(3, autoInit: true);

        view.Init(id);

        Assert.True(_world.Log.Contains(LogLevel.Error, "there is no tab " + id + " among its 3"));
        AssertSelected(view, tabs, 0);
    }

    [Fact]
    public void SelectingTheSelectedTabAgainKeepsItSelected()
    {
        var (view, tabs) = Group(2, autoInit: true);

        // The method is called directly because the selected tab's button is disabled and a click
        // would not get through.
        tabs[0].OnButtonClick();

        AssertSelected(view, tabs, 0);
    }

    /// <summary>
    /// A selection shows in three places that must agree: the view's index, the one button that
    /// cannot be pressed, and the tab being the last sibling, which draws it on top. Because
    /// selecting reorders the siblings, tabs are looked up in the array and not by child position.
    /// </summary>
    private static void AssertSelected(UITabView view, CountingTab[] tabs, int selected)
    {
        Assert.Equal(selected, view.index);
        for (int i = 0; i < tabs.Length; i++)
        {
            Assert.Equal(i != selected, Btn(tabs[i]).interactable);
        }

        Assert.Equal(tabs.Length - 1, tabs[selected].transform.GetSiblingIndex());
    }

    /// <summary>
    /// Goes through the hierarchy rather than the tab's button field, which is null at first on
    /// every second tab.
    /// </summary>
    private static Button Btn(UITabChild tab) => tab.transform.Find("Btn")!.GetComponent<Button>()!;

    /// <summary>Tabs side by side; every second one finds its button on the child named "Btn".</summary>
    private static (UITabView View, CountingTab[] Tabs) Group(int count, bool autoInit)
    {
        var tabs = new CountingTab[count];
        UITabView view;
        using (BuildScope.Begin())
        {
            var canvas = WidgetRig.Canvas();
            var group = WidgetRig.Node(canvas, "Tabs", new Vector2(100f, 300f), new Vector2(900f, 100f));
            view = group.gameObject.AddComponent<UITabView>();
            view.autoInit = autoInit;
            for (int i = 0; i < count; i++)
            {
                var node = WidgetRig.Node(group, "Tab" + i, new Vector2(i * 300f, 0f), WidgetRig.ButtonSize);
                var button = WidgetRig.Button(node, "Btn", Vector2.Zero);
                var tab = node.gameObject.AddComponent<CountingTab>();
                // Even tabs get their button assigned and odd ones must find it, so a group of two
                // covers both ways.
                tab.button = i % 2 == 0 ? button : null;
                // The click is wired here by hand, also for tabs whose button field is null.
                button.onClick.AddListener(tab.OnButtonClick);
                tabs[i] = tab;
            }
        }

        return (view, tabs);
    }

    private sealed class CountingTab : UITabChild
    {
        /// <summary>
        /// Counted so that a tab set up twice, or not at all, fails the test.
        /// </summary>
        public int inits;

        public override void Init()
        {
            // Each tab sets itself up once it knows its place in the group.
            Assert.NotNull(tabView);
            inits++;
        }
    }
}
