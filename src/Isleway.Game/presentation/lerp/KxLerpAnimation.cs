namespace Kx.Lerp;

/// <summary>
/// A group that plays itself: every frame it advances its percent over <see cref="time"/> seconds per
/// pass, for <see cref="loop"/> passes, optionally back and forth and at a speed read off a curve.
/// </summary>
public class KxLerpAnimation : KxLerpGroup
{
    public bool autoPlay = true;

    /// <summary>Seconds per pass; zero or less plays each pass in a single frame.</summary>
    public float time = 1f;

    public bool ignoreTimeScale;

    /// <summary>Passes still to play; 0 or less plays without end.</summary>
    public int loop = -1;

    /// <summary>Every second pass runs backwards, from 1 to 0.</summary>
    public bool pingPang;

    public bool isSpeedCurve;

    /// <summary>The playing speed as a function of the mapped percent.</summary>
    public AnimationCurve speedCurve = AnimationCurve.Constant(0f, 1f, 1f);

    /// <summary>1 playing, 0 stopped.</summary>
    public int status;

    /// <summary>Seconds elapsed in the current pass.</summary>
    public float tick;

    public bool isForward;

    /// <summary>The factor on the frame time, set from the speed curve after every step.</summary>
    public float speed = 1f;

    public override void Init()
    {
        base.Init();
        if (autoPlay)
        {
            status = 1;
            isForward = true;
            InitLerp(0f);
        }
    }

    public override void _Lerp(float _per)
    {
        base._Lerp(_per);
        speed = isSpeedCurve ? speedCurve.Evaluate(_per) : 1f;
    }

    /// <summary>Plays forwards from the children's start; the elapsed time of the pass is kept.</summary>
    public void Play(int _loop)
    {
        loop = _loop;
        status = 1;
        isForward = true;
        InitLerp(0f);
    }

    public void Play(float _time, int _loop)
    {
        time = _time;
        Play(_loop);
    }

    /// <summary>Freezes where it is.</summary>
    public void Stop() => status = 0;

    /// <summary>Hands the raw value straight to every child, with no range, curve or events.</summary>
    public void InitLerp(float _per)
    {
        for (int i = 0; i < groupNode.Count; i++)
        {
            var child = groupNode[i].lerp;
            if (child)
            {
                child!.Lerp(_per, true, false);
            }
        }
    }

    public void LerpPingPang(float _percent) => Lerp(isForward || !pingPang ? _percent : 1f - _percent, false, true);

    /// <summary>
    /// Adds an event at a time into the pass. Without a positive duration the whole pass is one
    /// instant, so the event goes at its start and fires with that instant, whichever way it runs.
    /// </summary>
    public void AddEventByTime(float _time, Action? action) => AddEventByPercent(time > 0f ? _time / time : 0f, action);

    public void AddEventByPercent(float _progress, Action? action)
    {
        var e = new KxLerpEvent { progress = _progress };
        if (action is not null)
        {
            e.mEvent.AddListener(action);
        }

        eventData.Add(e);
    }

    protected override void Update()
    {
        if (status != 1)
        {
            return;
        }

        bool passEnded;
        float p;
        if (time > 0f)
        {
            float dt = ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
            tick = MathF.Min(time, tick + (dt * speed));
            p = tick / time;
            passEnded = tick >= time;
        }
        else
        {
            // Nothing to spread the pass over: it plays out in this one frame, landing on its end.
            tick = 0f;
            p = 1f;
            passEnded = true;
        }

        LerpPingPang(p);
        if (passEnded)
        {
            EndPass();
        }
    }

    private void EndPass()
    {
        tick = 0f;
        if (loop >= 1)
        {
            loop--;
            if (loop == 0)
            {
                status = 0;
            }
        }

        isForward = !isForward;

        // Only this animation's own events are re-armed; its children keep theirs.
        CleanExec(false);
    }
}
