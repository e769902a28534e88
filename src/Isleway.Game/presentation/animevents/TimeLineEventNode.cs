namespace Kx.Game;

/// <summary>One link of an event chain: how long after the link before it fires, and what it runs.</summary>
public struct TimeLineEventNode
{
    /// <summary>Seconds of game time after the previous link (after <see cref="Kx.Game.TimeLineEvent.Begin"/> for the first).</summary>
    public float time;

    public TimeLineEvent? mEvent;

    /// <summary>The link's callback list, as scenes wire it.</summary>
    public class TimeLineEvent : SceneEvent
    {
    }
}
