/*
 * Keeps a filtered string in step with its label and placeholder, and edits it from the keyboard
 * while focused. A click sets the focus; Update then gathers each frame's typing and passes the
 * result to SetText, the one place where the stored text changes. SetText filters, stores,
 * refreshes the display and only then notifies. Return, deselection, disabling and loss of
 * interactability end the edit through DeactivateInputField.
 */
namespace Isleway.Engine;

/// <summary>
/// A one-line text field. A click focuses it; while focused, typed characters are appended (those its
/// content type or character limit refuse are dropped), Backspace removes the last one, and Return or
/// pressing elsewhere ends the edit. The text shows in <see cref="textComponent"/>, the placeholder while
/// the text is empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    private string _text = string.Empty;
    private int _characterLimit;
    private InputContentType _contentType;
    private Text? _textComponent;
    private Graphic? _placeholder;

    public SceneEvent<string> onValueChanged { get; } = new();

    /// <summary>Runs with the text when an edit ends.</summary>
    public SceneEvent<string> onEndEdit { get; } = new();

    public bool isFocused { get; private set; }

    /// <summary>The text; setting it keeps only what the content type and limit accept.</summary>
    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            // Filters the current text again under the new limit and notifies if it changed: a
            // limit of 3 cuts "12345" to "123".
            SetText(_text, true);
        }
    }

    public InputContentType contentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            // Characters the new type refuses are dropped at once, so switching to IntegerNumber
            // turns "a-1.5" into "-15".
            SetText(_text, true);
        }
    }

    public Text? textComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            Show();
        }
    }

    public Graphic? placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            Show();
        }
    }

    public void SetTextWithoutNotify(string input) => SetText(input, false);

    public void ActivateInputField()
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            isFocused = true;
        }
    }

    /// <summary>Ends the edit, if one is going on, and runs <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!isFocused)
        {
            return;
        }

        // Cleared before the listeners run, so one that disables the field or ends the edit again
        // does not raise the event twice.
        isFocused = false;
        onEndEdit.Invoke(_text);
    }

    public virtual void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    public override void OnDeselect(PointerEventData eventData)
    {
        base.OnDeselect(eventData);
        DeactivateInputField();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        // Disabling counts as ending the edit, so listeners still receive the text.
        DeactivateInputField();
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!isFocused)
        {
            return;
        }

        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }

        // Typing is applied first, then Backspace, then Return, so onEndEdit sees what was typed
        // in the same frame.
        string before = _text;
        string typed = Input.inputString;
        string edited = before;
        for (int i = 0; i < typed.Length; i++)
        {
            // Each character is tested against the text built so far, so several typed in one
            // frame cannot pass the limit together.
            if (Accepts(edited, typed[i]))
            {
                edited += typed[i];
            }
        }

        if (Input.GetKeyDown(KeyCode.Backspace) && edited.Length > 0)
        {
            // A surrogate pair is two chars but one character, so both halves go together.
            int cut = edited.Length >= 2 && char.IsLowSurrogate(edited[^1]) && char.IsHighSurrogate(edited[^2]) ? 2 : 1;
            edited = edited[..^cut];
        }

        // An accepted character or a cut makes a new string, so the same reference means nothing
        // was edited. Typing and deleting in one frame does reach SetText, which finds equal text
        // and does not notify.
        if (!ReferenceEquals(edited, before))
        {
            SetText(edited, true);
        }

        if (Input.GetKeyDown(KeyCode.Return))
        {
            DeactivateInputField();
        }
    }

    private void SetText(string? input, bool notify)
    {
        input ??= string.Empty;
        string accepted = input;
        for (int i = 0; i < input.Length; i++)
        {
            // Up to the first refusal the accepted text equals the input's own prefix, so fully
            // valid input is kept without a copy.
            if (!Accepts(input.AsSpan(0, i), input[i]))
            {
                accepted = Filter(input);
                break;
            }
        }

        bool changed = !string.Equals(accepted, _text, StringComparison.Ordinal);
        // Stored and shown before the event, so a listener reading the field gets the new text.
        _text = accepted;
        Show();
        if (changed && notify)
        {
            onValueChanged.Invoke(_text);
        }
    }

    private string Filter(string input)
    {
        var kept = new char[input.Length];
        int count = 0;
        for (int i = 0; i < input.Length; i++)
        {
            // Tests against the characters kept, not the raw input: for an integer field, "x-5"
            // becomes "-5" because the minus is first among those kept.
            if (Accepts(kept.AsSpan(0, count), input[i]))
            {
                kept[count++] = input[i];
            }
        }

        return new string(kept, 0, count);
    }

    /// <summary>
    /// Decides whether c may follow current. The limit counts UTF-16 units, and control characters
    /// such as '\n' are refused for every content type.
    /// </summary>
    private bool Accepts(ReadOnlySpan<char> current, char c)
    {
        if (char.IsControl(c) || (_characterLimit > 0 && current.Length >= _characterLimit))
        {
            return false;
        }

        return _contentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0),
            InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0) || (c == '.' && current.IndexOf('.') < 0),
            _ => true,
        };
    }

    private void Show()
    {
        if (_textComponent is not null && _textComponent.IsAlive)
        {
            _textComponent.text = _text;
        }

        if (_placeholder is not null && _placeholder.IsAlive)
        {
            // Toggles only the graphic's enabled flag, so the placeholder's object stays active.
            _placeholder.enabled = _text.Length == 0;
        }
    }
}
