/// <summary>The character catalogue: one row for every character of each sex.</summary>
public class RoleData : DataAsset
{
    public Dictionary<RoleManType, RoleDataNode> roleListMan = new();

    public Dictionary<RoleGirlType, RoleDataNode> roleListGirl = new();
}
