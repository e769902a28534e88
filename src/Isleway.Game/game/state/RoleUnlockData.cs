/// <summary>The order in which the unlock screen offers characters, one after another.</summary>
public class RoleUnlockData : DataAsset
{
    public List<RoleUnlockDataNode> roleUnlockData = new();
}
