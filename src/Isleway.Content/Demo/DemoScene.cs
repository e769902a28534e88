namespace Isleway.Content.Demo;

/// <summary>
/// A small island for checking the window: a grid of bright boxes bobbing in a wave, a pinwheel
/// turning on a post, two hopping figures made of a capsule and a ball (one strolling round a loop in
/// front of the boxes, which the camera follows through a virtual camera), a sun, and off to the side
/// a preview stage that only its own camera sees, and two texts standing in the world: a price lying
/// on the island before the boxes and a name over the pinwheel that always faces the camera.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    private const int Columns = 5;
    private const int Rows = 6;
    private const float Spacing = 1.25f;

    /// <summary>Where the camera stands from the strolling figure: high and behind, looking down past it at the boxes.</summary>
    private static readonly Vector3 FollowOffset = new(0f, 13.9f, -12.15f);

    /// <summary>The way the camera looks: down at about 45 degrees, onto the boxes a little beyond the figure.</summary>
    private static readonly Vector3 FollowView = new(0f, -14f, 14.7f);

    public static void Build()
    {
        BuildSun();
        Node.Primitive(PrimitiveType.Plane, "Sea", DemoPalette.Sea).Scaled(new Vector3(40f, 1f, 40f));
        Node.Primitive(PrimitiveType.Cube, "Island", DemoPalette.Sand).Placed(new Vector3(0f, -0.2f, 0.6f)).Scaled(new Vector3(8.2f, 0.6f, 10.6f));
        BuildBoxes();
        BuildPinwheel(new Vector3(3.55f, 0.1f, -3.7f));
        BuildSigns(new Vector3(3.55f, 0.1f, -3.7f));
        BuildFigure("Lilac", new Vector3(-3.2f, 0.1f, -3.95f), DemoPalette.Boxes[4], 0f, 5f);
        var stroller = BuildFigure("Mint", Vector3.Zero, DemoPalette.Boxes[2], 1.6f, 7f);
        DemoStroll.Build(stroller);
        BuildCamera(stroller);
        DemoPreviewStage.Build();
        DemoHud.Build();
        Node.Empty("Welcome").With<DemoWelcomeOpener>();
        Node.Empty("Adverts").With<DemoAdverts>();

        // The scene's sound player, as the level scene has: sound commands on the bus play its clips.
        Node.Empty("Sound Player").Add<Kx.Game.QuilSoundPlay>().audioClips = Sounds.GameSounds.LoadSoundPack();
    }

    /// <summary>
    /// The main camera, placed each frame by its brain where the virtual camera following
    /// <paramref name="target"/> stands, with the death-zone rule.
    /// </summary>
    private static void BuildCamera(Transform target)
    {
        Node.Empty("Main Camera").Tagged(Camera.MainCameraTag).With(out Camera camera).With<CameraBrain>();
        camera.fieldOfView = 55f;
        camera.backgroundColor = DemoPalette.Sky;
        camera.cullingMask = LayerMask.Everything & ~(1 << LayerMask.Preview);

        Node.Empty("Follow Camera")
            .Placed(target.position + FollowOffset)
            .Turned(Rotation.LookRotation(FollowView, Vector3.UnitY))
            .With(out VirtualCamera view)
            .With(out Kx.Game.CM_Transposer_Ext body);
        view.fieldOfView = 55f;
        view.follow = target;

        // The level's death-zone body: the camera holds while the walker stays in the middle of the
        // screen and follows once it strays towards an edge.
        body.deathZoneWidth = 0.15f;
        body.deathZoneHeight = 0.08f;
        body.followOffset = FollowOffset;
        body.xDamping = 1.2f;
        body.yDamping = 0f;
        body.zDamping = 1.2f;
    }

    private static void BuildSun()
    {
        var light = Node.Empty("Sun").Turned(Rotation.Euler(55f, -35f, 0f)).Add<Light>();
        light.color = DemoPalette.Sun;
        light.ambient = 0.5f;
    }

    private static void BuildBoxes()
    {
        var grid = Node.Empty("Boxes").transform;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var color = DemoPalette.Boxes[((row * 2) + column) % DemoPalette.Boxes.Length];
                var at = new Vector3((column - ((Columns - 1) * 0.5f)) * Spacing, 0.55f, ((row - ((Rows - 1) * 0.5f)) * Spacing) + 0.6f);
                Node.Primitive(PrimitiveType.Cube, "Box " + row + "," + column, color, grid)
                    .Placed(at)
                    .Scaled(new Vector3(0.9f, 0.9f, 0.9f))
                    .Add<WaveBob>().phase = -((column * 0.6f) + (row * 0.9f));
            }
        }
    }

    private static void BuildPinwheel(Vector3 at)
    {
        Node.Primitive(PrimitiveType.Cylinder, "Pinwheel Post", DemoPalette.Wood).Placed(at + new Vector3(0f, 1f, 0f)).Scaled(new Vector3(0.3f, 1f, 0.3f));

        var hub = Node.Empty("Pinwheel").Placed(at + new Vector3(0f, 2.1f, -0.25f)).With(out Spin spin).transform;
        spin.axis = Vector3.UnitZ;
        spin.degreesPerSecond = 90f;
        for (int i = 0; i < 4; i++)
        {
            var turn = Rotation.Euler(0f, 0f, i * 90f);
            Node.Primitive(PrimitiveType.Cube, "Blade " + i, DemoPalette.Boxes[i * 2 % DemoPalette.Boxes.Length], hub)
                .Turned(turn)
                .Placed(Vector3.Transform(new Vector3(0.6f, 0f, 0f), turn))
                .Scaled(new Vector3(1.1f, 0.36f, 0.1f));
        }
    }

    /// <summary>World texts, as an exit shows its price: one flat on the island, one turned to the camera.</summary>
    private static void BuildSigns(Vector3 pinwheel)
    {
        var price = Node.Empty("Price").Placed(new Vector3(0f, 0.11f, -3.2f)).Add<WorldText>();
        price.text = "60";
        price.size = 1.2f;
        price.color = DemoPalette.Wood;
        price.facing = WorldTextFacing.Flat;

        var name = Node.Empty("Pinwheel Sign").Placed(pinwheel + new Vector3(0f, 3.4f, 0f)).Add<WorldText>();
        name.text = "Isleway";
        name.size = 0.6f;
        name.color = Color.white;
    }

    /// <summary>A capsule body with a ball for a head, hopping; returns the figure's root, which the hop leaves on the ground.</summary>
    private static Transform BuildFigure(string name, Vector3 at, Color color, float phase, float hopSpeed)
    {
        var figure = Node.Empty(name).Placed(at).transform;
        var hopper = Node.Empty(name + " Hop", figure).With(out WaveBob hop).transform;
        hop.amplitude = 0.5f;
        hop.speed = hopSpeed;
        hop.phase = phase;

        Node.Primitive(PrimitiveType.Capsule, name + " Body", color, hopper).Placed(new Vector3(0f, 0.6f, 0f)).Scaled(new Vector3(0.8f, 0.6f, 0.8f));
        Node.Primitive(PrimitiveType.Sphere, name + " Head", DemoPalette.Sand, hopper).Placed(new Vector3(0f, 1.6f, 0f)).Scaled(new Vector3(0.75f, 0.75f, 0.75f));
        return figure;
    }
}
