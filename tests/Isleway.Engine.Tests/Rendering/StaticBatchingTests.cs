/*
 * Checks that combining a parent's tiles for static batching changes neither their registration
 * nor their positions, and that a combined tile can still be detached and moved.
 */
namespace Isleway.Engine.Tests.Rendering;

public sealed class StaticBatchingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void CombiningALandLeavesItsTilesWhereTheyAreAndFreeToMove()
    {
        var land = new GameObject("Land");
        var tiles = new List<MeshRenderer>();
        for (int i = 0; i < 3; i++)
        {
            tiles.Add(MeshRenderer.Create(PrimitiveType.Cube, "Tile" + i, Color.white, land.transform));
            tiles[i].transform.localPosition = new Vector3(i, 0f, 0f);
        }

        StaticBatchingUtility.Combine(land);
        // A null root must be accepted without an error being logged.
        StaticBatchingUtility.Combine(null);
        // Keeping the world position leaves the tile at (1, 0, 0), so the step up ends at (1, 1,
        // 0).
        tiles[1].transform.SetParent(null, true);
        tiles[1].transform.position += Vector3.UnitY;

        Assert.Equal(3, RenderRegistry.RendererCount);
        Assert.Equal(new Vector3(2f, 0f, 0f), tiles[2].transform.position);
        Assert.Equal(new Vector3(1f, 1f, 0f), tiles[1].transform.position);
        Assert.Equal(2, land.transform.childCount);
        _world.AssertNoErrors();
    }
}
