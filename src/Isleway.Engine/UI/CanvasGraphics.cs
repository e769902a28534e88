namespace Isleway.Engine;

/// <summary>
/// The UI graphics in drawing order, back to front, for the host's drawing and the pointer raycast:
/// root canvases by sorting order (ties keep the order they were enabled in), and inside each canvas its
/// tree depth first in sibling order. An inactive object is left out with everything below it, a
/// disabled graphic on its own. The caller owns the lists, so a warm walk allocates nothing.
/// </summary>
public static class CanvasGraphics
{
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
