/*
 * Compares the matrices that transforms report with products built here from their local scale,
 * rotation and position. The theory sets up a fixed parent and a child with varying placement,
 * then checks the parent alone and the child combined with it. Elements are compared exactly,
 * without a tolerance, so even a change in rounding fails the test.
 */
namespace Isleway.Engine.Tests.Core;

/// <summary>The world matrix a transform works out is the scale, rotation and translation product, under a parent too.</summary>
public sealed class TransformMatrixTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The rows go from no change at all, through uneven scale, a mirrored axis and very large and
    /// small values, to a scale flattened to zero on y, which has no inverse.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Placements() => new()
    {
        { Vector3.One, Vector3.Zero, Vector3.Zero },
        { new Vector3(2f, 0.5f, 3f), new Vector3(30f, 40f, 50f), new Vector3(1f, -2f, 3f) },
        { new Vector3(-1f, 1f, 1f), new Vector3(0f, 0f, 90f), new Vector3(0.25f, 0f, -7f) },
        { new Vector3(0.001f, 400f, 1f), new Vector3(-80f, 170f, 5f), new Vector3(1e4f, 0f, -1e4f) },
        { new Vector3(1f, 0f, 1f), new Vector3(10f, 0f, 0f), Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void TheWorldMatrixIsScaleThenRotationThenTranslation(Vector3 scale, Vector3 euler, Vector3 position)
    {
        var parent = new GameObject("Parent").transform;
        parent.localScale = new Vector3(1.5f, 2f, 0.5f);
        parent.localEulerAngles = new Vector3(0f, 35f, 0f);
        parent.localPosition = new Vector3(4f, 5f, 6f);
        var child = new GameObject("Child").transform;
        child.SetParent(parent, false);
        child.localScale = scale;
        child.localEulerAngles = euler;
        child.localPosition = position;

        var parentMatrix = Product(parent);
        // System.Numerics multiplies row vectors from the left, so the child's own matrix comes
        // first and the parent's is applied after it. Swapping them would give another placement.
        var expected = Product(child) * parentMatrix;

        AssertSame(parentMatrix, parent.localToWorldMatrix);
        AssertSame(expected, child.localToWorldMatrix);
    }

    /// <summary>
    /// Reads the rotation back as a quaternion rather than using the Euler angles, so the angle
    /// conversion plays no part in the comparison.
    /// </summary>
    private static Matrix4x4 Product(Transform t) =>
        Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);

    private static void AssertSame(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                Assert.Equal(expected[row, column], actual[row, column]);
            }
        }
    }
}
