/// <summary>One row of the character catalogue: the model's path, the icon's path, and how the character is obtained.</summary>
public struct RoleDataNode
{
    /// <summary>The character model's resource path.</summary>
    public string prefabPath;

    /// <summary>The resource path of the head icon the character shop shows.</summary>
    public string texPath;

    public int price;

    /// <summary>0 bought with money, 1 obtained by watching a rewarded video.</summary>
    public int buy_type;
}
