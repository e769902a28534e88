namespace Kx.Game;

/// <summary>
/// A chain of callback lists, each fired a set delay of game time after the one before it, through the
/// engine's delayed call by name. <see cref="Begin"/> starts the chain from its first link, also over
/// a chain still running, which then starts over.
/// </summary>
public class TimeLineEvent : Behaviour
{
    public TimeLineEventNode[] events = [];

    /// <summary>The link waiting to fire.</summary>
    public int id;

    /// <summary>Its delay.</summary>
    public float nextTime;

    public void Begin()
    {
        if (events.Length == 0)
        {
            Debug.LogError("TimeLineEvent '" + name + "' has no links to run.");
            return;
        }

        // A link still waiting from an earlier start would fire into the new run out of turn.
        CancelInvoke(nameof(FrameEvent));
        id = 0;
        nextTime = events[0].time;
        Step();
    }

    /// <summary>Fires the waiting link after its delay, or at once when it has none.</summary>
    public void Step()
    {
        if (nextTime != 0f)
        {
            Invoke(nameof(FrameEvent), nextTime);
        }
        else
        {
            FrameEvent();
        }
    }

    /// <summary>Runs the waiting link's callbacks, then moves on.</summary>
    public void FrameEvent()
    {
        if ((uint)id < (uint)events.Length)
        {
            events[id].mEvent?.Invoke();
        }

        EndOnce();
    }

    /// <summary>Moves to the next link and waits for it; after the last the chain ends.</summary>
    public void EndOnce()
    {
        id++;
        if (id < events.Length)
        {
            nextTime = events[id].time;
            Step();
        }
    }

    protected override void Awake()
    {
        id = 0;
        nextTime = events.Length > 0 ? events[0].time : 0f;
    }
}
