/*
 * Checks the targets that place plain and UI nodes, then those that fade a canvas group or colour
 * a graphic. The type field picks which parts of a node move and in which space, and the theories
 * go through its values with one expected flag per part. Blends are mostly taken half way, where a
 * wrong end or space shows clearly. Missing data or components must leave the node usable and warn
 * once, not on every call.
 */
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class TransformTargetTests : IDisposable
{
    private static readonly Quaternion Quarter = Rotation.Euler(0f, 90f, 0f);
    /// <summary>
    /// Half of Quarter about the same axis, so it is the expected turn at 0.5.
    /// </summary>
    private static readonly Quaternion Eighth = Rotation.Euler(0f, 45f, 0f);

    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before this node is made.
    /// </summary>
    private readonly Transform _parent = new GameObject("Parent").transform;

    public TransformTargetTests()
    {
        // The offset and the tilt make local and world values differ; under a parent at the
        // origin, a target writing in the wrong space would still pass.
        _parent.position = new Vector3(10f, 0f, 0f);
        _parent.rotation = Rotation.Euler(0f, 0f, 30f);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The flags say whether the type moves, turns or scales the node, and whether it works in
    /// local space. AnchoredPosition has no meaning for a plain transform, so nothing may change.
    /// </summary>
    [Theory]
    [InlineData(KxLerpTransformType.Position, true, false, false, false)]
    [InlineData(KxLerpTransformType.PositionLocal, true, false, false, true)]
    [InlineData(KxLerpTransformType.Rotation, false, true, false, false)]
    [InlineData(KxLerpTransformType.RotationLocal, false, true, false, true)]
    [InlineData(KxLerpTransformType.Scale, false, false, true, false)]
    [InlineData(KxLerpTransformType.TransAll, true, true, true, false)]
    [InlineData(KxLerpTransformType.TransAllLocal, true, true, true, true)]
    [InlineData(KxLerpTransformType.AnchoredPosition, false, false, false, false)]
    public void EachTypeMovesItsOwnPartsHalfwayInItsOwnSpace(KxLerpTransformType type, bool moves, bool turns, bool scales, bool local)
    {
        var lerp = LerpRig.Component<KxLerpTransform>(l =>
        {
            // Passing false keeps the local values, so the node starts at local zero without a
            // turn, which is what the untouched parts are compared with.
            l.transform.SetParent(_parent, false);
            l.type = type;
            l.moveData = [Vector3.Zero, new Vector3(2f, 4f, 6f)];
            l.rotationData = [Quaternion.Identity, Quarter];
            l.scaleData = [Vector3.One, new Vector3(3f, 3f, 3f)];
        });
        var node = lerp.transform;

        lerp.Lerp(0.5f, false, true);

        var half = new Vector3(1f, 2f, 3f);
        // A part that should not change is checked in local space, because its world value is the
        // parent's and not zero.
        AssertNear(moves ? half : Vector3.Zero, moves && !local ? node.position : node.localPosition);
        AssertTurned(turns ? Eighth : Quaternion.Identity, turns && !local ? node.rotation : node.localRotation);
        Assert.Equal(scales ? new Vector3(2f, 2f, 2f) : Vector3.One, node.localScale);
    }

    /// <summary>
    /// The curve hands over 1.2. Without isValueCurve the blend is clamped to its end, 10; with it
    /// the blend runs on to 12.
    /// </summary>
    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 12f)]
    public void AnOvershootingCurveOvershootsOnlyWithValueCurve(bool isValueCurve, float x)
    {
        var lerp = LerpRig.Component<KxLerpTransform>(l =>
        {
            l.moveData = [Vector3.Zero, new Vector3(10f, 0f, 0f)];
            l.isCurve = true;
            l.isValueCurve = isValueCurve;
            l.curve = AnimationCurve.Constant(0f, 1f, 1.2f);
        });

        lerp.Lerp(1f, false, true);

        Assert.Equal(x, lerp.transform.position.X, 4);
    }

    /// <summary>
    /// On a rect, Position and PositionLocal move nothing, while TransAll and TransAllLocal place
    /// it by its anchored position. Half way between (0, -100) and (200, 100) is (100, 0).
    /// </summary>
    [Theory]
    [InlineData(KxLerpTransformType.AnchoredPosition, true, false, false)]
    [InlineData(KxLerpTransformType.TransAll, true, true, true)]
    [InlineData(KxLerpTransformType.TransAllLocal, true, true, true)]
    [InlineData(KxLerpTransformType.Scale, false, false, true)]
    [InlineData(KxLerpTransformType.Position, false, false, false)]
    [InlineData(KxLerpTransformType.PositionLocal, false, false, false)]
    public void ARectMovesByItsAnchoredPositionAndKeepsItsSize(KxLerpTransformType type, bool moves, bool turns, bool scales)
    {
        var lerp = LerpRig.Component<KxLerpRectTransform>(
            l =>
            {
                l.type = type;
                l.moveData = [new Vector2(0f, -100f), new Vector2(200f, 100f)];
                l.rotationData = [Quaternion.Identity, Quarter];
                l.scaleData = [Vector3.Zero, Vector3.One];
            },
            rect: true);
        var rect = (RectTransform)lerp.transform;
        // Set after waking and checked at the end, because moving a rect must not resize it.
        rect.sizeDelta = new Vector2(300f, 50f);

        lerp.Lerp(0.5f, false, true);

        Assert.Equal(moves ? new Vector2(100f, 0f) : Vector2.Zero, rect.anchoredPosition);
        AssertTurned(turns ? Eighth : Quaternion.Identity, rect.rotation);
        Assert.Equal(scales ? new Vector3(0.5f, 0.5f, 0.5f) : Vector3.One, rect.localScale);
        Assert.Equal(new Vector2(300f, 50f), rect.sizeDelta);
    }

    [Fact]
    public void APlainNodeTakesTheRestOfARectPlacementAndTheMissingAnchorIsReportedOnce()
    {
        var lerp = LerpRig.Component<KxLerpRectTransform>(l =>
        {
            l.type = KxLerpTransformType.TransAll;
            l.scaleData = [Vector3.One, new Vector3(3f, 3f, 3f)];
        });

        // The node is a plain transform, so the anchored move is skipped while the scale still
        // applies, reaching 3 at percent 1. The second call must not warn again.
        lerp.Lerp(0.5f, false, true);
        lerp.Lerp(1f, false, true);

        Assert.Equal(new Vector3(3f, 3f, 3f), lerp.transform.localScale);
        Assert.Equal(1, _world.Log.Count(LogLevel.Warning));
        // The name appears twice because LerpRig names the node after its component type.
        Assert.True(_world.Log.Contains(LogLevel.Warning, "KxLerpRectTransform on 'KxLerpRectTransform' moves an anchored position but its node is not a UI rect"));
    }

    [Fact]
    public void UnsetOrShortDataLeavesTheNodeValidAndIsReportedOnce()
    {
        var lerp = LerpRig.Component<KxLerpTransform>(l =>
        {
            l.type = KxLerpTransformType.TransAll;
            l.moveData = [Vector3.One];
            // Default quaternions are all zeros and not valid rotations, so the target has to
            // leave the node unturned instead of writing their blend.
            l.rotationData = new Quaternion[2];
        });

        lerp.Lerp(0.5f, false, true);
        lerp.Lerp(0.7f, false, true);

        // Zero, not one: a list with a single entry has no pair to blend, and its lone value is
        // not applied either.
        Assert.Equal(Vector3.Zero, lerp.transform.position);
        Assert.Equal(Quaternion.Identity, lerp.transform.rotation);
        Assert.Equal(1, _world.Log.Count(LogLevel.Warning));
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    public void ACanvasGroupTakesThePercentAsItsAlpha(float percent, float alpha)
    {
        var lerp = LerpRig.Component<KxLerpCanvasGroup>(l => l.graphic = l.gameObject.AddComponent<CanvasGroup>());

        lerp.Lerp(percent, false, true);

        Assert.Equal(alpha, lerp.graphic!.alpha);
    }

    /// <summary>
    /// Red falls from 1 to 0 while blue rises from 0 to 1, so blue is 1 - red in each row. Alpha
    /// runs from 0 to 0.5, which gives 0.25 half way, and a percent of 1.3 stops at the end colour.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(1.3f, 0f, 0.5f)]
    [InlineData(-1f, 1f, 0f)]
    public void AGraphicsColourBlendsEveryChannelClamped(float percent, float red, float alpha)
    {
        var lerp = LerpRig.Component<KxLerpGraphicsColor>(
            l =>
            {
                l.start = new Color(1f, 0f, 0f, 0f);
                l.end = new Color(0f, 0f, 1f, 0.5f);
                l.graphic = l.gameObject.AddComponent<Image>();
            },
            rect: true);

        lerp.Lerp(percent, false, true);

        var color = lerp.graphic!.color;
        Assert.Equal(red, color.r, 5);
        Assert.Equal(1f - red, color.b, 5);
        Assert.Equal(alpha, color.a, 5);
    }

    [Fact]
    public void TargetsWithoutTheirComponentDoNothingAndSaySoOnce()
    {
        var group = LerpRig.Component<KxLerpCanvasGroup>();
        var colour = LerpRig.Component<KxLerpGraphicsColor>();

        for (int i = 0; i < 3; i++)
        {
            group.Lerp(0.5f, false, true);
            colour.Lerp(0.5f, false, true);
        }

        // Six calls on two components give two warnings, so the once-only rule holds per component
        // and one does not silence the other.
        Assert.Equal(2, _world.Log.Count(LogLevel.Warning));
        Assert.True(_world.Log.Contains(LogLevel.Warning, "has no canvas group to fade"));
        Assert.True(_world.Log.Contains(LogLevel.Warning, "has no graphic to colour"));
    }

    /// <summary>
    /// Compares by distance, as going through the tilted parent brings rounding errors that exact
    /// equality would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, FormattableString.Invariant($"expected {expected}, got {actual}"));

    /// <summary>
    /// Compares by angle, because a quaternion and its negation describe the same turn though their
    /// components differ.
    /// </summary>
    private static void AssertTurned(Quaternion expected, Quaternion actual) =>
        Assert.True(Rotation.Angle(expected, actual) < 0.01f, FormattableString.Invariant($"expected {expected}, got {actual}"));
}
