namespace Isleway.Engine;

/// <summary>The enabled clip players, advanced once a frame by the frame step.</summary>
internal static class ClipPlayers
{
    public static WalkList<ClipPlayer> Active { get; } = new(32);

    public static void Tick(float deltaTime)
    {
        var players = Active;
        using var walk = players.Walk();
        while (walk.TryNext(out var player))
        {
            try
            {
                player.Tick(deltaTime);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }

    public static void ResetState() => Active.Clear();
}
