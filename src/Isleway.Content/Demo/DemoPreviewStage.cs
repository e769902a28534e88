namespace Isleway.Content.Demo;

/// <summary>
/// A preview stage, as a shop or a character screen shows one: a little islander with a sun hat on a
/// round plinth, far off to the side of the island on the Preview layer, turning slowly in front of a
/// camera of its own. That camera draws only the Preview layer into a render texture over a transparent
/// background; the main camera leaves the layer out, and the welcome screen shows the picture.
/// </summary>
internal static class DemoPreviewStage
{
    /// <summary>Where the stage's picture is loaded from, by the camera and by the screen that shows it.</summary>
    public const string TexturePath = "Demo/PreviewStage";

    public const int TextureSize = 512;

    private static readonly Vector3 StagePosition = new(60f, 0f, 0f);

    public static RenderTexture CreateTexture() => new("Preview Stage", TextureSize, TextureSize);

    public static void Build()
    {
        var stage = Node.Empty("Preview Stage").Placed(StagePosition).transform;
        Part(PrimitiveType.Cylinder, "Plinth", DemoPalette.Sea, stage, new Vector3(0f, 0.06f, 0f), new Vector3(1.7f, 0.06f, 1.7f));

        var figure = Node.Empty("Islander", stage).With<DemoTurntable>().transform;

        var coral = DemoPalette.Boxes[0];
        Part(PrimitiveType.Capsule, "Body", coral, figure, new Vector3(0f, 0.78f, 0f), new Vector3(0.8f, 0.6f, 0.8f));
        Part(PrimitiveType.Capsule, "Left Arm", coral, figure, new Vector3(-0.5f, 0.82f, 0f), new Vector3(0.22f, 0.32f, 0.22f), 24f);
        Part(PrimitiveType.Capsule, "Right Arm", coral, figure, new Vector3(0.5f, 0.82f, 0f), new Vector3(0.22f, 0.32f, 0.22f), -24f);
        Part(PrimitiveType.Sphere, "Head", DemoPalette.Sand, figure, new Vector3(0f, 1.72f, 0f), new Vector3(0.8f, 0.8f, 0.8f));
        Part(PrimitiveType.Sphere, "Left Eye", DemoPalette.Navy, figure, new Vector3(-0.15f, 1.78f, -0.35f), new Vector3(0.11f, 0.14f, 0.11f));
        Part(PrimitiveType.Sphere, "Right Eye", DemoPalette.Navy, figure, new Vector3(0.15f, 1.78f, -0.35f), new Vector3(0.11f, 0.14f, 0.11f));
        Part(PrimitiveType.Cylinder, "Hat Brim", DemoPalette.Gold, figure, new Vector3(0f, 2.06f, 0f), new Vector3(1.05f, 0.025f, 1.05f));
        Part(PrimitiveType.Cylinder, "Hat Crown", DemoPalette.Gold, figure, new Vector3(0f, 2.2f, 0f), new Vector3(0.55f, 0.13f, 0.55f));
        Part(PrimitiveType.Cube, "Hat Band", DemoPalette.Button, figure, new Vector3(0f, 2.12f, 0f), new Vector3(0.57f, 0.06f, 0.57f));

        BuildCamera(stage.position);
    }

    private static void BuildCamera(Vector3 stage)
    {
        var eye = Node.Empty("Preview Camera").Placed(stage + new Vector3(0f, 1.9f, -5.4f)).With(out Camera camera).transform;
        eye.LookAt(stage + new Vector3(0f, 1.15f, 0f));
        camera.targetTexture = Resources.Load<RenderTexture>(TexturePath);
        camera.cullingMask = 1 << LayerMask.Preview;
        camera.backgroundColor = Color.clear;
        camera.fieldOfView = 30f;
    }

    private static void Part(PrimitiveType mesh, string name, Color color, Transform parent, Vector3 position, Vector3 scale, float roll = 0f) =>
        Node.Primitive(mesh, name, color, parent).OnLayer(LayerMask.Preview).Placed(position).Turned(Rotation.Euler(0f, 0f, roll)).Scaled(scale);
}
