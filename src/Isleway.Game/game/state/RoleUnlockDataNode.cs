/// <summary>One character of the unlock order.</summary>
public class RoleUnlockDataNode
{
    /// <summary>1 male, 0 female.</summary>
    public int SexId;

    /// <summary>The character id within that sex.</summary>
    public int RoleId;
}
