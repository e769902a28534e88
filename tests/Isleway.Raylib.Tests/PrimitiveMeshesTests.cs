/*
 * Checks the built-in meshes for size, normals, winding and closed surfaces. Both tests build a
 * mesh by type and walk its index list three entries at a time through Corners. The first compares
 * vertices and triangles with the normals, and the second welds corners by position to pair up
 * edges and sum a volume.
 */
namespace Isleway.Raylib.Tests;

public sealed class PrimitiveMeshesTests
{
    /// <summary>
    /// Smallest and largest corner of each mesh in its own space. The plane has no thickness, and
    /// the hemisphere stands on y = 0 instead of being centred.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3, Vector3> Bounds => new()
    {
        { PrimitiveType.Cube, new Vector3(-0.5f), new Vector3(0.5f) },
        { PrimitiveType.Sphere, new Vector3(-0.5f), new Vector3(0.5f) },
        { PrimitiveType.Cylinder, new Vector3(-0.5f, -1f, -0.5f), new Vector3(0.5f, 1f, 0.5f) },
        { PrimitiveType.Capsule, new Vector3(-0.5f, -1f, -0.5f), new Vector3(0.5f, 1f, 0.5f) },
        { PrimitiveType.Plane, new Vector3(-5f, 0f, -5f), new Vector3(5f, 0f, 5f) },
        { PrimitiveType.Cone, new Vector3(-0.5f, -1f, -0.5f), new Vector3(0.5f, 1f, 0.5f) },
        { PrimitiveType.Hemisphere, new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0.5f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void HasTheEngineSizeAndUnitNormalsThatAgreeWithTheWinding(PrimitiveType type, Vector3 min, Vector3 max)
    {
        var mesh = PrimitiveMeshes.Build(type);

        // Starting from the opposite extremes lets the first vertex replace both, and makes a mesh
        // without vertices fail the bounds check.
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            low = Vector3.Min(low, mesh.Position(v));
            high = Vector3.Max(high, mesh.Position(v));
            Assert.Equal(1f, mesh.Normal(v).Length(), 0.001f);
        }

        Assert.True(Vector3.Distance(min, low) < 1e-4f && Vector3.Distance(max, high) < 1e-4f, type + " spans " + low + " to " + high);

        // Engine winding: clockwise seen from the front, so the right-hand face normal points inward.
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = Corners(mesh, t);
            var inward = Vector3.Cross(b - a, c - a);
            // A triangle without area has no facing, so it is reported here before the winding
            // test could blame its normals.
            Assert.True(inward.LengthSquared() > 1e-12f, type + " triangle " + t + " has no area");
            // The sum of the three corner normals stands for the face, since on curved surfaces
            // they differ from corner to corner.
            var normal = mesh.Normal(mesh.Indices[t * 3]) + mesh.Normal(mesh.Indices[(t * 3) + 1]) + mesh.Normal(mesh.Indices[(t * 3) + 2]);
            Assert.True(Vector3.Dot(inward, normal) < 0f, type + " triangle " + t + " is wound against its normals");
        }
    }

    /// <summary>
    /// The plane is left out because an open sheet encloses no volume. The capsule's value is a
    /// cylinder of height 1 plus a sphere, both of radius 0.5: 0.7854 + 0.5236 = 1.3090.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Cube, 1f)]
    [InlineData(PrimitiveType.Sphere, 0.5236f)]
    [InlineData(PrimitiveType.Cylinder, 1.5708f)]
    [InlineData(PrimitiveType.Capsule, 1.3090f)]
    [InlineData(PrimitiveType.Cone, 0.5236f)]
    [InlineData(PrimitiveType.Hemisphere, 0.2618f)]
    public void SolidsAreClosedConsistentlyWoundAndHoldTheirVolume(PrimitiveType type, float volume)
    {
        var mesh = PrimitiveMeshes.Build(type);

        // Welded by position, every edge must be walked once each way: no holes, no flipped triangles.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        float signed = 0f;
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = Corners(mesh, t);
            CountEdge(edges, a, b);
            CountEdge(edges, b, c);
            CountEdge(edges, c, a);
            // Signed volume of the tetrahedron between the origin and this triangle. Over a closed
            // surface the parts outside the solid cancel.
            signed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
        }

        foreach (var ((from, to), count) in edges)
        {
            Assert.True(count == 1 && edges.GetValueOrDefault((to, from)) == 1, type + " edge " + from + " to " + to + " is not matched by one reverse edge");
        }

        // The clockwise winding makes the sum negative, hence the minus sign. The 2% leaves room
        // for flat facets cutting inside the round shapes.
        Assert.Equal(volume, -signed, volume * 0.02f);
    }

    private static (Vector3 A, Vector3 B, Vector3 C) Corners(MeshData mesh, int triangle) =>
        (mesh.Position(mesh.Indices[triangle * 3]), mesh.Position(mesh.Indices[(triangle * 3) + 1]), mesh.Position(mesh.Indices[(triangle * 3) + 2]));

    /// <summary>
    /// Counts one direction only; the neighbouring triangle should enter the same edge with its
    /// ends swapped.
    /// </summary>
    private static void CountEdge(Dictionary<(Vector3, Vector3), int> edges, Vector3 from, Vector3 to)
    {
        var key = (Weld(from), Weld(to));
        edges[key] = edges.GetValueOrDefault(key) + 1;
    }

    /// <summary>
    /// Rounds to 1/10000 so vertices split for different normals or texture coordinates share a
    /// key. Adding 0f turns a negative zero into a positive one.
    /// </summary>
    private static Vector3 Weld(Vector3 p) =>
        new(MathF.Round(p.X * 1e4f) / 1e4f + 0f, MathF.Round(p.Y * 1e4f) / 1e4f + 0f, MathF.Round(p.Z * 1e4f) / 1e4f + 0f);
}
