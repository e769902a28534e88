namespace Isleway.Content.Tests.Levels.Solving;

/// <summary>The tests of the shipped levels share one solving of them all.</summary>
[CollectionDefinition(Name)]
public sealed class ShippedLevelsCollection : ICollectionFixture<ShippedLevelsFixture>
{
    public const string Name = "Shipped levels";
}
