/// <summary>The scene-style catalogue, in style-id order; the style shop shows the first six rows.</summary>
public class StyleData : DataAsset
{
    public StyleDataNode[] dataList = [];
}
