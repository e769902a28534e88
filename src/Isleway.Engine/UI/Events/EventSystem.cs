namespace Isleway.Engine;

/// <summary>
/// Turns the frame's pointer snapshot into UI events. Once per frame, right after the input snapshot,
/// it finds the topmost pointer target under the pointer and sends enter and exit, down, up, click and
/// drag events to the nearest handlers on that object or its parents. A click needs the release to land
/// on the object that took the press. The primary button drives the UI; the others only press and
/// release (see <see cref="SecondaryButtons"/>). With no pointer on the screen nothing is under it, and
/// nothing is looked for.
/// </summary>
public static class EventSystem
{
    private const int DefaultDragThreshold = 10;

    private static readonly PointerEventData Pointer = new();
    private static bool _overUI;
    private static bool _hasLastRaycast;
    private static Vector2 _lastRaycastAt;
    private static int _lastRaycastRevision;

    /// <summary>Pixels a held pointer must move before a drag begins.</summary>
    public static int dragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The selected object: the selectable pressed last, until something else is pressed.</summary>
    public static GameObject? currentSelectedGameObject { get; private set; }

    /// <summary>The pointer as the last pass saw it.</summary>
    public static PointerEventData pointer => Pointer;

    /// <summary>Whether the pointer was over a UI pointer target in this frame's pass.</summary>
    public static bool IsPointerOverUI() => _overUI;

    /// <summary>
    /// The topmost pointer target at a screen point: root canvases by sorting order, later siblings on
    /// top, only enabled graphics on active objects that take the pointer and are not under a canvas
    /// group that lets it through.
    /// </summary>
    public static RaycastResult RaycastTop(Vector2 screenPoint)
    {
        for (int i = CanvasGraphics.DrawnCount - 1; i >= 0; i--)
        {
            var graphic = CanvasGraphics.GetDrawn(i);
            if (graphic.IsRaycastHit(screenPoint))
            {
                return new RaycastResult(graphic, screenPoint);
            }
        }

        return new RaycastResult(null, screenPoint);
    }

    /// <summary>Selects an object (or nothing), sending deselect to the old one and select to the new.</summary>
    public static void SetSelectedGameObject(GameObject? selected)
    {
        if (selected is not null && !selected.IsAlive)
        {
            selected = null;
        }

        var previous = currentSelectedGameObject;
        if (ReferenceEquals(previous, selected))
        {
            return;
        }

        currentSelectedGameObject = selected;
        UIEvents.Send(previous, UIEvent.Deselect, Pointer);
        UIEvents.Send(selected, UIEvent.Select, Pointer);
    }

    /// <summary>Frame step: the pointer pass.</summary>
    internal static void Process()
    {
        if (currentSelectedGameObject is not null && !currentSelectedGameObject.IsAlive)
        {
            currentSelectedGameObject = null;
        }

        var data = Pointer;
        var position = Input.mousePosition;
        data.delta = position - data.position;
        data.position = position;
        data.button = PointerButton.Left;

        RaycastResult hit;
        if (!Input.pointerOnScreen)
        {
            hit = new RaycastResult(null, position);
            _hasLastRaycast = false;
        }
        else
        {
            hit = StillUnderPointer(position) ? data.pointerCurrentRaycast : Raycast(position);
        }

        data.pointerCurrentRaycast = hit;
        _overUI = hit.gameObject is not null;
        var over = hit.gameObject;

        MoveHover(data, over);

        bool pressed = Input.GetMouseButtonDown(0);
        if (pressed)
        {
            Press(data, hit);
        }
        else if (Input.GetMouseButton(0))
        {
            Drag(data);
        }

        if (Input.GetMouseButtonUp(0))
        {
            Release(data, over);
        }

        SecondaryButtons.Process(hit);

        Selectable.RefreshAll();
    }

    internal static void ResetState()
    {
        Pointer.Reset();
        SecondaryButtons.ResetState();
        _overUI = false;
        _hasLastRaycast = false;
        _lastRaycastAt = default;
        _lastRaycastRevision = 0;
        currentSelectedGameObject = null;
        dragThreshold = DefaultDragThreshold;
    }

    /// <summary>
    /// Whether the last raycast still holds: the pointer has not moved, no button went down or up, and
    /// nothing that decides what it hits has changed since (see <see cref="CanvasGraphics.Revision"/>).
    /// </summary>
    private static bool StillUnderPointer(Vector2 position) =>
        _hasLastRaycast
        && position == _lastRaycastAt
        && _lastRaycastRevision == CanvasGraphics.Revision
        && !Input.GetMouseButtonDown(0)
        && !Input.GetMouseButtonUp(0);

    private static RaycastResult Raycast(Vector2 position)
    {
        var hit = RaycastTop(position);
        _hasLastRaycast = true;
        _lastRaycastAt = position;
        _lastRaycastRevision = CanvasGraphics.Revision;
        return hit;
    }

    private static void Press(PointerEventData data, RaycastResult hit)
    {
        var over = hit.gameObject;
        data.pressPosition = data.position;
        data.pointerPressRaycast = hit;
        data.eligibleForClick = true;
        data.dragging = false;
        data.useDragThreshold = true;

        // Pressing anything but the selected object (or empty space) drops the selection.
        if (!ReferenceEquals(UIEvents.FindHandler(over, UIEvent.Select), currentSelectedGameObject))
        {
            SetSelectedGameObject(null);
        }

        var pressTarget = UIEvents.SendUpwards(over, UIEvent.PointerDown, data) ?? UIEvents.FindHandler(over, UIEvent.PointerClick);
        data.pointerPress = pressTarget;
        data.rawPointerPress = over;
        data.pointerDrag = UIEvents.FindHandler(over, UIEvent.Drag);
        UIEvents.Send(data.pointerDrag, UIEvent.InitializePotentialDrag, data);
    }

    private static void Drag(PointerEventData data)
    {
        var target = data.pointerDrag;
        if (target is null || data.delta == Vector2.Zero)
        {
            return;
        }

        if (!data.dragging)
        {
            float threshold = data.useDragThreshold ? dragThreshold : 0f;
            if ((data.position - data.pressPosition).LengthSquared() < threshold * threshold)
            {
                return;
            }

            UIEvents.Send(target, UIEvent.BeginDrag, data);
            data.dragging = true;
        }

        // Dragging something other than what took the press ends the press: no click follows.
        if (data.pointerPress is not null && !ReferenceEquals(data.pointerPress, target))
        {
            UIEvents.Send(data.pointerPress, UIEvent.PointerUp, data);
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }

        UIEvents.Send(target, UIEvent.Drag, data);
    }

    private static void Release(PointerEventData data, GameObject? over)
    {
        var pressed = data.pointerPress;
        UIEvents.Send(pressed, UIEvent.PointerUp, data);

        var clickTarget = UIEvents.FindHandler(over, UIEvent.PointerClick);
        if (pressed is not null && data.eligibleForClick && ReferenceEquals(pressed, clickTarget))
        {
            UIEvents.Send(pressed, UIEvent.PointerClick, data);
        }

        if (data.dragging)
        {
            UIEvents.Send(data.pointerDrag, UIEvent.EndDrag, data);
        }

        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
    }

    /// <summary>Exit goes to the objects the pointer left, enter to the ones it reached, below their common parent.</summary>
    private static void MoveHover(PointerEventData data, GameObject? over)
    {
        var previous = data.pointerEnter;
        if (previous is not null && !previous.IsAlive)
        {
            previous = null;
        }

        if (ReferenceEquals(previous, over))
        {
            return;
        }

        var shared = CommonAncestor(previous, over);
        for (Transform? t = previous?.transform; t is not null && !ReferenceEquals(t, shared); t = t.parent)
        {
            UIEvents.Send(t.gameObject, UIEvent.PointerExit, data);
        }

        data.pointerEnter = over;
        for (Transform? t = over?.transform; t is not null && !ReferenceEquals(t, shared); t = t.parent)
        {
            UIEvents.Send(t.gameObject, UIEvent.PointerEnter, data);
        }
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null)
        {
            return null;
        }

        for (Transform? t = a.transform; t is not null; t = t.parent)
        {
            if (b.transform.IsChildOf(t))
            {
                return t;
            }
        }

        return null;
    }
}
