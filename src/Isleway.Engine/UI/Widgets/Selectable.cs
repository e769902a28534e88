namespace Isleway.Engine;

/// <summary>
/// The base of the widgets the pointer works: it tracks hover, press and selection, knows whether it is
/// interactable (its own flag and every canvas group above it), and tints its target graphic by state.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private static readonly WalkList<Selectable> Live = new(32);

    private bool _interactable = true;
    private bool _pointerInside;
    private bool _pointerDown;
    private bool _selected;

    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyState();
        }
    }

    /// <summary>The graphic tinted by state; the graphic on the same object when none is set.</summary>
    public Graphic? targetGraphic { get; set; }

    public SelectableTransition transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The state the selectable shows now.</summary>
    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }

            if (_pointerDown)
            {
                return SelectionState.Pressed;
            }

            if (_selected)
            {
                return SelectionState.Selected;
            }

            return _pointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>Whether it responds: its own flag, and no canvas group above switching interaction off.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    /// <summary>Only the primary button presses a selectable.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsInteractable())
        {
            return;
        }

        _pointerDown = true;
        EventSystem.SetSelectedGameObject(gameObject);
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left)
        {
            return;
        }

        _pointerDown = false;
        ApplyState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        ApplyState();
    }

    public virtual void OnSelect(PointerEventData eventData)
    {
        _selected = true;
        ApplyState();
    }

    public virtual void OnDeselect(PointerEventData eventData)
    {
        _selected = false;
        ApplyState();
    }

    /// <summary>Frame step: catches state changes nothing announced, such as a canvas group switching off.</summary>
    internal static void RefreshAll()
    {
        using var walk = Live.Walk();
        while (walk.TryNext(out var selectable))
        {
            selectable.ApplyState();
        }
    }

    internal static void ForgetAll() => Live.Clear();

    protected override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        ApplyState();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        _pointerDown = false;
        _pointerInside = false;
        _selected = false;
        if (targetGraphic is not null && targetGraphic.IsAlive)
        {
            targetGraphic.tint = Color.white;
        }
    }

    private void ApplyState()
    {
        var graphic = targetGraphic;
        if (graphic is null || !graphic.IsAlive || IsDestroyed)
        {
            return;
        }

        if (transition != SelectableTransition.ColorTint)
        {
            graphic.tint = Color.white;
            return;
        }

        var block = colors;
        var tint = currentSelectionState switch
        {
            SelectionState.Highlighted => block.highlightedColor,
            SelectionState.Pressed => block.pressedColor,
            SelectionState.Selected => block.selectedColor,
            SelectionState.Disabled => block.disabledColor,
            _ => block.normalColor,
        };
        graphic.tint = tint * block.colorMultiplier;
    }
}
