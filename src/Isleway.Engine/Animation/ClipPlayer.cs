using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// Plays <see cref="AnimationClip"/>s on the nodes below its object, one current state at a time, with
/// cross-fades between them. Clips advance on scaled time after the Update walk and the tweens, before
/// LateUpdate, so LateUpdate sees this frame's pose.
/// <para>
/// A track's node is found by name anywhere below the player's object (or by a path of names with '/',
/// or the object itself for an empty path), once per clip. A cross-fade blends from the pose as it stood
/// when the fade began to the new clip's pose; a part that only the old clip moved returns to the pose
/// it had before this player first moved it. Play and CrossFade write the new pose at once.
/// </para>
/// </summary>
public sealed partial class ClipPlayer : Behaviour
{
    private readonly List<ClipState> _states = new(8);
    private ClipState? _current;
    private float _speed = 1f;

    /// <summary>A multiplier on the time of every clip; 0 holds the pose where it is.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            if (!float.IsFinite(value))
            {
                Debug.LogError(Invariant($"ClipPlayer '{name}': speed must be a finite number, got {value}; it stays {_speed}."));
                return;
            }

            _speed = value;
        }
    }

    /// <summary>The state started last, playing, finished or stopped; null before anything played.</summary>
    public ClipState? currentState => _current;

    public bool isPlaying => _current is not null && _current.isPlaying;

    /// <summary>The current state's normalised time (see <see cref="ClipState.normalizedTime"/>), 0 without one.</summary>
    public float normalizedTime => _current?.normalizedTime ?? 0f;

    /// <summary>The current clip's length in seconds, 0 without one.</summary>
    public float length => _current?.length ?? 0f;

    /// <summary>The first clip of this player with that name, or null.</summary>
    public AnimationClip? GetClip(string clipName) => GetState(clipName)?.clip;

    /// <summary>Makes a clip playable by its name. Adding a clip twice changes nothing.</summary>
    public ClipState AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        for (int i = 0; i < _states.Count; i++)
        {
            if (ReferenceEquals(_states[i].clip, clip))
            {
                return _states[i];
            }
        }

        var state = new ClipState(this, clip);
        _states.Add(state);
        return state;
    }

    /// <summary>The state of the first clip with that name, or null.</summary>
    public ClipState? GetState(string clipName)
    {
        for (int i = 0; i < _states.Count; i++)
        {
            if (_states[i].clip.name == clipName)
            {
                return _states[i];
            }
        }

        return null;
    }

    /// <summary>Switches to the clip at once; one already playing carries on. Null, with a warning, for an unknown name.</summary>
    public ClipState? Play(string clipName) => CrossFade(clipName, 0f);

    public ClipState Play(AnimationClip clip) => CrossFade(clip, 0f);

    /// <summary>Switches to the clip at once, at <paramref name="normalizedTime"/> of it, whether or not it was playing.</summary>
    public ClipState? Play(string clipName, float normalizedTime)
    {
        var state = Find(clipName);
        if (state is not null)
        {
            Begin(state, normalizedTime, 0f);
        }

        return state;
    }

    /// <summary>
    /// Fades over <paramref name="fadeSeconds"/> to the clip. When it is already playing it carries on
    /// unless <paramref name="restart"/> is set; otherwise it starts from its beginning. Null, with a
    /// warning, for an unknown name.
    /// </summary>
    public ClipState? CrossFade(string clipName, float fadeSeconds, bool restart = false)
    {
        var state = Find(clipName);
        return state is null ? null : CrossFade(state, fadeSeconds, restart);
    }

    /// <summary>As <see cref="CrossFade(string, float, bool)"/>, adding the clip to this player first if needed.</summary>
    public ClipState CrossFade(AnimationClip clip, float fadeSeconds, bool restart = false) =>
        CrossFade(AddClip(clip), fadeSeconds, restart);

    /// <summary>Stops the current state; the pose stays as it is.</summary>
    public void Stop() => _current?.Stop();

    internal void EndFade() => _fading = false;

    private ClipState CrossFade(ClipState state, float fadeSeconds, bool restart)
    {
        if (!restart && ReferenceEquals(state, _current) && state.isPlaying)
        {
            return state;
        }

        Begin(state, 0f, fadeSeconds);
        return state;
    }

    private void Begin(ClipState state, float normalizedTime, float fadeSeconds)
    {
        if (!float.IsFinite(fadeSeconds) || fadeSeconds < 0f)
        {
            Debug.LogError(Invariant($"ClipPlayer '{name}': a fade must last 0 or more seconds, got {fadeSeconds}; '{state.name}' cuts in."));
            fadeSeconds = 0f;
        }

        Bind(state);
        BeginFade(fadeSeconds);
        _current = state;
        state.Begin(float.IsFinite(normalizedTime) ? normalizedTime : 0f);
        Sample(state);
    }

    private ClipState? Find(string clipName)
    {
        var state = GetState(clipName);
        if (state is null)
        {
            Debug.LogWarning("ClipPlayer '" + name + "' has no clip named '" + clipName + "'.");
        }

        return state;
    }

    /// <summary>One frame: advance the current state, raise what it passed, write the pose.</summary>
    internal void Tick(float deltaTime)
    {
        var state = _current;
        if (state is null || state.IsStopped)
        {
            return;
        }

        Bind(state);
        float before = state.normalizedTime;
        bool fresh = state.FreshStart;
        state.FreshStart = false;
        state.Advance(deltaTime * _speed * state.speed);
        _fadeElapsed += deltaTime;
        RaiseEvents(state, before, state.normalizedTime, fresh);

        // A callback may have switched, stopped or destroyed the player; write whatever is current now.
        state = _current;
        if (IsDestroyed || state is null || state.IsStopped)
        {
            return;
        }

        Bind(state);
        Sample(state);
    }

    protected override void OnEnable() => ClipPlayers.Active.Add(this);

    protected override void OnDisable() => ClipPlayers.Active.Remove(this);
}
