using Isleway.Content.Characters;

namespace Isleway.Content.Gallery;

/// <summary>
/// The whole cast on a stand of coloured tiers facing the camera: the nine men on the upper three
/// tiers, the nine women below, each with its name on the tier below its feet, each going through its
/// clips in turn. Open it with <c>--scene Characters</c>.
/// </summary>
public static class CharacterGalleryScene
{
    public const string Name = "Characters";

    private const int Columns = 3;
    private const float ColumnSpacing = 1.8f;
    private const float TierRise = 1.15f;
    private const float TierDepth = 1.7f;

    /// <summary>How far down the camera looks: about as steeply as the level's camera.</summary>
    private const float CameraPitch = 32f;

    private const float IconSize = 76f;
    private const float IconGap = 14f;

    private static readonly Color Sky = Color.FromBytes(150, 214, 255);
    private static readonly Color ManLabel = Color.FromBytes(38, 70, 150);
    private static readonly Color GirlLabel = Color.FromBytes(200, 50, 120);
    private static readonly Color Shadow = Color.FromBytes(30, 30, 60, 60);

    private static readonly Color[] Tiers =
    [
        Color.FromBytes(255, 226, 120),
        Color.FromBytes(255, 178, 150),
        Color.FromBytes(190, 240, 170),
        Color.FromBytes(255, 196, 226),
        Color.FromBytes(176, 224, 255),
        Color.FromBytes(226, 206, 255),
    ];

    public static void Build()
    {
        var light = Node.Empty("Sun").Turned(Rotation.Euler(58f, 28f, 0f)).Add<Light>();
        light.color = Color.FromBytes(255, 248, 236);
        light.ambient = 0.55f;

        var camera = BuildCamera();
        var canvas = Node.Ui("Names").With<Canvas>().With(out CanvasScaler scaler).transform;
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;
        Node.Ui("Title", canvas).Rect(new Vector2(0f, 870f), new Vector2(1000f, 120f)).Label("Meet the cast", 88, Color.white).ClickThrough();

        int rows = 6;
        for (int row = 0; row < rows; row++)
        {
            BuildTier(row, rows);
        }

        var men = Enum.GetValues<RoleManType>();
        var girls = Enum.GetValues<RoleGirlType>();
        for (int i = 0; i < men.Length; i++)
        {
            Place(CharacterPrefabs.ManPath(men[i]), HeadIcons.ManPath(men[i]), men[i].ToString(), rows - 1 - (i / Columns), i % Columns, i, ManLabel, camera, canvas);
        }

        for (int i = 0; i < girls.Length; i++)
        {
            Place(CharacterPrefabs.GirlPath(girls[i]), HeadIcons.GirlPath(girls[i]), girls[i].ToString(), 2 - (i / Columns), i % Columns, i + 4, GirlLabel, camera, canvas);
        }
    }

    /// <summary>Where a tier's top is: each one higher and further back than the one before.</summary>
    private static Vector3 TierTop(int row) => new(0f, row * TierRise, row * TierDepth);

    private static Camera BuildCamera()
    {
        var middle = (TierTop(2) + TierTop(3)) * 0.5f + new Vector3(0f, 0.85f, 0f);
        var view = Rotation.Euler(CameraPitch, 0f, 0f);
        var at = middle - (Vector3.Transform(Vector3.UnitZ, view) * 30f);
        Node.Empty("Gallery Camera").Tagged(Camera.MainCameraTag).Placed(at).Turned(view).With(out Camera camera);
        camera.orthographic = true;
        camera.orthographicSize = 6.4f;
        camera.backgroundColor = Sky;
        camera.cullingMask = LayerMask.Everything & ~(1 << LayerMask.Preview);
        return camera;
    }

    private static void BuildTier(int row, int rows)
    {
        var top = TierTop(row);
        float height = TierRise * (row + 1);
        Node.Primitive(PrimitiveType.Cube, "Tier " + row, Tiers[row % Tiers.Length])
            .Placed(new Vector3(0f, top.Y - (height * 0.5f), top.Z))
            .Scaled(new Vector3(Columns * ColumnSpacing + 0.6f, height, TierDepth));
        if (row == rows - 1)
        {
            Node.Primitive(PrimitiveType.Cube, "Back Wall", Color.FromBytes(120, 190, 250))
                .Placed(new Vector3(0f, top.Y + 1.6f, top.Z + (TierDepth * 0.5f) + 0.05f))
                .Scaled(new Vector3(Columns * ColumnSpacing + 0.6f, 3.2f, 0.1f));
        }
    }

    private static void Place(string path, string iconPath, string name, int row, int column, int first, Color labelColor, Camera camera, Transform canvas)
    {
        var at = TierTop(row) + new Vector3((column - ((Columns - 1) * 0.5f)) * ColumnSpacing, 0f, 0.3f);
        Node.Primitive(PrimitiveType.Cylinder, name + " Shadow", Shadow).Placed(at + new Vector3(0f, 0.005f, 0f)).Scaled(new Vector3(0.62f, 0.002f, 0.5f));
        var go = Object.Instantiate(Resources.Load<Prefab>(path)!);
        go.transform.SetPositionAndRotation(at, Rotation.Euler(0f, 180f, 0f));
        var role = go.GetComponent<RoleController>()!;
        var show = go.AddComponent<GalleryShow>();
        show.role = role;
        show.first = first;

        // The name sits on the strip of tier in front of the character's feet.
        var plate = camera.WorldToScreenPoint(at + new Vector3(0f, 0f, -0.75f));
        var centre = new Vector2(plate.X - (Canvas.DesignSize.X * 0.5f), plate.Y - (Canvas.DesignSize.Y * 0.5f));
        // The shop's head icon, drawn from this very model, then the name: the two centred as one.
        var label = Node.Ui(name + " Name", canvas).Label(name, 40, labelColor).ClickThrough();
        float width = label.preferredWidth;
        float left = -(IconSize + IconGap + width) * 0.5f;
        label.rectTransform.sizeDelta = new Vector2(width + 4f, 60f);
        label.rectTransform.anchoredPosition = centre + new Vector2(left + IconSize + IconGap + (width * 0.5f), 0f);
        Node.Ui(name + " Icon", canvas).Rect(centre + new Vector2(left + (IconSize * 0.5f), 4f), new Vector2(IconSize, IconSize))
            .Picture(Resources.Load<Sprite>(iconPath), Color.white).ClickThrough();
    }
}
