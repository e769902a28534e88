namespace KxFramework.Core;

/// <summary>
/// A timed line of callbacks and posts, set up in the scene: once started it runs for
/// <see cref="duration"/> seconds and fires each node when its share of the play is reached.
/// </summary>
public class NotifyMsgEventLine : Behaviour
{
    public List<NotifyMsgEventLineNode> events = new();

    /// <summary>Seconds of one play.</summary>
    public float duration = 1f;

    /// <summary>Progress of the play, 0 to 1.</summary>
    public float percent;

    /// <summary>Seconds elapsed in the play.</summary>
    public float time;

    /// <summary>Advance with the unscaled frame time, so a paused game does not hold the line.</summary>
    public bool ignoreTimeScale;

    public bool autoStart = true;

    /// <summary>1 while playing, 0 otherwise.</summary>
    public int status;

    /// <summary>Restarts from 0 with every node armed again.</summary>
    public void Play()
    {
        percent = 0f;
        time = 0f;
        Clear();
        status = 1;
    }

    /// <summary>Stops where it is; fired nodes stay fired.</summary>
    public void End() => status = 0;

    public void Clear()
    {
        for (int i = 0; i < events.Count; i++)
        {
            events[i].isDo = false;
        }
    }

    /// <summary>Adds a node that runs <paramref name="_event"/> at a share of the play and posts nothing.</summary>
    public void AddEventByPercent(string _name, float _progress, Action? _event)
    {
        var node = new NotifyMsgEventLineNode { name = _name, progress = _progress };
        if (_event is not null)
        {
            node.mEvent = new SceneEvent();
            node.mEvent.AddListener(_event);
        }

        events.Add(node);
    }

    /// <summary>As <see cref="AddEventByPercent"/> at a time in seconds, taken as a share of the current duration.</summary>
    public void AddEventByTime(string _name, float _time, Action? _event) => AddEventByPercent(_name, _time / duration, _event);

    protected override void Start()
    {
        if (autoStart)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (status != 1)
        {
            return;
        }

        time += ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;

        // A line without a positive duration has nothing to spread over: it plays out in its first frame.
        percent = duration > 0f ? time / duration : 1f;
        if (percent >= 1f)
        {
            percent = 1f;
            status = 0;
        }

        Fire(percent);
    }

    /// <summary>Fires, in list order, every armed node at or before <paramref name="_progress"/>.</summary>
    private void Fire(float _progress)
    {
        if (!Application.isPlaying)
        {
            return;
        }

        for (int i = 0; i < events.Count; i++)
        {
            var node = events[i];
            if (node.isDo || node.progress > _progress)
            {
                continue;
            }

            // Marked first: a callback that fails does not make the node fire again next frame.
            node.isDo = true;
            node.mEvent?.Invoke();
            if (node.cmd != NotifyType.Msg_None)
            {
                Post(node);
            }
        }
    }

    private static void Post(NotifyMsgEventLineNode node)
    {
        // Sender and command may be left empty in the scene; the bus carries them as absent.
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = node.cmd;
        evt.Sender = node.sender;
        evt.Cmd = node.SubCmd;
        NotifacitionManager.Post(evt);
    }
}
