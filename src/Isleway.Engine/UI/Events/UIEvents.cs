/*
 * Routes an event from the object under the pointer to the component methods that answer it.
 * FindHandler climbs the parents until HasHandler accepts an object; Send walks that object's
 * components, asks Handles about each and lets Dispatch make the typed call. SendUpwards joins the
 * two and returns the target, which SecondaryButtons keeps so that the later release reaches the
 * same object. No state is held here: what must outlast a call lives in the caller's
 * PointerEventData.
 */
namespace Isleway.Engine;

/// <summary>
/// Sends one event to the handlers on an object. Only live, enabled behaviours on active objects hear
/// anything; an exception in one handler is logged and the others still run.
/// </summary>
internal static class UIEvents
{
    /// <summary>The nearest object, from <paramref name="start"/> up through its parents, with a handler for the event.</summary>
    public static GameObject? FindHandler(GameObject? start, UIEvent kind)
    {
        if (start is null || !start.IsAlive)
        {
            return null;
        }

        // An object that is inactive, or whose handlers are all disabled, doesn't stop the climb,
        // so an enabled handler on a parent still gets the event.
        for (Transform? t = start.transform; t is not null; t = t.parent)
        {
            if (HasHandler(t.gameObject, kind))
            {
                return t.gameObject;
            }
        }

        return null;
    }

    /// <summary>Sends the event to the nearest handler at or above <paramref name="start"/>, and returns it.</summary>
    public static GameObject? SendUpwards(GameObject? start, UIEvent kind, PointerEventData data)
    {
        var target = FindHandler(start, kind);
        // With no handler found, target is null, and Send turns that into a quiet false.
        Send(target, kind, data);
        return target;
    }

    /// <summary>Sends the event to every handler on <paramref name="target"/>; false when none heard it.</summary>
    public static bool Send(GameObject? target, UIEvent kind, PointerEventData data)
    {
        // Checked again here because callers also pass objects remembered from an earlier frame,
        // such as pointerPress, which may have been destroyed or deactivated since the press.
        if (target is null || !target.IsAlive || !target.activeInHierarchy)
        {
            return false;
        }

        bool heard = false;
        var components = target.Components;
        using var walk = components.Walk();
        while (walk.TryNext(out var c))
        {
            // Tested just before each call, so a handler that disables a later behaviour on the
            // same object silences it for this event too.
            if (c is not Behaviour b || !b.isActiveAndEnabled || !Handles(c, kind))
            {
                continue;
            }

            // Set before the call, so a handler that throws still counts as having heard the
            // event.
            heard = true;
            try
            {
                Dispatch(c, kind, data);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }

            // A handler may deactivate its own object; the remaining components then hear nothing.
            if (!target.activeInHierarchy)
            {
                break;
            }
        }

        return heard;
    }

    /// <summary>
    /// Applies the same conditions as Send, so that an object chosen by FindHandler is one Send
    /// will deliver to.
    /// </summary>
    private static bool HasHandler(GameObject go, UIEvent kind)
    {
        if (!go.activeInHierarchy)
        {
            return false;
        }

        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Behaviour b && b.isActiveAndEnabled && Handles(c, kind))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Must stay in step with Dispatch: a kind missing here is never sent, and one missing only
    /// there counts as heard though nothing was called.
    /// </summary>
    private static bool Handles(Component c, UIEvent kind) => kind switch
    {
        UIEvent.PointerDown => c is IPointerDownHandler,
        UIEvent.PointerUp => c is IPointerUpHandler,
        UIEvent.PointerClick => c is IPointerClickHandler,
        UIEvent.PointerEnter => c is IPointerEnterHandler,
        UIEvent.PointerExit => c is IPointerExitHandler,
        UIEvent.InitializePotentialDrag => c is IInitializePotentialDragHandler,
        UIEvent.BeginDrag => c is IBeginDragHandler,
        UIEvent.Drag => c is IDragHandler,
        UIEvent.EndDrag => c is IEndDragHandler,
        UIEvent.Select => c is ISelectHandler,
        UIEvent.Deselect => c is IDeselectHandler,
        _ => false,
    };

    /// <summary>
    /// The casts are unchecked, so call this only after Handles returned true for the same
    /// component and kind.
    /// </summary>
    private static void Dispatch(Component c, UIEvent kind, PointerEventData data)
    {
        switch (kind)
        {
            case UIEvent.PointerDown:
                ((IPointerDownHandler)c).OnPointerDown(data);
                break;
            case UIEvent.PointerUp:
                ((IPointerUpHandler)c).OnPointerUp(data);
                break;
            case UIEvent.PointerClick:
                ((IPointerClickHandler)c).OnPointerClick(data);
                break;
            case UIEvent.PointerEnter:
                ((IPointerEnterHandler)c).OnPointerEnter(data);
                break;
            case UIEvent.PointerExit:
                ((IPointerExitHandler)c).OnPointerExit(data);
                break;
            case UIEvent.InitializePotentialDrag:
                ((IInitializePotentialDragHandler)c).OnInitializePotentialDrag(data);
                break;
            case UIEvent.BeginDrag:
                ((IBeginDragHandler)c).OnBeginDrag(data);
                break;
            case UIEvent.Drag:
                ((IDragHandler)c).OnDrag(data);
                break;
            case UIEvent.EndDrag:
                ((IEndDragHandler)c).OnEndDrag(data);
                break;
            case UIEvent.Select:
                ((ISelectHandler)c).OnSelect(data);
                break;
            case UIEvent.Deselect:
                ((IDeselectHandler)c).OnDeselect(data);
                break;
        }
    }
}
