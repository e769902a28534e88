namespace Isleway.Engine;

/// <summary>
/// The UI graphics in drawing order, back to front, for the host's drawing and the pointer raycast:
/// root canvases by sorting order (ties keep the order they were enabled in), and inside each canvas its
/// tree depth first in sibling order. An inactive object is left out with everything below it, a
/// disabled graphic on its own. The caller owns the lists, so a warm walk allocates nothing.
/// <para>
/// The order is also kept between frames (<see cref="DrawnCount"/>, <see cref="GetDrawn"/>) and made
/// again only after something that can change it: a graphic or canvas enabled or disabled (an object
/// activated or deactivated, made or destroyed), a node moved to another parent where a canvas is
/// involved, a sibling order or a sorting order changed. <see cref="Revision"/> counts those and every
/// change that can move what the pointer hits (see <see cref="NotePlacement"/>).
/// </para>
/// </summary>
public static class CanvasGraphics
{
    private static readonly List<Canvas> DrawnRoots = new(8);
    private static readonly List<Graphic> Drawn = new(128);
    private static bool _stale = true;

    /// <summary>Which making of the kept order the pointer-target marks on the nodes belong to.</summary>
    private static int _orderStamp;

    /// <summary>How many graphics are on screen; the order is brought up to date first if it is stale.</summary>
    public static int DrawnCount
    {
        get
        {
            Refresh();
            return Drawn.Count;
        }
    }

    /// <summary>Grows whenever the drawing order or the placement of anything the pointer can hit may have changed.</summary>
    internal static int Revision { get; private set; }

    /// <summary>How many times the kept order was made again; for tests.</summary>
    internal static int Rebuilds { get; private set; }

    /// <summary>The graphic <paramref name="index"/> places from the back, in the order of the last <see cref="DrawnCount"/>.</summary>
    public static Graphic GetDrawn(int index) => Drawn[index];

    /// <summary>Fills <paramref name="results"/> with the live root canvases, in drawing order.</summary>
    public static void CollectRootCanvases(List<Canvas> results)
    {
        results.Clear();
        var canvases = RenderRegistry.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.isActiveAndEnabled || HasLiveCanvasAbove(canvas.transform))
            {
                continue;
            }

            int at = results.Count;
            while (at > 0 && results[at - 1].sortingOrder > canvas.sortingOrder)
            {
                at--;
            }

            results.Insert(at, canvas);
        }
    }

    /// <summary>Appends the drawable graphics of one canvas, back to front.</summary>
    public static void CollectGraphics(Canvas canvas, List<Graphic> results)
    {
        if (canvas.isActiveAndEnabled)
        {
            Walk(canvas.transform, results);
        }
    }

    /// <summary>Fills <paramref name="graphics"/> with every drawable graphic on screen, back to front.</summary>
    public static void CollectAll(List<Canvas> rootsScratch, List<Graphic> graphics)
    {
        graphics.Clear();
        CollectRootCanvases(rootsScratch);
        for (int i = 0; i < rootsScratch.Count; i++)
        {
            Walk(rootsScratch[i].transform, graphics);
        }
    }

    /// <summary>The kept order no longer holds; it is made again when next asked for.</summary>
    internal static void MarkStale()
    {
        _stale = true;
        Revision++;
    }

    /// <summary>Something that decides what the pointer hits changed without changing the order: a rectangle, a group, a flag.</summary>
    internal static void NotePlacement() => Revision++;

    /// <summary>
    /// Whether moving <paramref name="node"/> can move something the pointer hits: it places a graphic
    /// that takes the pointer, its own or one below it. Floating texts and other UI that moves every
    /// frame without taking the pointer then leave the pointer's last answer standing. While the order
    /// is stale the marks are too, and every node counts.
    /// </summary>
    internal static bool PlacesPointerTarget(Transform node) => _stale || node.PointerTargetStamp == _orderStamp;

    /// <summary>A behaviour was enabled or disabled: graphics and canvases change the order, canvas groups what the pointer hits.</summary>
    internal static void NoteToggled(Behaviour behaviour)
    {
        if (behaviour is Graphic or Canvas)
        {
            MarkStale();
        }
        else if (behaviour is CanvasGroup)
        {
            NotePlacement();
        }
    }

    /// <summary>The children of <paramref name="parent"/> changed order: the order is stale when a canvas is at or above it.</summary>
    internal static void NoteReorder(Transform? parent)
    {
        if (HasCanvasAtOrAbove(parent))
        {
            MarkStale();
        }
    }

    /// <summary>A node moved from one parent to another: the order is stale when a canvas is above either.</summary>
    internal static void NoteMove(Transform? oldParent, Transform? newParent)
    {
        if (HasCanvasAtOrAbove(oldParent) || HasCanvasAtOrAbove(newParent))
        {
            MarkStale();
        }
    }

    internal static void ResetState()
    {
        DrawnRoots.Clear();
        Drawn.Clear();
        _stale = true;
        Revision = 0;
        Rebuilds = 0;
    }

    private static void Refresh()
    {
        if (!_stale)
        {
            return;
        }

        _stale = false;
        Rebuilds++;
        CollectAll(DrawnRoots, Drawn);
        MarkPointerTargets();
    }

    /// <summary>Marks every node that places a drawn graphic taking the pointer: the graphic's own and those above it.</summary>
    private static void MarkPointerTargets()
    {
        _orderStamp++;
        for (int i = 0; i < Drawn.Count; i++)
        {
            if (!Drawn[i].raycastTarget)
            {
                continue;
            }

            for (Transform? t = Drawn[i].transform; t is not null && t.PointerTargetStamp != _orderStamp; t = t.parent)
            {
                t.PointerTargetStamp = _orderStamp;
            }
        }
    }

    private static bool HasCanvasAtOrAbove(Transform? node)
    {
        for (var t = node; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Canvas>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static bool HasLiveCanvasAbove(Transform node)
    {
        for (var t = node.parent; t is not null; t = t.parent)
        {
            var canvas = t.gameObject.GetComponent<Canvas>();
            if (canvas is not null && canvas.isActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    private static void Walk(Transform node, List<Graphic> results)
    {
        var go = node.gameObject;
        if (!go.activeInHierarchy)
        {
            return;
        }

        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && graphic.isActiveAndEnabled)
            {
                results.Add(graphic);
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Walk(children[i], results);
        }
    }
}
