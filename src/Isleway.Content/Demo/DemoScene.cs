namespace Isleway.Content.Demo;

/// <summary>
/// A small island for checking the window: a grid of bright boxes bobbing in a wave, a pinwheel
/// turning on a post, two hopping figures made of a capsule and a ball, a tilted camera and a sun.
/// </summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    private const int Columns = 5;
    private const int Rows = 6;
    private const float Spacing = 1.25f;

    public static void Build()
    {
        BuildCamera();
        BuildSun();
        MeshRenderer.Create(PrimitiveType.Plane, "Sea", DemoPalette.Sea).transform.localScale = new Vector3(40f, 1f, 40f);
        var island = MeshRenderer.Create(PrimitiveType.Cube, "Island", DemoPalette.Sand).transform;
        island.localPosition = new Vector3(0f, -0.2f, 0.6f);
        island.localScale = new Vector3(8.2f, 0.6f, 10.6f);
        BuildBoxes();
        BuildPinwheel(new Vector3(2.6f, 0.1f, 5.3f));
        BuildFigure("Lilac", new Vector3(-2.4f, 0.1f, -3.95f), DemoPalette.Boxes[4], 0f);
        BuildFigure("Mint", new Vector3(2.4f, 0.1f, -3.95f), DemoPalette.Boxes[2], 1.6f);
        DemoHud.Build();
        new GameObject("Welcome").AddComponent<DemoWelcomeOpener>();
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.backgroundColor = DemoPalette.Sky;
        go.transform.position = new Vector3(0f, 12f, -11.5f);
        go.transform.LookAt(new Vector3(0f, 0f, 2.2f));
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

    /// <summary>A capsule body with a ball for a head, hopping on the spot.</summary>
    private static void BuildFigure(string name, Vector3 at, Color color, float phase)
    {
        var figure = new GameObject(name).transform;
        figure.localPosition = at;
        var hop = figure.gameObject.AddComponent<WaveBob>();
        hop.amplitude = 0.5f;
        hop.speed = 5f;
        hop.phase = phase;

        var body = MeshRenderer.Create(PrimitiveType.Capsule, name + " Body", color, figure).transform;
        body.localPosition = new Vector3(0f, 0.6f, 0f);
        body.localScale = new Vector3(0.8f, 0.6f, 0.8f);
        var head = MeshRenderer.Create(PrimitiveType.Sphere, name + " Head", DemoPalette.Sand, figure).transform;
        head.localPosition = new Vector3(0f, 1.6f, 0f);
        head.localScale = new Vector3(0.75f, 0.75f, 0.75f);
    }
}
