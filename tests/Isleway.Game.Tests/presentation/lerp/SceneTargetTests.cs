/*
 * Checks targets that write to something in the scene: a material, a node moved along a Bezier
 * curve or a spline, and a float property found by name. The tests build the target through
 * LerpRig, call Lerp directly and read the result back from the object that was driven. Several
 * also pin what must stay untouched, such as the shared material or a component that has been
 * replaced.
 */
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class SceneTargetTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Two entries name "_Glow", so the later one decides the value: 5 at half way, where the first
    /// alone would give 0.5.
    /// </summary>
    [Fact]
    public void AMaterialTargetSetsEveryEntryInOrderOnTheRenderersOwnCopy()
    {
        var shared = new Material("Shared", Color.white);
        var neighbour = MeshRenderer.Create(PrimitiveType.Cube, "Neighbour", Color.white);
        neighbour.sharedMaterial = shared;
        var lerp = LerpRig.Component<KxLerpMaterial>(l =>
        {
            l.renderer = l.gameObject.AddComponent<MeshRenderer>();
            l.renderer.sharedMaterial = shared;
            l.lerpData =
            [
                new KxLerpMaterialNode { name = "_Glow", floatParams = [0f, 1f] },
                new KxLerpMaterialNode { name = "_Glow", floatParams = [0f, 10f] },
                new KxLerpMaterialNode { name = Material.MainColorName, type = MaterialParamsLerpType.Color, colorParams = [Color.black, Color.white] },
                new KxLerpMaterialNode { name = "_Tint", type = MaterialParamsLerpType.Vector4 },
            ];
        });

        // Beyond the end the value stays at 10 rather than running on to 15. The next call at 0.5
        // must bring it back down.
        lerp.Lerp(1.5f, false, true);
        Assert.Equal(10f, lerp.renderer!.material.GetFloat("_Glow"));
        lerp.Lerp(0.5f, false, true);

        var own = lerp.renderer!.material;
        Assert.NotSame(shared, own);
        Assert.Equal(5f, own.GetFloat("_Glow"));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), own.color);
        Assert.Equal(new Vector4(0.5f), own.GetVector("_Tint"));
        // Writing to the shared material instead of a copy would recolour the neighbour as well.
        Assert.Equal(Color.white, shared.color);
        Assert.Equal(0f, shared.GetFloat("_Glow"));
        Assert.Same(shared, neighbour.sharedMaterial);
        _world.AssertNoErrors();
    }

    [Fact]
    public void ABezierTargetFollowsACurveThatTravelsWithItsNodeAndRunsOnPastItsEnds()
    {
        var mover = new GameObject("Mover").transform;
        var lerp = LerpRig.Component<KxLerpBezier>(l =>
        {
            l.start = Vector3.Zero;
            l.control = new Vector3(1f, 2f, 0f);
            l.end = new Vector3(2f, 0f, 0f);
            l.target = mover;
            l.transform.position = new Vector3(10f, 0f, 0f);
        });

        // At t = 0.5 the weights are 0.25, 0.5 and 0.25, so the local point is 0.5 * (1, 2) + 0.25
        // * (2, 0) = (1, 1). The node's position adds 10 to x.
        lerp.Lerp(0.5f, false, true);
        Assert.Equal(new Vector3(11f, 1f, 0f), mover.position);

        lerp.transform.position = new Vector3(20f, 0f, 0f);
        lerp.Lerp(0.5f, false, true);
        Assert.Equal(new Vector3(21f, 1f, 0f), mover.position);

        // CalcPoint leaves out the node's position and does not clamp. At t = 2 the weights are 1,
        // -4 and 4, which gives x = -4 + 8 = 4 and y = -8.
        Assert.Equal(new Vector3(4f, -8f, 0f), KxLerpBezier.CalcPoint(lerp.start, lerp.control, lerp.end, 2f));
    }

    /// <summary>
    /// Points lie at x = 0, 1, 2 and so on, and the node adds 10. Four points give a path from the
    /// second to the third, 11 to 12, the outer two not being reached. Two points are too few for a
    /// segment, so the target rests on the second, at 11; with none it rests on the node itself, at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, 11f)]
    [InlineData(4, 1f, 12f)]
    [InlineData(4, 0.5f, 11.5f)]
    [InlineData(2, 0.5f, 11f)]
    [InlineData(0, 0.5f, 10f)]
    public void ASplineTargetFollowsItsPointsAndAShortPathHoldsStill(int count, float percent, float x)
    {
        var mover = new GameObject("Mover").transform;
        var lerp = LerpRig.Component<KxLerpSpline>(l =>
        {
            for (int i = 0; i < count; i++)
            {
                l.points.Add(new Vector3(i, 0f, 0f));
            }

            l.target = mover;
            l.transform.position = new Vector3(10f, 0f, 0f);
        });

        lerp.Lerp(percent, false, true);

        Assert.Equal(x, mover.position.X, 4);
    }

    /// <summary>
    /// The name must match exactly, including case, and lead to a float: "Alpha" and the bool
    /// "interactable" leave the alpha at 1. Lerp runs twice, so a count of 1 also proves that the
    /// warning is not repeated.
    /// </summary>
    [Theory]
    [InlineData("alpha", 0.4f, 0)]
    [InlineData("Alpha", 1f, 1)]
    [InlineData("interactable", 1f, 1)]
    [InlineData("", 1f, 1)]
    public void APropertyTargetSetsAWritableFloatPropertyByNameAndIsInertOtherwise(string property, float alpha, int warnings)
    {
        var group = new GameObject("Group").AddComponent<CanvasGroup>();
        var lerp = LerpRig.Component<KxLerpProperty_Float>(l =>
        {
            l.component = group;
            l.Property = property;
        });

        lerp.Lerp(0.4f, false, true);
        lerp.Lerp(0.4f, false, true);

        Assert.Equal(alpha, group.alpha);
        Assert.True(group.interactable);
        Assert.Equal(warnings, _world.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void APropertyTargetFollowsANewComponentFromItsNextStartUp()
    {
        var first = new GameObject("First").AddComponent<CanvasGroup>();
        var second = new GameObject("Second").AddComponent<CanvasGroup>();
        var lerp = LerpRig.Component<KxLerpProperty_Float>(l =>
        {
            l.component = first;
            l.Property = "alpha";
        });

        lerp.component = second;
        // Falls between the swap and the next start-up: the old component must not receive this
        // 0.2, which is why its alpha is still 1 at the end.
        lerp.Lerp(0.2f, false, true);
        lerp.Init();
        lerp.Lerp(0.3f, false, true);

        Assert.Equal(1f, first.alpha);
        Assert.Equal(0.3f, second.alpha);
    }
}
