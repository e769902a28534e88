/*
 * Checks the fluent Node calls that build UI and world objects, by reading back the transforms and
 * components they leave behind. Most tests hold a BuildScope open until they return, so it closes
 * before Dispose takes down the world. The prefab test opens no scope itself and relies on
 * Object.Instantiate to hold back Awake until the builder function has returned.
 */
namespace Isleway.Engine.Tests.Building;

/// <summary>The builders' node: where it puts things, and that what it adds wakes only once set up.</summary>
public sealed class NodeTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void UiNodesSitUnderTheirParentWithTheRectangleAsked()
    {
        using var scope = BuildScope.Begin();
        var panel = Node.Ui("Panel").Rect(new Vector2(0f, 100f), new Vector2(400f, 300f));
        var badge = Node.Ui("Badge", panel.transform).Rect(new Vector2(150f, -20f), new Vector2(100f, 50f));
        var inset = Node.Ui("Inset", panel.transform).Fill(new Vector2(-60f, 10f));

        Assert.Same(panel.transform, badge.transform.parent);
        Assert.Equal(new Vector2(100f, 50f), badge.rectTransform.rect.size);
        Assert.Equal(new Vector2(150f, -20f), badge.rectTransform.anchoredPosition);
        // Fill takes a size relative to the parent: 400 - 60 = 340 wide and 300 + 10 = 310 high,
        // centred on the panel.
        Assert.Equal(new Vector2(340f, 310f), inset.rectTransform.rect.size);
        Assert.Equal(Vector2.Zero, inset.rectTransform.anchoredPosition);
    }

    [Fact]
    public void WorldNodesTakeTheirPlaceTurnScaleLayerTagAndComponents()
    {
        using var scope = BuildScope.Begin();
        var stage = Node.Empty("Stage").Placed(new Vector3(10f, 0f, 0f));
        var turn = Rotation.Euler(0f, 0f, 90f);
        var part = Node.Primitive(PrimitiveType.Cube, "Part", Color.white, stage.transform)
            .Placed(new Vector3(0f, 1f, 0f))
            .Turned(turn)
            .Scaled(new Vector3(2f, 2f, 2f))
            .OnLayer(LayerMask.Preview)
            .Tagged("Player")
            .With(out Spline spline);

        Assert.Same(stage.transform, part.transform.parent);
        // The node was placed at (0, 1, 0) under a stage at x = 10, so the world position is the
        // sum; its own turn and scale don't move it.
        Assert.Equal(new Vector3(10f, 1f, 0f), part.transform.position);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared with 1 rather than the components with each other.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(turn, part.transform.localRotation)), 5);
        Assert.Equal(new Vector3(2f, 2f, 2f), part.transform.localScale);
        Assert.Equal(LayerMask.Preview, part.gameObject.layer);
        Assert.Equal("Player", part.gameObject.tag);
        Assert.Equal(PrimitiveType.Cube, part.gameObject.GetComponent<MeshRenderer>()!.mesh);
        Assert.Same(spline, part.gameObject.GetComponent<Spline>());
    }

    [Fact]
    public void AUiStepOnAWorldNodeNamesTheNode()
    {
        using var scope = BuildScope.Begin();
        var error = Assert.Throws<InvalidOperationException>(() => Node.Empty("Sun").Rect(Vector2.Zero, Vector2.One));
        Assert.Contains("'Sun'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AComponentHandedOutInAPrefabWakesWithTheFieldsItsBuilderSet()
    {
        var prefab = new Prefab("Probe", static () =>
        {
            var node = Node.Ui("Probe").With(out AwakeProbe probe);
            // Set after With has already added the probe. An Awake that ran at the moment of
            // adding would find label null and leave hadLabelInAwake false.
            probe.label = Node.Ui("Label", node.transform).Add<Text>();
            return node.gameObject;
        });

        var probe = Object.Instantiate(prefab).GetComponent<AwakeProbe>()!;

        Assert.True(probe.hadLabelInAwake);
    }

    private sealed class AwakeProbe : Behaviour
    {
        public Text? label;

        public bool hadLabelInAwake;

        protected override void Awake() => hadLabelInAwake = label is not null;
    }
}
