namespace Kx.DefineSymbols;

/// <summary>The list of build symbols that the editor tooling switches on and off.</summary>
public class DefineSymbolsData : DataAsset
{
    public List<DefineSymbolsDataNode> list = new();
}
