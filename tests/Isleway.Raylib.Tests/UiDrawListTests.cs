/*
 * Checks which graphics are gathered for drawing and in what order. The tests build small object
 * trees with NewCanvas and Graphic, then compare the names that Collect reads from a fresh
 * UiDrawList. Canvases go from the lowest sorting order to the highest, and within one a parent
 * comes before its children and they before its next sibling.
 */
namespace Isleway.Raylib.Tests;

public sealed class UiDrawListTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void DrawsCanvasesBySortingOrderAndEachTreeInSiblingOrder()
    {
        var top = NewCanvas("top", 5);
        var back = NewCanvas("back", -1);
        var middle = NewCanvas("middle", 0);
        // Shares order 0 with the canvas made just before it, so the expected list also fixes how
        // a tie falls: the earlier one draws first.
        var later = NewCanvas("later", 0);
        Graphic(back, "back image");
        Graphic(top, "top image");
        var panel = Graphic(middle, "panel");
        Graphic(panel.transform, "panel child");
        Graphic(middle, "after panel");
        Graphic(later, "later image");

        Assert.Equal(new[] { "back image", "panel", "panel child", "after panel", "later image", "top image" }, Collect());
    }

    [Fact]
    public void LeavesOutInactiveBranchesAndDisabledGraphics()
    {
        var canvas = NewCanvas("canvas", 0);
        var hiddenBranch = Graphic(canvas, "hidden branch");
        Graphic(hiddenBranch.transform, "under hidden");
        // Deactivating an object hides its whole branch, whereas disabling a component, as below,
        // drops only that graphic and keeps its children.
        hiddenBranch.gameObject.SetActive(false);
        var disabled = Graphic(canvas, "disabled");
        Graphic(disabled.transform, "under disabled");
        disabled.enabled = false;
        var off = NewCanvas("off", 1);
        Graphic(off, "on an inactive canvas");
        // Only the holder is switched off; the canvas's own active flag stays set, so the state of
        // its ancestors has to count.
        off.parent!.gameObject.SetActive(false);

        Assert.Equal(new[] { "under disabled" }, Collect());
    }

    [Fact]
    public void ACanvasInsideAnotherDrawsWithItsParentOnce()
    {
        var outer = NewCanvas("outer", 0);
        Graphic(outer, "first");
        var inner = new GameObject("inner", true);
        inner.transform.SetParent(outer, false);
        // Were a nested canvas sorted by its own order, 10 would put its image after "last"; it
        // keeps its sibling place instead.
        inner.AddComponent<Canvas>().sortingOrder = 10;
        Graphic(inner.transform, "inner image");
        Graphic(outer, "last");

        Assert.Equal(new[] { "first", "inner image", "last" }, Collect());
    }

    [Fact]
    public void CollectingAWarmTreeAllocatesNothing()
    {
        var canvas = NewCanvas("canvas", 0);
        for (int i = 0; i < 50; i++)
        {
            var image = Graphic(canvas, "image " + i);
            Graphic(image.transform, "child " + i);
        }

        var list = new UiDrawList();
        // The first call lets the list grow its storage, so that only the repeated calls are
        // measured.
        list.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            list.Collect();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 50 images with one child each. Eleven calls still give 100, so each call replaces the
        // previous contents.
        Assert.Equal(100, list.Count);
    }

    /// <summary>
    /// Puts the canvas under a plain parent of its own, so it is not a scene root and can be
    /// switched off from above.
    /// </summary>
    private static Transform NewCanvas(string name, int sortingOrder)
    {
        var holder = new GameObject(name + " holder");
        var go = new GameObject(name, true);
        go.transform.SetParent(holder.transform, false);
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go.transform;
    }

    private static Image Graphic(Transform parent, string name)
    {
        var go = new GameObject(name, true);
        go.transform.SetParent(parent, false);
        return go.AddComponent<Image>();
    }

    /// <summary>
    /// Uses a new list each time, so its result holds nothing from an earlier collection.
    /// </summary>
    private static string[] Collect()
    {
        var list = new UiDrawList();
        list.Collect();
        var names = new string[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            names[i] = list[i].name;
        }

        return names;
    }
}
