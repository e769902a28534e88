using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// One clip as a <see cref="ClipPlayer"/> plays it: its time, speed and the callbacks hung on it. Each
/// player keeps one state per clip, so the state a caller holds stays that clip's. Starting the state
/// again (a play that begins from the start) clears its callbacks, so each play carries only its own.
/// <para>
/// The normalised time counts passes: on a looping clip 2.25 is a quarter into the third pass; a clip
/// that plays once stops at 1. A clip of no length is at 1 at once.
/// </para>
/// </summary>
public sealed class ClipState
{
    private readonly WalkList<ClipStateEvent> _events = new(2);
    private readonly List<ClipStateEvent> _spareEvents = new(2);
    private float _time;
    private float _speed = 1f;

    internal ClipState(ClipPlayer player, AnimationClip clip)
    {
        this.player = player;
        this.clip = clip;
    }

    public ClipPlayer player { get; }

    public AnimationClip clip { get; }

    public string name => clip.name;

    public float length => clip.length;

    /// <summary>Seconds played; past the length on a looping clip, at most the length otherwise. Setting it jumps without events.</summary>
    public float time
    {
        get => _time;
        set
        {
            if (!float.IsFinite(value))
            {
                Debug.LogError(Invariant($"Clip state '{name}': time must be a finite number, got {value}; it stays {_time}."));
                return;
            }

            _time = clip.isLooping ? value : Mathf.Clamp(value, 0f, clip.length);
        }
    }

    public float normalizedTime
    {
        get => clip.length > 0f ? _time / clip.length : 1f;
        set => time = value * clip.length;
    }

    /// <summary>A multiplier on the player's speed for this clip.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            if (!float.IsFinite(value))
            {
                Debug.LogError(Invariant($"Clip state '{name}': speed must be a finite number, got {value}; it stays {_speed}."));
                return;
            }

            _speed = value;
        }
    }

    /// <summary>Whether this is its player's current state, not stopped and not yet at the end of a single play.</summary>
    public bool isPlaying =>
        ReferenceEquals(player.currentState, this) && !IsStopped && clip.length > 0f && (clip.isLooping || _time < clip.length);

    internal bool IsStopped { get; private set; }

    /// <summary>Set when the state starts; the first tick then counts its start time as reached.</summary>
    internal bool FreshStart { get; set; }

    /// <summary>Counts the starts of this state, so an event walk can tell its play was started over.</summary>
    internal int Serial { get; private set; }

    internal WalkList<ClipStateEvent> Events => _events;

    /// <summary>The node bound to each track of the clip, as indices into the player's node table; -1 where none.</summary>
    internal int[] TrackNodes { get; set; } = [];

    /// <summary>The clip version <see cref="TrackNodes"/> was worked out for.</summary>
    internal int BoundVersion { get; set; } = -1;

    /// <summary>The clip time to sample: the time within the current pass on a looping clip.</summary>
    internal float SampleTime => clip.isLooping ? Mathf.Repeat(_time, clip.length) : _time;

    /// <summary>
    /// Calls <paramref name="callback"/> when playback passes <paramref name="normalizedTime"/> (0 to 1;
    /// 1 is the end), once in each pass of a looping clip.
    /// </summary>
    public void AddEvent(float normalizedTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (float.IsNaN(normalizedTime))
        {
            throw new ArgumentException(Invariant($"Clip state '{name}': an event needs a normalised time between 0 and 1."), nameof(normalizedTime));
        }

        if (normalizedTime < 0f || normalizedTime > 1f)
        {
            Debug.LogError(Invariant($"Clip state '{name}': event time {normalizedTime} lies outside 0 to 1; it runs at {Mathf.Clamp01(normalizedTime)}."));
            normalizedTime = Mathf.Clamp01(normalizedTime);
        }

        int at = _events.Count;
        while (at > 0 && _events[at - 1].NormalizedTime > normalizedTime)
        {
            at--;
        }

        ClipStateEvent e;
        if (_spareEvents.Count > 0)
        {
            e = _spareEvents[^1];
            _spareEvents.RemoveAt(_spareEvents.Count - 1);
        }
        else
        {
            e = new ClipStateEvent();
        }

        e.NormalizedTime = normalizedTime;
        e.Callback = callback;
        _events.Insert(at, e);
    }

    /// <summary>Removes the callbacks hung on this state.</summary>
    public void ClearEvents()
    {
        // Kept for the next play, which usually hangs on as many again.
        for (int i = 0; i < _events.Count; i++)
        {
            _events[i].Callback = null;
            _spareEvents.Add(_events[i]);
        }

        _events.Clear();
    }

    /// <summary>Stops this state where it is: its pose stays and nothing more is written.</summary>
    public void Stop()
    {
        IsStopped = true;
        if (ReferenceEquals(player.currentState, this))
        {
            player.EndFade();
        }
    }

    internal void Begin(float normalizedStart)
    {
        ClearEvents();
        Serial++;
        IsStopped = false;
        FreshStart = true;
        normalizedTime = normalizedStart;
    }

    internal void Advance(float seconds) => time = _time + seconds;
}
