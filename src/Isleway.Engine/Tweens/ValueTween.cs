namespace Isleway.Engine;

/// <summary>
/// A tween of one value from the value it finds when it starts to an end value. Each frame's value
/// comes from the elapsed time alone, start + (end - start) * ease(t), so nothing accumulates.
/// </summary>
internal abstract class ValueTween : TweenCore
{
    public override void GoTo(double time, bool silent)
    {
        Position = time;
        if (IsGone)
        {
            return;
        }

        int version = Version;
        if (time < 0)
        {
            if (Started)
            {
                Render(0f);
            }

            Settle(atEnd: false, silent: true);
            return;
        }

        bool starting = !Started;
        if (!BeginIfDue(time, silent, version))
        {
            return;
        }

        if (starting)
        {
            Capture();
            if (Version != version || Faulted)
            {
                return;
            }
        }

        LoopPoint(Math.Max(0, time - Delay), out long loop, out double local, out bool atEnd);
        Render(EaseAt(PassProgress(loop, local)));
        if (Version != version || Faulted)
        {
            return;
        }

        if (!silent)
        {
            Invoke(UpdateCallback);
            if (Version != version)
            {
                return;
            }
        }

        Settle(atEnd, silent);
    }

    /// <summary>Reads the start value; called once, when the tween (or its leg of a sequence) begins.</summary>
    protected abstract void CaptureStart();

    /// <summary>Shows the value at eased progress <paramref name="progress"/> (0 start, 1 end, beyond on overshoot).</summary>
    protected abstract void Apply(float progress);

    private void Capture()
    {
        try
        {
            CaptureStart();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            Faulted = true;
        }
    }

    private void Render(float progress)
    {
        try
        {
            Apply(progress);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            Faulted = true;
        }
    }
}
