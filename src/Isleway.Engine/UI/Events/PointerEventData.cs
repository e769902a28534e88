namespace Isleway.Engine;

/// <summary>
/// The pointer as the UI sees it, handed to every pointer handler. One instance lives for the whole run
/// and is updated in place, so handlers must copy what they want to keep.
/// </summary>
public sealed class PointerEventData
{
    public const int PrimaryId = -1;
    public const int SecondaryId = -2;
    public const int MiddleId = -3;

    public PointerEventData()
        : this(PointerButton.Left, PrimaryId)
    {
    }

    internal PointerEventData(PointerButton button, int pointerId)
    {
        this.button = button;
        this.pointerId = pointerId;
    }

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Where the current or last press began.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 delta { get; internal set; }

    public PointerButton button { get; internal set; }

    /// <summary>Which pointer this is: -1 the primary mouse button, -2 the secondary, -3 the middle one.</summary>
    public int pointerId { get; }

    /// <summary>The object that received the press (its down handler, or else its click handler).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object the press landed on, handler or not.</summary>
    public GameObject? rawPointerPress { get; internal set; }

    /// <summary>The object that receives drag events for this press.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The object the pointer is over.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The topmost pointer target under the pointer this frame.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost pointer target where the press began.</summary>
    public RaycastResult pointerPressRaycast { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Whether a release can still count as a click; dragging away with another handler ends it.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>Whether a drag waits until the pointer has moved <see cref="EventSystem.dragThreshold"/> pixels.</summary>
    public bool useDragThreshold { get; set; } = true;

    internal void Reset()
    {
        position = Vector2.Zero;
        pressPosition = Vector2.Zero;
        delta = Vector2.Zero;
        pointerPress = null;
        rawPointerPress = null;
        pointerDrag = null;
        pointerEnter = null;
        pointerCurrentRaycast = default;
        pointerPressRaycast = default;
        dragging = false;
        eligibleForClick = false;
        useDragThreshold = true;
    }
}
