namespace Isleway.Engine;

/// <summary>The base of data objects loaded by path, such as catalogues.</summary>
public abstract class DataAsset : Object
{
}
