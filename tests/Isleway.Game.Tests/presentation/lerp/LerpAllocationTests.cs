/*
 * Guards the frame loop of self-playing animations against managed allocations. Build makes a node
 * whose animation drives six kinds of target, and the test plays fifty of them, first to warm up
 * and then under measurement. The shared _passEvents counter shows that they were really running,
 * since idle animations would allocate nothing either.
 */
using System.Globalization;
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class LerpAllocationTests : IDisposable
{
    /// <summary>
    /// Static so that the event listener can be a static lambda with no captured state; the test
    /// resets it because it outlives a test instance.
    /// </summary>
    private static int _passEvents;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void FiftySelfPlayingAnimationsAllocateNothingOnceWarm()
    {
        _passEvents = 0;
        for (int i = 0; i < 50; i++)
        {
            Build(i);
        }

        // At 0.0625 s a frame this is 18.75 s, many passes even for the longest time of 1.5 s, so
        // first-use allocations fall outside the measured stretch.
        _world.Frames(300, LerpRig.Frame);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(300, LerpRig.Frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(_passEvents > 50 * 2, "the animations kept passing");
    }

    private static void Build(int index)
    {
        using var scope = BuildScope.Begin();
        var root = new GameObject("Anim" + index.ToString(CultureInfo.InvariantCulture), true);
        var animation = root.AddComponent<KxLerpAnimation>();
        // Gives times from 0.5 to 1.5 s, so the animations do not all turn round in the same
        // frame.
        animation.time = 0.5f + (index % 5 * 0.25f);
        animation.pingPang = index % 2 == 0;
        animation.isSpeedCurve = true;
        animation.speedCurve = AnimationCurve.Linear(0f, 1f, 1f, 2f);
        animation.AddEventByPercent(0.5f, static () => _passEvents++);

        var move = root.AddComponent<KxLerpTransform>();
        move.type = KxLerpTransformType.TransAllLocal;
        move.moveData = [Vector3.Zero, Vector3.One];
        move.rotationData = [Quaternion.Identity, Rotation.Euler(0f, 90f, 0f)];
        move.isCurve = true;
        move.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        var rect = root.AddComponent<KxLerpRectTransform>();
        rect.type = KxLerpTransformType.AnchoredPosition;
        rect.moveData = [Vector2.Zero, new Vector2(100f, 50f)];

        var fade = root.AddComponent<KxLerpCanvasGroup>();
        fade.graphic = root.AddComponent<CanvasGroup>();

        var colour = root.AddComponent<KxLerpGraphicsColor>();
        colour.end = Color.red;
        colour.graphic = root.AddComponent<Image>();

        var material = root.AddComponent<KxLerpMaterial>();
        material.renderer = root.AddComponent<MeshRenderer>();
        material.lerpData = [new KxLerpMaterialNode { name = "_Glow" }, new KxLerpMaterialNode { name = Material.MainColorName, type = MaterialParamsLerpType.Color }];

        var property = root.AddComponent<KxLerpProperty_Float>();
        // Drives the alpha of the same canvas group as the fade, this time by property name, which
        // brings the by-name path into the measurement.
        property.component = fade.graphic;
        property.Property = "alpha";

        KxLerpBase[] children = [move, rect, fade, colour, material, property];
        foreach (var child in children)
        {
            animation.groupNode.Add(new KxLerpGroupNode { minInGroup = 0.1f, maxInGroup = 0.9f, lerp = child });
        }
    }
}
