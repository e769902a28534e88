namespace Isleway.Content.Levels;

/// <summary>What an event tile or an exit does on arrival.</summary>
public enum LevelEventAction
{
    /// <summary>Raises every bridge of the land (the game's bridge-show action).</summary>
    BridgeShow = 0,

    /// <summary>A clothes pick-up that turns the character into another of the same sex.</summary>
    ChangeRole = 1,

    /// <summary>A partner of the other sex whom the character picks up.</summary>
    HugPartner = 2,
}
