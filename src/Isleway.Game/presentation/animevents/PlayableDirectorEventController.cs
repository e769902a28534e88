using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// Fires its nodes' callbacks once each as a timeline director's playback passes their points, in list
/// order. Starting playback re-arms every node; pausing holds them; stopping, by hand or at the end,
/// fires every node not fired yet.
/// </summary>
public class PlayableDirectorEventController : Behaviour
{
    public List<PlayableDirectorEventNode> events = new();

    public PlayableDirector? director;

    /// <summary>The progress read last, as a fraction of the duration.</summary>
    public float percent;

    public float time;

    /// <summary>1 while watching playback, 0 otherwise.</summary>
    public int status;

    private readonly Action<PlayableDirector> _onPlay;
    private readonly Action<PlayableDirector> _onPause;
    private readonly Action<PlayableDirector> _onEnd;
    private PlayableDirector? _attached;
    private bool _heardPlayAndPause;

    public PlayableDirectorEventController()
    {
        _onPlay = OnPlay;
        _onPause = OnPause;
        _onEnd = OnEnd;
    }

    /// <summary>Sets the director; with <paramref name="fixEnable"/> it is watched at once, as when this component is enabled.</summary>
    public void SetDirector(PlayableDirector _director, bool fixEnable)
    {
        director = _director;
        if (fixEnable)
        {
            Attach();
        }
    }

    /// <summary>Appends a node at a fraction of the duration, not fired yet, running <paramref name="callback"/> when given.</summary>
    public void AddEventByPercent(string _name, float _progress, Action? callback)
    {
        var node = new PlayableDirectorEventNode { name = _name, progress = _progress };
        if (callback is not null)
        {
            node.mEvent = new SceneEvent();
            node.mEvent.AddListener(callback);
        }

        events.Add(node);
    }

    /// <summary>
    /// Appends a node at a time in seconds, as a fraction of the director's duration. A timeline without
    /// length is over as it starts, so there the node sits at its start.
    /// </summary>
    public void AddEventByTime(string _name, float _time, Action? callback)
    {
        if (director == null)
        {
            Debug.LogError(Invariant($"PlayableDirectorEventController '{name}': node '{_name}' at {_time} s needs a director to measure against; it is not added."));
            return;
        }

        float duration = director.duration;
        AddEventByPercent(_name, duration > 0f ? _time / duration : 0f, callback);
    }

    /// <summary>Re-arms every node.</summary>
    public void Clear()
    {
        for (int i = 0; i < events.Count; i++)
        {
            events[i].isDo = false;
        }
    }

    /// <summary>Fires, in list order, every node not fired yet whose point is at most <paramref name="_percent"/>.</summary>
    public void ExecEvent(float _percent)
    {
        for (int i = 0; i < events.Count; i++)
        {
            var node = events[i];
            if (node.isDo || node.progress > _percent)
            {
                continue;
            }

            node.isDo = true;
            node.mEvent?.Invoke();
        }
    }

    public void OnPlay(PlayableDirector _director)
    {
        Clear();
        status = 1;
    }

    public void OnPause(PlayableDirector _director) => status = 0;

    public void OnEnd(PlayableDirector _director)
    {
        status = 0;
        ExecEvent(1f);
    }

    protected override void Awake() => time = 0f;

    protected override void OnEnable() => Attach();

    protected override void OnDisable() => Detach();

    protected override void Update()
    {
        if (status != 1 || director == null)
        {
            return;
        }

        float duration = director.duration;
        percent = duration > 0f ? director.time / duration : 1f;
        if (percent >= 1f)
        {
            percent = 1f;
            status = 0;
        }

        ExecEvent(percent);
    }

    /// <summary>
    /// Watches the director. One that plays by itself has started already, so the nodes are re-armed
    /// now; otherwise they re-arm when it plays. Either way its stop is heard.
    /// </summary>
    private void Attach()
    {
        if (director == null)
        {
            return;
        }

        Detach();
        _attached = director;
        _heardPlayAndPause = !director.playOnAwake;
        if (_heardPlayAndPause)
        {
            director.played += _onPlay;
            director.paused += _onPause;
        }
        else
        {
            OnPlay(director);
        }

        director.stopped += _onEnd;
    }

    private void Detach()
    {
        var was = _attached;
        if (was is null)
        {
            return;
        }

        _attached = null;
        if (_heardPlayAndPause)
        {
            was.played -= _onPlay;
            was.paused -= _onPause;
        }
        else
        {
            status = 0;
        }

        was.stopped -= _onEnd;
    }
}
