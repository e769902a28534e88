namespace Isleway.Engine;

/// <summary>
/// The base of data objects loaded by path, such as catalogues. A copy (<see cref="Object.Instantiate(Object?, Transform?)"/>)
/// holds the same values in collections and records of its own, so changing it leaves the loaded asset
/// alone; the engine assets it refers to (sprites, materials, clips) stay shared, as asset references do.
/// </summary>
public abstract class DataAsset : Object
{
    internal override Object CopyAsset()
    {
        var copy = CloneMembers();
        DataFieldCopy.Detach(copy, typeof(DataAsset));
        return copy;
    }
}
