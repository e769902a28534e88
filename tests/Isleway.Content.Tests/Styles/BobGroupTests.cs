/*
 * Checks that BobGroup moves its things as a function of the scaled clock: the expected poses are
 * worked out from Time.time, the height by a sine and the rocking by a cosine of the same angle.
 * Build makes a background holding a rocking buoy, a glint and a cloud; the motion tests run the
 * world and then compare local poses. xUnit makes a new instance for each case, so each starts
 * with its own TestWorld, which Dispose ends.
 */
using Isleway.Content.Styles;

namespace Isleway.Content.Tests.Styles;

/// <summary>A background's floating things swing about where they rest, on scaled game time, one group moving them all.</summary>
public sealed class BobGroupTests : IDisposable
{
    private static readonly Vector3 BuoyRest = new(1f, 0f, 3f);
    private static readonly Quaternion BuoyTurn = Rotation.Euler(0f, 30f, 0f);
    private static readonly Vector3 GlintRest = new(-2f, 0.03f, 5f);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each thing follows its own swing from the place it stands when the background comes alive (the
    /// buoy is moved after it was added); only a thing that rocks is turned.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    [InlineData(2.75f)]
    public void EachThingSwingsAboutItsRestingPlace(float seconds)
    {
        var (buoy, glint) = Build();

        _world.RunFor(seconds);

        // With a period of 2 s and a phase of 0.25 turns, Time.time 0.5 gives half a turn: the
        // sine is 0, so the buoy passes its rest height, and the cosine is -1, so it leans the
        // full 5 degrees the other way.
        float buoyAngle = ((Time.time / 2f) + 0.25f) * MathF.PI * 2f;
        AssertNear(BuoyRest + new Vector3(0f, MathF.Sin(buoyAngle) * 0.1f, 0f), buoy.localPosition);
        var rocked = BuoyTurn * Rotation.Euler(0f, 0f, MathF.Cos(buoyAngle) * 5f);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(rocked, buoy.localRotation)) > 0.99999f);
        float glintAngle = ((Time.time / 3f) + 0.6f) * MathF.PI * 2f;
        AssertNear(GlintRest + new Vector3(0f, MathF.Sin(glintAngle) * 0.04f, 0f), glint.localPosition);
        Assert.Equal(Quaternion.Identity, glint.localRotation);
    }

    [Fact]
    public void EverythingHoldsStillWhileTheGameIsPaused()
    {
        var (buoy, glint) = Build();
        _world.RunFor(0.4f);
        var buoyAt = buoy.localPosition;
        var glintAt = glint.localPosition;

        // Frames go on while scaled time stands still, so the positions must match exactly, with
        // no tolerance.
        Time.timeScale = 0f;
        _world.RunFor(1f);

        Assert.Equal(buoyAt, buoy.localPosition);
        Assert.Equal(glintAt, glint.localPosition);
    }

    /// <summary>A thing put away stays where it was; one destroyed drops out; the others go on.</summary>
    [Fact]
    public void AThingPutAwayOrDestroyedIsLeftAlone()
    {
        var (buoy, glint) = Build();
        _world.RunFor(0.2f);
        buoy.gameObject.SetActive(false);
        var buoyAt = buoy.localPosition;
        Object.Destroy(glint.gameObject);
        // The cloud shows that the group still runs after losing one thing and skipping another.
        var other = GameObject.Find("Cloud")!.transform;
        var otherAt = other.localPosition;

        _world.RunFor(0.5f);

        Assert.Equal(buoyAt, buoy.localPosition);
        Assert.NotEqual(otherAt, other.localPosition);
        _world.AssertNoErrors();
    }

    [Fact]
    public void AThingOutsideABackgroundIsRefusedByName()
    {
        var stray = Node.Empty("Stray").transform;

        var error = Assert.Throws<InvalidOperationException>(() => BobGroup.Float(stray, 0.1f, 2f, 0f));

        Assert.Contains("'Stray'", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The BobGroup is put on the root before any Float call, since Float refuses a thing with no
    /// group above it. Moving the buoy from z 2 to z 3 after its Float call makes a rest place
    /// taken too early show up as a failure.
    /// </summary>
    private static (Transform Buoy, Transform Glint) Build()
    {
        var root = Object.Instantiate(new Prefab("Background", () =>
        {
            var top = Node.Empty("Background").With(out BobGroup _).transform;
            var scenery = Node.Empty("Scenery", top).Placed(new Vector3(0f, -2f, 0f)).transform;
            var buoy = Node.Empty("Buoy", scenery).Placed(new Vector3(1f, 0f, 2f)).Turned(BuoyTurn).transform;
            BobGroup.Float(buoy, 0.1f, 2f, 0.25f, 5f);
            buoy.localPosition = BuoyRest;
            BobGroup.Float(Node.Empty("Glint", scenery).Placed(GlintRest).transform, 0.04f, 3f, 0.6f);
            BobGroup.Float(Node.Empty("Cloud", scenery).Placed(new Vector3(0f, 3f, 0f)).transform, 0.25f, 7f, 0.1f);
            return top.gameObject;
        }));

        Assert.Equal(3, root.GetComponent<BobGroup>()!.count);
        return (GameObject.Find("Buoy")!.transform, GameObject.Find("Glint")!.transform);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, "expected " + expected + ", was " + actual);
}
