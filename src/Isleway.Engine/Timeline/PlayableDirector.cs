using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// Plays a timeline of <see cref="duration"/> seconds on scaled game time and reports where it is.
/// What the timeline drives is up to the behaviours that read <see cref="time"/> or hear its
/// notifications: <see cref="played"/> when <see cref="Play"/> starts playback (not when it starts by
/// itself on waking, and not on <see cref="Resume"/>), <see cref="paused"/>, and <see cref="stopped"/>
/// when it is stopped or runs off its end, after which the time is back at 0. It advances in its own
/// Update, so behaviours that read it later in the Update walk (such as those added after it on its
/// object) see this frame's time.
/// </summary>
public sealed class PlayableDirector : Behaviour
{
    private float _duration;
    private float _time;
    private bool _started;

    /// <summary>Raised by <see cref="Play"/>, from the beginning or from where a pause left it.</summary>
    public event Action<PlayableDirector>? played;

    public event Action<PlayableDirector>? paused;

    /// <summary>Raised when playback ends: by <see cref="Stop"/> or by reaching the end.</summary>
    public event Action<PlayableDirector>? stopped;

    /// <summary>Whether it starts playing by itself as it comes alive.</summary>
    public bool playOnAwake { get; set; } = true;

    public PlayState state { get; private set; } = PlayState.Paused;

    /// <summary>The timeline's length in seconds.</summary>
    public float duration
    {
        get => _duration;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                Debug.LogError(Invariant($"PlayableDirector '{name}': a duration must be 0 or more seconds, got {value}; it stays {_duration}."));
                return;
            }

            _duration = value;
            _time = MathF.Min(_time, value);
        }
    }

    /// <summary>Seconds from the timeline's start, between 0 and <see cref="duration"/>.</summary>
    public float time
    {
        get => _time;
        set
        {
            if (!float.IsFinite(value))
            {
                Debug.LogError(Invariant($"PlayableDirector '{name}': time must be a finite number, got {value}; it stays {_time}."));
                return;
            }

            _time = Math.Clamp(value, 0f, _duration);
        }
    }

    /// <summary>Starts playback from the current time and raises <see cref="played"/>; nothing happens while it is playing.</summary>
    public void Play()
    {
        if (state == PlayState.Playing)
        {
            return;
        }

        Run();
        played?.Invoke(this);
    }

    /// <summary>Carries on after a pause without announcing a new playback; nothing happens unless it is paused mid-way.</summary>
    public void Resume()
    {
        if (_started && state == PlayState.Paused)
        {
            Run();
        }
    }

    /// <summary>Holds playback where it is, until <see cref="Resume"/> or <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (state != PlayState.Playing)
        {
            return;
        }

        state = PlayState.Paused;
        paused?.Invoke(this);
    }

    /// <summary>Ends playback, playing or paused, and puts the time back to 0; a director never started stays quiet.</summary>
    public void Stop()
    {
        if (!_started)
        {
            return;
        }

        _started = false;
        state = PlayState.Paused;
        _time = 0f;
        stopped?.Invoke(this);
    }

    protected override void Awake()
    {
        if (playOnAwake)
        {
            Run();
        }
    }

    protected override void Update()
    {
        if (state != PlayState.Playing)
        {
            return;
        }

        _time = MathF.Min(_time + Time.deltaTime, _duration);
        if (_time >= _duration)
        {
            Stop();
        }
    }

    private void Run()
    {
        state = PlayState.Playing;
        _started = true;
    }
}
