/// <summary>The project's render layer, tag and sorting layer names, as edited; nothing reads them at run time.</summary>
public class KxLayerSetting : DataAsset
{
    public string[] layers = [];

    public string[] tags = [];

    public string[] sortingLayers = [];
}
