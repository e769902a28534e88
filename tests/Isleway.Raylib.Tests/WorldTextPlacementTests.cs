/*
 * Checks how a text standing in the 3D world is framed for a camera: its origin, the world vectors
 * for one layout unit right and up, and the glyph height to rasterise at. Text and CameraAt build
 * the scene, and TryFrame then fills the frame or returns false when there is nothing to show.
 * RasterFor, tested first, rounds a height in pixels to a small set of sizes.
 */
using System.Numerics;

namespace Isleway.Raylib.Tests;

public sealed class WorldTextPlacementTests : IDisposable
{
    private const float TargetHeight = 1000f;

    private readonly TestWorld _world = new();
    /// <summary>
    /// Read from the Fonts folder beside the test binaries, so the font file has to be copied to
    /// the output. Initialisers run in textual order, so the world already exists.
    /// </summary>
    private readonly Font _font = new("Quicksand-Bold", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "Quicksand-Bold.ttf")));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Neighbouring sizes differ by a factor of 2^(1/4), about 1.19, as 45 and 54 do. 47 is nearer
    /// to 45 and 50 nearer to 54. Not a number falls to the smallest size, infinity to the largest.
    /// </summary>
    [Theory]
    [InlineData(45f, 45)]
    [InlineData(47f, 45)]
    [InlineData(50f, 54)]
    [InlineData(3f, WorldTextPlacement.MinRaster)]
    [InlineData(float.NaN, WorldTextPlacement.MinRaster)]
    [InlineData(900f, WorldTextPlacement.MaxRaster)]
    [InlineData(float.PositiveInfinity, WorldTextPlacement.MaxRaster)]
    public void RasterHeightsComeInQuarterOctavesWithinTheirBounds(float pixels, int raster)
    {
        Assert.Equal(raster, WorldTextPlacement.RasterFor(pixels));
    }

    [Fact]
    public void AFlatTextLiesOnItsObjectsPlaneAndTurnsWithIt()
    {
        // Ten up, ten back and tilted 45 degrees down, the camera looks at the world origin.
        var camera = CameraAt(new Vector3(0f, 10f, -10f), new Vector3(45f, 0f, 0f));
        var text = Text(WorldTextFacing.Flat, new Vector3(2f, 0f, 3f));
        text.transform.localEulerAngles = new Vector3(0f, 90f, 0f);

        Assert.True(WorldTextPlacement.TryFrame(text, camera, TargetHeight, out var frame));

        float k = text.unitsPerLayoutUnit;
        Assert.Equal(new Vector3(2f, 0f, 3f), frame.Origin);
        // A quarter turn about Y takes the object's +X to -Z and its +Z to +X. Text up follows the
        // object's +Z, so the text lies on the ground plane rather than standing.
        AssertNear(new Vector3(0f, 0f, -k), frame.Right);
        AssertNear(new Vector3(k, 0f, 0f), frame.Up);
    }

    [Fact]
    public void ABillboardFacesTheCameraAtItsObjectsScale()
    {
        var camera = CameraAt(new Vector3(0f, 10f, -10f), new Vector3(45f, 0f, 0f));
        var text = Text(WorldTextFacing.Billboard, Vector3.Zero);
        text.transform.localScale = new Vector3(2f, 2f, 2f);

        Assert.True(WorldTextPlacement.TryFrame(text, camera, TargetHeight, out var frame));

        // The object's scale of 2 still enlarges the text, although its direction now comes from
        // the camera.
        float k = text.unitsPerLayoutUnit * 2f;
        AssertNear(camera.transform.right * k, frame.Right);
        AssertNear(camera.transform.up * k, frame.Up);
        Assert.Equal(0f, Vector3.Dot(frame.Right, camera.transform.forward), 4);
    }

    [Fact]
    public void AFartherTextIsRasterisedSmaller()
    {
        var camera = CameraAt(Vector3.Zero, Vector3.Zero);
        var near = Text(WorldTextFacing.Billboard, new Vector3(0f, 0f, 5f));
        var far = Text(WorldTextFacing.Billboard, new Vector3(0f, 0f, 20f));

        WorldTextPlacement.TryFrame(near, camera, TargetHeight, out var close);
        WorldTextPlacement.TryFrame(far, camera, TargetHeight, out var away);

        // A quarter of the distance makes the text four times as tall, two octaves or eight raster
        // steps. The range around 4 allows for sizes rounded to whole pixels.
        Assert.InRange(close.Raster / (float)away.Raster, 3.4f, 4.7f);
    }

    /// <summary>
    /// Each name selects one change in the switch below; a new name needs its own case, or it falls
    /// into the default and only disables the text.
    /// </summary>
    public static TheoryData<string> Hidden => new() { "behind the camera", "on a layer the camera leaves out", "empty", "see-through", "disabled" };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void ATextTheCameraCannotShowIsNotFramed(string why)
    {
        var camera = CameraAt(Vector3.Zero, Vector3.Zero);
        // Five units straight ahead, the text would be framed, so the single change made below is
        // what causes the refusal.
        var text = Text(WorldTextFacing.Billboard, new Vector3(0f, 0f, 5f));
        switch (why)
        {
            case "behind the camera":
                text.transform.position = new Vector3(0f, 0f, -5f);
                break;
            case "on a layer the camera leaves out":
                text.gameObject.layer = 5;
                // Clears bit 5 and leaves the other layers visible, so only the text's layer is
                // left out.
                camera.cullingMask = LayerMask.Everything & ~(1 << 5);
                break;
            case "empty":
                text.text = string.Empty;
                break;
            case "see-through":
                text.color = new Color(1f, 1f, 1f, 0f);
                break;
            default:
                text.enabled = false;
                break;
        }

        Assert.False(WorldTextPlacement.TryFrame(text, camera, TargetHeight, out _));
    }

    /// <summary>
    /// Makes a text that can be shown, with a font, some characters and the component enabled;
    /// tests then alter the one property they care about.
    /// </summary>
    private WorldText Text(WorldTextFacing facing, Vector3 at)
    {
        var text = new GameObject("Price").AddComponent<WorldText>();
        text.font = _font;
        text.text = "60";
        text.facing = facing;
        text.transform.position = at;
        return text;
    }

    private static Camera CameraAt(Vector3 at, Vector3 euler)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = at;
        camera.transform.localEulerAngles = euler;
        return camera;
    }

    /// <summary>
    /// Compares by distance because rotated axes carry small rounding errors that exact equality
    /// would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, "expected " + expected + ", got " + actual);
}
