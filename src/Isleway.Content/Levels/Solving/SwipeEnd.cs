namespace Isleway.Content.Levels.Solving;

/// <summary>How a swipe ends in the model.</summary>
public enum SwipeEnd
{
    /// <summary>The plan was empty: the avatar bounces and nothing changes.</summary>
    Bounced = 0,

    /// <summary>The avatar came to rest on a land and accepts the next swipe.</summary>
    Rested = 1,

    /// <summary>The avatar entered the level's ending.</summary>
    Ended = 2,

    /// <summary>Arrows and corners sent the avatar round in a circle that never ends.</summary>
    Looped = 3,
}
