using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// The UI graphics to draw this frame, back to front: root canvases by sorting order (ties keep the
/// order they were enabled in), and inside each canvas its tree depth first in sibling order. An inactive
/// object is left out with everything below it; a disabled graphic is left out on its own. A canvas
/// inside another canvas draws with its parent, in sibling order, not on its own.
/// </summary>
internal sealed class UiDrawList
{
    private readonly List<Canvas> _roots = new(8);
    private readonly List<Graphic> _graphics = new(64);
    private readonly List<Graphic> _onNode = new(4);

    public int Count => _graphics.Count;

    public Graphic this[int index] => _graphics[index];

    public void Collect()
    {
        _graphics.Clear();
        CollectRootCanvases();
        for (int i = 0; i < _roots.Count; i++)
        {
            Walk(_roots[i].transform);
        }
    }

    private void CollectRootCanvases()
    {
        _roots.Clear();
        int count = RenderRegistry.CanvasCount;
        for (int i = 0; i < count; i++)
        {
            var canvas = RenderRegistry.GetCanvas(i);
            if (canvas.isActiveAndEnabled && !HasLiveCanvasAbove(canvas.transform))
            {
                InsertByOrder(canvas);
            }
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

    private void InsertByOrder(Canvas canvas)
    {
        int at = _roots.Count;
        while (at > 0 && _roots[at - 1].sortingOrder > canvas.sortingOrder)
        {
            at--;
        }

        _roots.Insert(at, canvas);
    }

    private void Walk(Transform node)
    {
        var go = node.gameObject;
        if (!go.activeInHierarchy)
        {
            return;
        }

        go.GetComponents(_onNode);
        for (int i = 0; i < _onNode.Count; i++)
        {
            if (_onNode[i].isActiveAndEnabled)
            {
                _graphics.Add(_onNode[i]);
            }
        }

        int children = node.childCount;
        for (int i = 0; i < children; i++)
        {
            Walk(node.GetChild(i));
        }
    }
}
