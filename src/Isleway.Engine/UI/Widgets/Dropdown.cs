namespace Isleway.Engine;

/// <summary>
/// A drop-down choice. A click opens the list: one row per option, built as child objects of the root
/// canvas just below the drop-down (or above it when there is no room below), over a full-screen blocker.
/// Clicking a row chooses it and closes the list; clicking anywhere else only closes it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private const float LabelPadding = 10f;

    private readonly List<RectTransform> _rows = new();
    private int _value;
    private GameObject? _list;
    private GameObject? _blocker;

    public List<DropdownOption> options { get; } = new();

    /// <summary>Shows the chosen option's text.</summary>
    public Text? captionText { get; set; }

    public SceneEvent<int> onValueChanged { get; } = new();

    /// <summary>Row height in canvas units; 0 uses the drop-down's own height.</summary>
    public float itemHeight { get; set; }

    public Color listColor { get; set; } = Color.white;

    public Color itemColor { get; set; } = Color.white;

    /// <summary>The colour of the row of the option chosen now.</summary>
    public Color selectedItemColor { get; set; } = new(0.85f, 0.85f, 0.85f);

    public Color itemTextColor { get; set; } = Color.black;

    public bool isExpanded => _list is not null && _list.IsAlive;

    /// <summary>The position of the chosen option; setting it runs <see cref="onValueChanged"/> when it changes.</summary>
    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>How many option rows are showing: the option count while open, else 0.</summary>
    public int itemCount => isExpanded ? _rows.Count : 0;

    /// <summary>The row of an option while the list is open.</summary>
    public RectTransform GetItem(int index) => _rows[index];

    public void SetValueWithoutNotify(int input) => Set(input, false);

    public void AddOptions(IReadOnlyList<string> labels)
    {
        for (int i = 0; i < labels.Count; i++)
        {
            options.Add(new DropdownOption(labels[i]));
        }

        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option in the caption; call after changing <see cref="options"/> directly.</summary>
    public void RefreshShownValue()
    {
        if (captionText is not null && captionText.IsAlive)
        {
            captionText.text = (uint)_value < (uint)options.Count ? options[_value].text : string.Empty;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        if (isExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void Show()
    {
        if (isExpanded || !isActiveAndEnabled || options.Count == 0 || transform is not RectTransform own)
        {
            return;
        }

        var canvas = GetComponentInParent<Canvas>()?.rootCanvas;
        if (canvas is null || canvas.transform is not RectTransform layer)
        {
            Debug.LogWarning("Dropdown '" + name + "' is not on a canvas; its list cannot open.");
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        own.GetWorldCorners(corners);
        var bottomLeft = layer.InverseTransformPoint(corners[0]);
        var topLeft = layer.InverseTransformPoint(corners[1]);
        var bottomRight = layer.InverseTransformPoint(corners[3]);
        float width = bottomRight.X - bottomLeft.X;
        float rowHeight = itemHeight > 0f ? itemHeight : topLeft.Y - bottomLeft.Y;
        float height = rowHeight * options.Count;
        bool below = bottomLeft.Y - height >= layer.rect.y;

        using (BuildScope.Begin())
        {
            _blocker = new GameObject("Blocker", rectTransform: true);
            var blockerRect = (RectTransform)_blocker.transform;
            blockerRect.SetParent(layer, false);
            blockerRect.FillParent();
            _blocker.AddComponent<Image>().color = Color.clear;
            var blockerButton = _blocker.AddComponent<Button>();
            blockerButton.transition = SelectableTransition.None;
            blockerButton.onClick.AddListener(Hide);

            _list = new GameObject("Dropdown List", rectTransform: true);
            var listRect = (RectTransform)_list.transform;
            listRect.SetParent(layer, false);
            listRect.pivot = below ? new Vector2(0f, 1f) : Vector2.Zero;
            listRect.sizeDelta = new Vector2(width, height);
            var anchor = below ? bottomLeft : topLeft;
            listRect.localPosition = new Vector3(anchor.X, anchor.Y, 0f);
            _list.AddComponent<Image>().color = listColor;

            _rows.Clear();
            for (int i = 0; i < options.Count; i++)
            {
                _rows.Add(BuildRow(listRect, i, rowHeight));
            }
        }
    }

    public void Hide()
    {
        Discard(ref _list);
        Discard(ref _blocker);
        _rows.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private RectTransform BuildRow(RectTransform list, int index, float rowHeight)
    {
        var row = new GameObject("Item " + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + ": " + options[index].text, rectTransform: true);
        var rowRect = (RectTransform)row.transform;
        rowRect.SetParent(list, false);
        rowRect.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        rowRect.pivot = new Vector2(0.5f, 1f);
        rowRect.sizeDelta = new Vector2(0f, rowHeight);
        rowRect.anchoredPosition = new Vector2(0f, -index * rowHeight);
        row.AddComponent<Image>().color = index == _value ? selectedItemColor : itemColor;
        var button = row.AddComponent<Button>();
        button.onClick.AddListener(() => Choose(index));

        var label = new GameObject("Item Label", rectTransform: true);
        var labelRect = (RectTransform)label.transform;
        labelRect.SetParent(rowRect, false);
        labelRect.FillParent();
        labelRect.sizeDelta = new Vector2(-2f * LabelPadding, 0f);
        var text = label.AddComponent<Text>();
        text.text = options[index].text;
        text.raycastTarget = false;
        text.alignment = TextAnchor.MiddleLeft;
        text.color = itemTextColor;
        if (captionText is not null && captionText.IsAlive)
        {
            text.font = captionText.font;
            text.fontSize = captionText.fontSize;
        }

        return rowRect;
    }

    private void Choose(int index)
    {
        Set(index, true);
        Hide();
    }

    private void Set(int input, bool notify)
    {
        int next = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        bool changed = next != _value;
        _value = next;
        RefreshShownValue();
        if (changed && notify)
        {
            onValueChanged.Invoke(next);
        }
    }

    private static void Discard(ref GameObject? go)
    {
        if (go is not null && go.IsAlive)
        {
            // Inactive at once, so the pointer cannot reach it again before it goes at the end of the frame.
            go.SetActive(false);
            Destroy(go);
        }

        go = null;
    }
}
