/// <summary>One row of the scene-style catalogue.</summary>
public struct StyleDataNode
{
    public string name;

    public int price;

    /// <summary>0 bought with money, 1 obtained by watching a rewarded video.</summary>
    public int buy_type;
}
