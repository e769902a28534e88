namespace Isleway.Engine;

/// <summary>
/// The pointer's other buttons, for the few elements that answer them (a board cell flags on the
/// secondary button): each has its own event data, and sends only down, to the nearest down handler
/// under the pointer, and up, to the object that took the press. No clicks, drags or selection: those
/// stay with the primary button, so buttons and sliders never react to them.
/// </summary>
internal static class SecondaryButtons
{
    private static readonly PointerEventData Secondary = new(PointerButton.Right, PointerEventData.SecondaryId);
    private static readonly PointerEventData Middle = new(PointerButton.Middle, PointerEventData.MiddleId);

    /// <summary>Frame step, after the primary button's pass, with what that pass found under the pointer.</summary>
    public static void Process(RaycastResult hit)
    {
        Process(Secondary, (int)PointerButton.Right, hit);
        Process(Middle, (int)PointerButton.Middle, hit);
    }

    public static void ResetState()
    {
        Secondary.Reset();
        Middle.Reset();
    }

    private static void Process(PointerEventData data, int button, RaycastResult hit)
    {
        var position = Input.mousePosition;
        data.delta = position - data.position;
        data.position = position;
        data.pointerCurrentRaycast = hit;
        data.pointerEnter = hit.gameObject;

        if (Input.GetMouseButtonDown(button))
        {
            data.pressPosition = position;
            data.pointerPressRaycast = hit;
            data.rawPointerPress = hit.gameObject;
            data.pointerPress = UIEvents.SendUpwards(hit.gameObject, UIEvent.PointerDown, data);
        }

        if (Input.GetMouseButtonUp(button))
        {
            UIEvents.Send(data.pointerPress, UIEvent.PointerUp, data);
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
    }
}
