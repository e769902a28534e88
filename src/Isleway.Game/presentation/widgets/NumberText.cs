using System.Globalization;
using KxFramework.Core;

namespace Kx;

/// <summary>
/// A UI label that holds a float and shows it through <see cref="numberFormat"/> with
/// <see cref="floatlen"/> decimals, and can count to a new value. Numbers are always written in the
/// invariant culture, so a price reads the same on every device.
/// </summary>
public class NumberText : Text
{
    /// <summary>Decimals shown; 0 or less shows the whole number, cut toward zero.</summary>
    public int floatlen;

    /// <summary>Composite format; {0} is the formatted number ({1} the second one in the two-number form).</summary>
    public string numberFormat = "{0}";

    protected float _floatValue;

    /// <summary>Kept for the screens that author it; the widget itself never reads it.</summary>
    public float _floatValueDest;

    /// <summary>Shown when the widget is created, unless 0.</summary>
    public float initFloatValue;

    /// <summary>The count animation last started.</summary>
    public Tween lastTween;

    // Made once, so counting allocates no delegates per call.
    private readonly Func<float> _getNumber;
    private readonly Action<float> _setNumber;

    private string? _fixedFormat;
    private int _fixedFormatDecimals;

    public NumberText()
    {
        _getNumber = GetNumber;
        _setNumber = SetNumber;
    }

    public virtual float number
    {
        get => _floatValue;
        set
        {
            _floatValue = value;
            text = FormatString();
        }
    }

    /// <summary>
    /// Sets the first <see cref="NumberText"/> on <paramref name="_obj"/> (or, with
    /// <paramref name="isChild"/>, on it or below it) to <paramref name="_value"/>; with a child name,
    /// the one on that named node. A missing object or widget is reported and changes nothing.
    /// </summary>
    public static void ChangeNumber(GameObject? _obj, float _value, bool isChild = false, string? _childName = null)
    {
        if (_obj == null)
        {
            Debug.LogError("NumberText.ChangeNumber: no object was given, so " + _value.ToString(CultureInfo.InvariantCulture) + " is shown nowhere.");
            return;
        }

        var target = string.IsNullOrEmpty(_childName)
            ? isChild ? _obj.GetComponentInChildren<NumberText>() : _obj.GetComponent<NumberText>()
            : FrameworkTools.FindChildComponentByName<NumberText>(_obj, _childName, isChild);
        if (target == null)
        {
            string where = string.IsNullOrEmpty(_childName) ? (isChild ? " or below it" : string.Empty) : " at the child '" + _childName + "'";
            Debug.LogError("NumberText.ChangeNumber: '" + _obj.name + "' has no NumberText" + where + ", so " + _value.ToString(CultureInfo.InvariantCulture) + " is shown nowhere.");
            return;
        }

        target.number = _value;
    }

    public static void ChangeNumber(Transform? _node, float _value, bool isChild = false, string? _childName = null) =>
        ChangeNumber(_node == null ? null : _node.gameObject, _value, isChild, _childName);

    public void Format() => text = FormatString();

    public virtual string FormatString() => TextNumberFormat.Fill(this, nameof(numberFormat), numberFormat, FormatNumber(_floatValue));

    public virtual string FormatNumber(float _number)
    {
        if (floatlen <= 0)
        {
            // Cut toward zero, as a cast to an integer does; a long keeps large money values whole.
            return SmallIntText.Get((long)_number);
        }

        if (_fixedFormat is null || _fixedFormatDecimals != floatlen)
        {
            _fixedFormat = "F" + floatlen.ToString(CultureInfo.InvariantCulture);
            _fixedFormatDecimals = floatlen;
        }

        return _number.ToString(_fixedFormat, CultureInfo.InvariantCulture);
    }

    public void FormatTwoNumber(float _a, float _b)
    {
        _floatValue = _a;
        text = TextNumberFormat.Fill(this, nameof(numberFormat), numberFormat, FormatNumber(_a), FormatNumber(_b));
    }

    /// <summary>
    /// Counts from the shown value to <paramref name="_number"/> over <paramref name="_time"/> seconds of
    /// unscaled time, so a paused game still counts. A count still running jumps to its end first.
    /// </summary>
    public void AnimationTo(float _number, float _time)
    {
        if (lastTween.IsPlaying())
        {
            lastTween.Complete();
        }

        lastTween = TweenEngine.To(_getNumber, _setNumber, _number, _time).SetUpdate(true).SetTarget(this);
    }

    protected override void Awake()
    {
        if (initFloatValue != 0f)
        {
            number = initFloatValue;
            Debug.Log("name: " + name);
        }
    }

    private float GetNumber() => number;

    private void SetNumber(float value) => number = value;
}
