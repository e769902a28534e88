/*
 * Checks the matrices that take engine space, with +Z ahead, to OpenGL clip space. Most tests
 * build a matrix from a pose and a CameraLens, or from a Camera, and push chosen points through
 * Clip or Ndc. Clip keeps W, whose sign tells front from behind, while Ndc divides by it to give
 * screen position and depth. The last test joins this with the mesh winding, since both decide
 * which faces survive culling.
 */
namespace Isleway.Raylib.Tests;

public sealed class ViewMathTests : IDisposable
{
    /// <summary>
    /// A perspective lens with a 60 degree field of view and clip planes at 0.3 and 100; the
    /// orthographic size of 5 has no effect while the flag is false.
    /// </summary>
    private static readonly CameraLens Lens = new(60f, 0.3f, 100f, false, 5f);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EngineAxesShowRightUpAndAwayFromTheViewer()
    {
        var m = ViewMath.ViewProjection(Vector3.Zero, Quaternion.Identity, Lens, 0.5625f);

        Assert.True(Ndc(m, new Vector3(1f, 0f, 5f)).X > 0.1f, "+X is on the right");
        Assert.True(Ndc(m, new Vector3(0f, 1f, 5f)).Y > 0.1f, "+Y is up");
        var ahead = Clip(m, new Vector3(0f, 0f, 5f));
        Assert.True(ahead.W > 0f && MathF.Abs(ahead.Z) < ahead.W, "+Z lies in front, inside the depth range");
        // Behind the camera the test reads W itself, because dividing by a negative W would flip X
        // and Y and make the point look valid.
        Assert.True(Clip(m, new Vector3(0f, 0f, -5f)).W < 0f, "-Z lies behind the camera");
        Assert.True(Ndc(m, new Vector3(0f, 0f, 5f)).Z < Ndc(m, new Vector3(0f, 0f, 50f)).Z, "farther is deeper");
    }

    [Fact]
    public void ClipPlanesMapToTheEdgesOfTheDepthRange()
    {
        var m = ViewMath.ViewProjection(Vector3.Zero, Quaternion.Identity, Lens, 1f);

        // OpenGL depth runs from -1 to 1, not from 0 to 1 as the projection helpers in
        // System.Numerics assume.
        Assert.Equal(-1f, Ndc(m, new Vector3(0f, 0f, 0.3f)).Z, 0.001f);
        Assert.Equal(1f, Ndc(m, new Vector3(0f, 0f, 100f)).Z, 0.001f);
    }

    [Fact]
    public void TheViewFollowsTheCameraObject()
    {
        var go = new GameObject("cam");
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 40f;
        go.transform.position = new Vector3(10f, 2f, 0f);
        go.transform.rotation = Rotation.Euler(0f, 90f, 0f);

        var m = ViewMath.ViewProjection(camera, 1f);

        // Turned to look along +X, the camera has -Z on its right.
        var centre = Ndc(m, new Vector3(20f, 2f, 0f));
        Assert.Equal(0f, centre.X, 0.001f);
        Assert.Equal(0f, centre.Y, 0.001f);
        Assert.True(Ndc(m, new Vector3(20f, 2f, -1f)).X > 0.05f);
        // The camera stands at x = 10 looking along +X, so x = 0 is behind it.
        Assert.True(Clip(m, new Vector3(0f, 2f, 0f)).W < 0f);
    }

    [Fact]
    public void OrthographicSizeIsHalfTheViewHeight()
    {
        var lens = new CameraLens(60f, 0.3f, 100f, true, 5f);
        var m = ViewMath.ViewProjection(Vector3.Zero, Quaternion.Identity, lens, 0.5f);

        // Size 5 reaches 5 units above the centre, and aspect 0.5 makes the half width 5 * 0.5 =
        // 2.5, so this point is the top-right corner.
        var corner = Ndc(m, new Vector3(2.5f, 5f, 10f));

        Assert.Equal(1f, corner.X, 0.001f);
        Assert.Equal(1f, corner.Y, 0.001f);
    }

    /// <summary>
    /// These would otherwise break the arithmetic: equal or reversed clip planes, a field of view
    /// of 0 or 180 degrees, and values that are zero, infinite or not a number.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 0f)]
    [InlineData(180f, 5f, 5f, float.NaN)]
    [InlineData(float.NaN, -1f, 0f, float.PositiveInfinity)]
    public void SettingsOutOfRangeStillGiveAFiniteProjection(float fieldOfView, float near, float far, float aspect)
    {
        var m = ViewMath.Projection(new CameraLens(fieldOfView, near, far, false, 0f), aspect);

        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                // One infinite or undefined element would spread to the points transformed by the
                // matrix, so all sixteen are checked.
                Assert.True(float.IsFinite(m[row, column]), "element " + row + "," + column + " is " + m[row, column]);
            }
        }
    }

    /// <summary>
    /// The mesh winding and the Z mirror together must leave faces that look at the camera
    /// counter-clockwise on screen, which is what OpenGL keeps when it culls back faces.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Capsule)]
    [InlineData(PrimitiveType.Plane)]
    public void FacesTowardTheCameraAreFrontFacingForOpenGl(PrimitiveType type)
    {
        // Off every axis, so several sides of each solid are in view, and above the plane so that
        // its upper face shows.
        var eye = new Vector3(3f, 4f, -6f);
        var m = ViewMath.ViewProjection(eye, Rotation.LookRotation(-eye), Lens, 0.5625f);
        var mesh = PrimitiveMeshes.Build(type);
        int front = 0;
        int back = 0;
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            int ia = mesh.Indices[t * 3], ib = mesh.Indices[(t * 3) + 1], ic = mesh.Indices[(t * 3) + 2];
            var a = mesh.Position(ia);
            var normal = Vector3.Normalize(mesh.Normal(ia) + mesh.Normal(ib) + mesh.Normal(ic));
            float facing = Vector3.Dot(normal, Vector3.Normalize(eye - a));
            // Near the silhouette the averaged normal and the flat triangle can disagree about
            // which way they face, so those triangles are skipped.
            if (MathF.Abs(facing) < 0.2f)
            {
                continue;
            }

            var pa = Ndc(m, a);
            var pb = Ndc(m, mesh.Position(ib));
            var pc = Ndc(m, mesh.Position(ic));
            // Twice the signed area on screen; with y up, a positive value means
            // counter-clockwise.
            float area = ((pb.X - pa.X) * (pc.Y - pa.Y)) - ((pb.Y - pa.Y) * (pc.X - pa.X));
            if (facing > 0f)
            {
                Assert.True(area > 0f, type + " triangle " + t + " faces the camera but is clockwise");
                front++;
            }
            else
            {
                Assert.True(area < 0f, type + " triangle " + t + " faces away but is counter-clockwise");
                back++;
            }
        }

        // Guards against passing with no triangle compared. The plane is exempt below because it
        // has one side only, and that side faces the eye.
        Assert.True(front > 0);
        Assert.True(type == PrimitiveType.Plane || back > 0);
    }

    /// <summary>
    /// Numerics treats the point as a row vector, so the matrix applies on its right and
    /// translation sits in the fourth row.
    /// </summary>
    private static Vector4 Clip(Matrix4x4 m, Vector3 p) => Vector4.Transform(new Vector4(p, 1f), m);

    /// <summary>
    /// Suits points with W above zero; use Clip for those that may lie behind the camera.
    /// </summary>
    private static Vector3 Ndc(Matrix4x4 m, Vector3 p)
    {
        var c = Clip(m, p);
        return new Vector3(c.X, c.Y, c.Z) / c.W;
    }
}
