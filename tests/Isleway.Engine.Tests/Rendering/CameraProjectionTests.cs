/*
 * Checks that Camera converts between screen pixels and world points in both directions, for
 * perspective and orthographic views. The camera is built afresh for each test case and starts at
 * the origin with its default settings; expected values come from plain trigonometry on a 1080 by
 * 1920 screen. Screen z is the depth in front of the camera.
 */
namespace Isleway.Engine.Tests.Rendering;

public sealed class CameraProjectionTests : IDisposable
{
    /// <summary>
    /// Half of the default vertical field of view, so cases that leave fieldOfView alone depend on
    /// that default being 60 degrees.
    /// </summary>
    private static readonly float Tan30 = MathF.Tan(30f * Mathf.Deg2Rad);
    private const float Aspect = 1080f / 1920f;

    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before this object is created.
    /// </summary>
    private readonly Camera _camera = new GameObject("Camera").AddComponent<Camera>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Pixel (810, 480) is 810 / 540 - 1 = 0.5 across and 480 / 960 - 1 = -0.5 up, as fractions of
    /// the half width and half height at that depth.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 10f, 0f, 0f)]
    [InlineData(1080f, 1920f, 10f, 1f, 1f)]
    [InlineData(0f, 0f, 4f, -1f, -1f)]
    [InlineData(810f, 480f, 2f, 0.5f, -0.5f)]
    public void AScreenPointLiesOnTheFrustumAtItsDepth(float x, float y, float depth, float edgeX, float edgeY)
    {
        var world = _camera.ScreenToWorldPoint(new Vector3(x, y, depth));

        AssertClose(new Vector3(edgeX * depth * Tan30 * Aspect, edgeY * depth * Tan30, depth), world);
    }

    [Fact]
    public void TheCamerasPlacementCarriesTheViewIntoTheWorld()
    {
        _camera.transform.position = new Vector3(0f, 5f, -10f);
        _camera.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        // Scale must not affect the view: the centre pixel at depth 4 still lands 4 units along
        // the turned camera's forward axis, +x.
        _camera.transform.localScale = new Vector3(3f, 3f, 3f);

        AssertClose(new Vector3(4f, 5f, -10f), _camera.ScreenToWorldPoint(new Vector3(540f, 960f, 4f)));
        var rightEdge = _camera.ScreenToWorldPoint(new Vector3(1080f, 960f, 4f));
        AssertClose(new Vector3(4f, 5f, -10f) + (_camera.transform.right * (4f * Tan30 * Aspect)), rightEdge);
    }

    [Theory]
    [InlineData(false, 1f, 2f, 7f)]
    [InlineData(false, -3f, 0.5f, 0.4f)]
    [InlineData(true, 1f, 2f, 7f)]
    [InlineData(true, -3f, -4f, 12f)]
    public void WorldToScreenUndoesScreenToWorld(bool orthographic, float x, float y, float z)
    {
        _camera.orthographic = orthographic;
        _camera.fieldOfView = 45f;
        _camera.transform.position = new Vector3(1f, 2f, -6f);
        _camera.transform.eulerAngles = new Vector3(20f, -35f, 5f);
        // The unscaled camera's local z is the depth, so it must come back as screen.Z. Some of
        // the points lie outside the picture and must survive the round trip too.
        var world = _camera.transform.TransformPoint(new Vector3(x, y, z));

        var screen = _camera.WorldToScreenPoint(world);

        Assert.Equal(z, screen.Z, 3);
        AssertClose(world, _camera.ScreenToWorldPoint(screen));
    }

    [Fact]
    public void AnOrthographicViewKeepsItsSizeAtEveryDepth()
    {
        _camera.orthographic = true;
        _camera.orthographicSize = 5f;

        // The size is half the view's height, so the half width is 5 * 0.5625 = 2.8125 at depth 1
        // and at depth 30 alike.
        AssertClose(new Vector3(5f * Aspect, 5f, 1f), _camera.ScreenToWorldPoint(new Vector3(1080f, 1920f, 1f)));
        AssertClose(new Vector3(-5f * Aspect, -5f, 30f), _camera.ScreenToWorldPoint(new Vector3(0f, 0f, 30f)));
    }

    [Fact]
    public void APointBehindThePerspectiveCameraHasANegativeDepth()
    {
        var screen = _camera.WorldToScreenPoint(new Vector3(1f, 1f, -5f));

        Assert.Equal(-5f, screen.Z, 4);
        // Dividing by a negative depth mirrors the point: it lies up and to the right, but maps
        // below and left of the centre (540, 960).
        Assert.True(screen.X < 540f && screen.Y < 960f);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);
    }
}
