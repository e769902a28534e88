using System.Globalization;
using KxFramework.Core;

namespace Kx;

/// <summary>
/// The base of the progress bars: holds a percent from 0 to 1, fades a "full" icon in when it reaches
/// 1, can show it as a whole number and animate to a new one, and can follow a progress source that
/// announces itself on the bus under <see cref="pTag"/>. Subclasses draw the percent.
/// </summary>
public class UIProgressBar : Behaviour
{
    /// <summary>Faded in when the percent reaches exactly 1.</summary>
    public Image? maxIcon;

    /// <summary>Tag a progress source announces itself under; empty for a bar that follows none.</summary>
    public string? pTag;

    public float percent;

    /// <summary>Factor from the percent to the number shown.</summary>
    public int convert = 100;

    public KxTextNumber? number;

    /// <summary>The source announced under <see cref="pTag"/>; followed when the owner calls <see cref="Logic"/>.</summary>
    public IUIProgressObserve? progressObserve;

    private readonly EventListenerDelegate _onObserve;
    private readonly Func<float> _readPercent;
    private readonly Action<float> _drawPercent;

    public UIProgressBar()
    {
        _onObserve = OnProgressObserve;
        _readPercent = ReadPercent;
        _drawPercent = DrawPercent;
    }

    public virtual void Init()
    {
        if (maxIcon)
        {
            maxIcon!.SetAlpha(0f);
        }
    }

    /// <summary>Stores the percent; subclasses call this first and then draw it.</summary>
    public virtual void SetPercent(float _t)
    {
        percent = _t;

        // An icon already fully shown has nothing to fade, so a bar held at 1 every frame makes no tweens.
        if (_t == 1f && maxIcon && maxIcon!.color.a < 1f)
        {
            maxIcon!.FadeTo(1f, 0.5f);
        }
    }

    /// <summary><paramref name="number"/> out of <paramref name="max"/>; a max that is not positive is refused.</summary>
    public void SetPercent(int number, int max)
    {
        if (RefuseMax(nameof(SetPercent), number, max))
        {
            return;
        }

        SetPercent(number / (float)max);
    }

    public virtual void Clear()
    {
    }

    /// <summary>Takes the percent of the followed source; a source destroyed meanwhile is dropped.</summary>
    public virtual void Logic()
    {
        if (progressObserve is Object source && !source)
        {
            progressObserve = null;
        }

        if (progressObserve is not null)
        {
            SetPercent(progressObserve.GetPercent());
        }
    }

    public virtual void RegisterObserver()
    {
        if (string.IsNullOrEmpty(pTag))
        {
            return;
        }

        if (NotifacitionManager.instance is null)
        {
            Debug.LogWarning(GetType().Name + " '" + name + "': there is no notification bus, so no progress source can announce itself under \"" + pTag + "\".");
            return;
        }

        NotifacitionManager.AddObserver(NotifyType.Msg_ProgressObserve, _onObserve);
    }

    public virtual void RemoveObserver()
    {
        // The bus goes with the framework; a bar outliving it has nothing left to leave.
        if (string.IsNullOrEmpty(pTag) || NotifacitionManager.instance is null)
        {
            return;
        }

        NotifacitionManager.RemoveObserver(NotifyType.Msg_ProgressObserve, _onObserve);
    }

    /// <summary>Shows the percent times <see cref="convert"/>, rounded to the nearest whole number (halves to even).</summary>
    public void UpdateNumber()
    {
        if (number)
        {
            number!.number = (int)MathF.Round(percent * convert, MidpointRounding.ToEven);
        }
    }

    /// <summary>
    /// Tweens the percent to <paramref name="value"/> over <paramref name="time"/> seconds of game time,
    /// drawing on every update. A bar already full does not move, and gets no tween.
    /// </summary>
    public Tween AnimationTo(float value, float time)
    {
        if (percent >= 1f)
        {
            return default;
        }

        return TweenEngine.To(_readPercent, _drawPercent, value, time).SetTarget(this);
    }

    public Tween AnimationTo(int number, int max, float time) =>
        RefuseMax(nameof(AnimationTo), number, max) ? default : AnimationTo(number / (float)max, time);

    protected override void Awake() => RegisterObserver();

    protected override void OnDestroy()
    {
        RemoveObserver();
        progressObserve = null;
    }

    private bool RefuseMax(string operation, int number, int max)
    {
        if (max > 0)
        {
            return false;
        }

        Debug.LogError(GetType().Name + " '" + name + "'." + operation + ": " + number.ToString(CultureInfo.InvariantCulture)
            + " out of " + max.ToString(CultureInfo.InvariantCulture) + " is no percent, the max must be positive; the bar stays at "
            + percent.ToString(CultureInfo.InvariantCulture) + ".");
        return true;
    }

    private void OnProgressObserve(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, pTag, StringComparison.Ordinal))
        {
            progressObserve = _event.Sender as IUIProgressObserve;
        }
    }

    private float ReadPercent() => percent;

    private void DrawPercent(float value)
    {
        percent = value;
        SetPercent(percent);
    }
}
