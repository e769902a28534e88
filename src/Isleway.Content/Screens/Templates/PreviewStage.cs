namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The characters' preview stage: a spot far below the level with a round plinth, a key light's worth
/// of ambience from the scene, and a camera that draws only the preview layer into the picture the
/// character shop and the unlock screen show. The scene that holds it keeps it for the rest of the run
/// (a later copy removes itself); the level scene places it with <see cref="Build"/>.
/// </summary>
public static class PreviewStage
{
    /// <summary>Where the stage's picture is loaded from, by its camera and by the screens that show it.</summary>
    public const string TexturePath = "Screens/PreviewStage";

    public const int TextureSize = 640;

    private static readonly Vector3 StagePosition = new(0f, -400f, 0f);
    private static readonly Color Plinth = Color.FromBytes(120, 200, 255);
    private static readonly Color PlinthTop = Color.FromBytes(190, 232, 255);

    public static RenderTexture CreateTexture() => new("Preview Stage", TextureSize, TextureSize);

    public static UIObjectRender Build()
    {
        using var scope = BuildScope.Begin();
        var stage = Node.Empty(nameof(UIObjectRender)).Placed(StagePosition);
        var render = stage.Add<UIObjectRender>();
        render.RenderSpace = Node.Empty("RenderSpace", stage.transform).transform;
        Node.Primitive(PrimitiveType.Cylinder, "Plinth", Plinth, stage.transform).OnLayer(RoleController.PreviewLayer)
            .Placed(new Vector3(0f, -0.09f, 0f)).Scaled(new Vector3(1.15f, 0.09f, 1.15f));
        Node.Primitive(PrimitiveType.Cylinder, "Plinth Top", PlinthTop, stage.transform).OnLayer(RoleController.PreviewLayer)
            .Placed(new Vector3(0f, -0.005f, 0f)).Scaled(new Vector3(0.98f, 0.01f, 0.98f));

        // The models face +Z: the camera stands in front of them, a little above, looking at the chest.
        var eye = Node.Empty("Preview Camera", stage.transform).Placed(new Vector3(0f, 1.15f, 3.9f)).With(out Camera camera).transform;
        eye.LookAt(stage.transform.position + new Vector3(0f, 0.74f, 0f));
        camera.targetTexture = Resources.Load<RenderTexture>(TexturePath);
        camera.cullingMask = 1 << RoleController.PreviewLayer;
        camera.backgroundColor = Color.clear;
        camera.fieldOfView = 30f;
        render.stageCamera = camera;
        return render;
    }
}
