namespace KxFramework.Core;

/// <summary>
/// A screen element: it hears the pointer on its object and runs its per-frame logic when the screen
/// that owns it asks. Plain scene components of the HUD derive from it too, without being screens.
/// </summary>
public class UIBase : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>True between a press on this element and its release.</summary>
    public bool isTouched;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        isTouched = true;
        OnTouchEvent(UITouchType.Press, eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        isTouched = false;
        OnTouchEvent(UITouchType.Up, eventData);
    }

    public virtual void OnPointerClick(PointerEventData eventData) => OnTouchEvent(UITouchType.Click, eventData);

    public virtual void SetVisible(bool _true) => gameObject.SetActive(_true);

    /// <summary>Runs once, when the element comes alive with every field of its template set.</summary>
    public virtual void OnInit()
    {
    }

    /// <summary>Every frame while the owning screen is open.</summary>
    public virtual void OnLogic()
    {
    }

    public virtual void OnTouchEvent(UITouchType _type, PointerEventData eventData)
    {
    }

    /// <summary>Sealed so every element's set-up goes through <see cref="OnInit"/>.</summary>
    protected sealed override void Awake() => OnInit();
}
