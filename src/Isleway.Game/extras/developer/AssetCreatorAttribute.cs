namespace Kx.EditorTool;

/// <summary>Marks a data asset type for the editor's asset creator, under a title.</summary>
public sealed class AssetCreatorAttribute : Attribute
{
    public string Title = "2";
}
