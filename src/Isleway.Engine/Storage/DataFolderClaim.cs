namespace Isleway.Engine;

/// <summary>What <see cref="DataFolderLock.Claim"/> found.</summary>
public enum DataFolderClaim
{
    /// <summary>This process holds the data folder: its writes may go ahead.</summary>
    Held = 0,

    /// <summary>Another running copy of the game holds the folder: this process must not write there.</summary>
    HeldElsewhere = 1,

    /// <summary>
    /// No lock could be taken for another reason (the folder does not exist yet, or cannot hold a lock
    /// file). Writes go ahead and report their own failures.
    /// </summary>
    Unavailable = 2,
}
