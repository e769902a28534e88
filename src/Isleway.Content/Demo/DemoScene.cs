namespace Isleway.Content.Demo;

/// <summary>
/// A small island for checking the window: a grid of bright boxes bobbing in a wave, a pinwheel
/// turning on a post, two hopping figures made of a capsule and a ball (one strolling round a loop in
/// front of the boxes, which the camera follows through a virtual camera), a sun, and off to the side
/// a preview stage that only its own camera sees.
/// </summary>
internal static class DemoScene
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
        MeshRenderer.Create(PrimitiveType.Plane, "Sea", DemoPalette.Sea).transform.localScale = new Vector3(40f, 1f, 40f);
        var island = MeshRenderer.Create(PrimitiveType.Cube, "Island", DemoPalette.Sand).transform;
        island.localPosition = new Vector3(0f, -0.2f, 0.6f);
        island.localScale = new Vector3(8.2f, 0.6f, 10.6f);
        BuildBoxes();
        BuildPinwheel(new Vector3(3.55f, 0.1f, -3.7f));
        BuildFigure("Lilac", new Vector3(-3.2f, 0.1f, -3.95f), DemoPalette.Boxes[4], 0f, 5f);
        var stroller = BuildFigure("Mint", Vector3.Zero, DemoPalette.Boxes[2], 1.6f, 7f);
        DemoStroll.Build(stroller);
        BuildCamera(stroller);
        DemoPreviewStage.Build();
        DemoHud.Build();
        new GameObject("Welcome").AddComponent<DemoWelcomeOpener>();

        // The scene's sound player, as the level scene has: sound commands on the bus play its clips.
        new GameObject("Sound Player").AddComponent<Kx.Game.QuilSoundPlay>().audioClips = Sounds.GameSounds.LoadSoundPack();
    }

    /// <summary>
    /// The main camera, placed each frame by its brain where the virtual camera following
    /// <paramref name="target"/> stands, with the death-zone rule.
    /// </summary>
    private static void BuildCamera(Transform target)
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.backgroundColor = DemoPalette.Sky;
        camera.cullingMask = LayerMask.Everything & ~(1 << LayerMask.Preview);
        go.AddComponent<CameraBrain>();

        var rig = new GameObject("Follow Camera");
        rig.transform.position = target.position + FollowOffset;
        rig.transform.rotation = Rotation.LookRotation(FollowView, Vector3.UnitY);
        var view = rig.AddComponent<VirtualCamera>();
        view.fieldOfView = 55f;
        view.follow = target;
        // The level's death-zone body: the camera holds while the walker stays in the middle of the
        // screen and follows once it strays towards an edge.
        var body = rig.AddComponent<Kx.Game.CM_Transposer_Ext>();
        body.deathZoneWidth = 0.15f;
        body.deathZoneHeight = 0.08f;
        body.followOffset = FollowOffset;
        body.xDamping = 1.2f;
        body.yDamping = 0f;
        body.zDamping = 1.2f;
    }

    private static void BuildSun()
    {
        var go = new GameObject("Sun");
        var light = go.AddComponent<Light>();
        light.color = DemoPalette.Sun;
        light.ambient = 0.5f;
        go.transform.rotation = Rotation.Euler(55f, -35f, 0f);
    }

    private static void BuildBoxes()
    {
        var grid = new GameObject("Boxes").transform;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var color = DemoPalette.Boxes[((row * 2) + column) % DemoPalette.Boxes.Length];
                var box = MeshRenderer.Create(PrimitiveType.Cube, "Box " + row + "," + column, color, grid).transform;
                box.localPosition = new Vector3((column - ((Columns - 1) * 0.5f)) * Spacing, 0.55f, ((row - ((Rows - 1) * 0.5f)) * Spacing) + 0.6f);
                box.localScale = new Vector3(0.9f, 0.9f, 0.9f);
                var bob = box.gameObject.AddComponent<WaveBob>();
                bob.phase = -((column * 0.6f) + (row * 0.9f));
            }
        }
    }

    private static void BuildPinwheel(Vector3 at)
    {
        var post = MeshRenderer.Create(PrimitiveType.Cylinder, "Pinwheel Post", DemoPalette.Wood).transform;
        post.localPosition = at + new Vector3(0f, 1f, 0f);
        post.localScale = new Vector3(0.3f, 1f, 0.3f);

        var hub = new GameObject("Pinwheel").transform;
        hub.localPosition = at + new Vector3(0f, 2.1f, -0.25f);
        var spin = hub.gameObject.AddComponent<Spin>();
        spin.axis = Vector3.UnitZ;
        spin.degreesPerSecond = 90f;
        for (int i = 0; i < 4; i++)
        {
            var blade = MeshRenderer.Create(PrimitiveType.Cube, "Blade " + i, DemoPalette.Boxes[i * 2 % DemoPalette.Boxes.Length], hub).transform;
            blade.localRotation = Rotation.Euler(0f, 0f, i * 90f);
            blade.localPosition = Vector3.Transform(new Vector3(0.6f, 0f, 0f), blade.localRotation);
            blade.localScale = new Vector3(1.1f, 0.36f, 0.1f);
        }
    }

    /// <summary>A capsule body with a ball for a head, hopping; returns the figure's root, which the hop leaves on the ground.</summary>
    private static Transform BuildFigure(string name, Vector3 at, Color color, float phase, float hopSpeed)
    {
        var figure = new GameObject(name).transform;
        figure.localPosition = at;
        var hopper = new GameObject(name + " Hop").transform;
        hopper.SetParent(figure, false);
        var hop = hopper.gameObject.AddComponent<WaveBob>();
        hop.amplitude = 0.5f;
        hop.speed = hopSpeed;
        hop.phase = phase;

        var body = MeshRenderer.Create(PrimitiveType.Capsule, name + " Body", color, hopper).transform;
        body.localPosition = new Vector3(0f, 0.6f, 0f);
        body.localScale = new Vector3(0.8f, 0.6f, 0.8f);
        var head = MeshRenderer.Create(PrimitiveType.Sphere, name + " Head", DemoPalette.Sand, hopper).transform;
        head.localPosition = new Vector3(0f, 1.6f, 0f);
        head.localScale = new Vector3(0.75f, 0.75f, 0.75f);
        return figure;
    }
}
