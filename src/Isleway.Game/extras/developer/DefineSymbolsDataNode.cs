namespace Kx.DefineSymbols;

/// <summary>One build symbol: whether it is on, its name and what it is for.</summary>
public class DefineSymbolsDataNode
{
    public bool status;

    public string name = string.Empty;

    public string desc = string.Empty;
}
