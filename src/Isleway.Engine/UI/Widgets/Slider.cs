namespace Isleway.Engine;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill and a handle and set by pressing or dragging
/// along the slider. The fill stretches from the start edge to the value, or, when its image is a filled
/// image, shows the value as its fill amount.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _wholeNumbers;
    private SliderDirection _direction = SliderDirection.LeftToRight;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public SceneEvent<float> onValueChanged { get; } = new();

    public float minValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, true);
        }
    }

    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, true);
        }
    }

    /// <summary>Whether the value snaps to whole numbers.</summary>
    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
        }
    }

    public SliderDirection direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    /// <summary>Stretched from the start edge to the value (its anchors are set by the slider).</summary>
    public RectTransform? fillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Placed at the value along its parent; pressing sets the value along that parent.</summary>
    public RectTransform? handleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The value, kept between the minimum and maximum; setting it runs <see cref="onValueChanged"/> when it changes.</summary>
    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the way from minimum to maximum.</summary>
    public float normalizedValue
    {
        get => _minValue == _maxValue ? 0f : Mathf.InverseLerp(_minValue, _maxValue, _value);
        set => this.value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button == PointerButton.Left && IsInteractable())
        {
            SetFromPointer(eventData.position);
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            SetFromPointer(eventData.position);
        }
    }

    /// <summary>Every move of a held pointer moves the value, without waiting for the drag threshold.</summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Set(_value, false);
    }

    private bool Horizontal => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float input, bool notify)
    {
        float low = MathF.Min(_minValue, _maxValue);
        float high = MathF.Max(_minValue, _maxValue);
        float next = float.IsNaN(input) ? low : Math.Clamp(input, low, high);
        if (_wholeNumbers)
        {
            next = MathF.Round(next);
        }

        bool changed = next != _value;
        _value = next;
        UpdateVisuals();
        if (changed && notify)
        {
            onValueChanged.Invoke(next);
        }
    }

    private void SetFromPointer(Vector2 screenPoint)
    {
        var area = (_handleRect?.parent ?? _fillRect?.parent ?? transform) as RectTransform;
        if (area is null)
        {
            return;
        }

        var local = area.InverseTransformPoint(new Vector3(screenPoint.X, screenPoint.Y, area.position.Z));
        var r = area.rect;
        int axis = Horizontal ? 0 : 1;
        float length = axis == 0 ? r.width : r.height;
        if (length <= 0f)
        {
            return;
        }

        float along = axis == 0 ? (local.X - r.x) / length : (local.Y - r.y) / length;
        along = Mathf.Clamp01(along);
        normalizedValue = Reversed ? 1f - along : along;
    }

    private void UpdateVisuals()
    {
        float t = normalizedValue;
        int axis = Horizontal ? 0 : 1;
        if (_fillRect is not null && _fillRect.IsAlive)
        {
            var fillImage = _fillRect.GetComponent<Image>();
            if (fillImage is not null && fillImage.type == ImageType.Filled)
            {
                fillImage.fillAmount = t;
                _fillRect.SetAnchors(Vector2.Zero, Vector2.One);
            }
            else
            {
                var min = Vector2.Zero;
                var max = Vector2.One;
                SetAxis(ref min, ref max, axis, Reversed ? 1f - t : 0f, Reversed ? 1f : t);
                _fillRect.SetAnchors(min, max);
            }
        }

        if (_handleRect is not null && _handleRect.IsAlive)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1f - t : t;
            SetAxis(ref min, ref max, axis, at, at);
            _handleRect.SetAnchors(min, max);
        }
    }

    private static void SetAxis(ref Vector2 min, ref Vector2 max, int axis, float from, float to)
    {
        if (axis == 0)
        {
            min.X = from;
            max.X = to;
        }
        else
        {
            min.Y = from;
            max.Y = to;
        }
    }
}
