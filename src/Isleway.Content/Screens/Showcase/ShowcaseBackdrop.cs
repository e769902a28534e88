/*
 * Builds a small 3D scene from tinted primitives, with its own light and main camera, and keeps no
 * reference to what it made. Build sets up the light and camera, lays the sea, calls Land for the
 * two islands, then adds the planks and the house. Planks and house have fixed world positions, so
 * moving or resizing an island means adjusting them as well.
 */
namespace Isleway.Content.Screens.Showcase;

/// <summary>
/// What the screens are seen over when shown on their own: two tiled islands joined by a bridge in a
/// blue sea under the level's kind of camera, as a level stands behind its screens.
/// </summary>
internal static class ShowcaseBackdrop
{
    private static readonly Color Sky = Color.FromBytes(140, 210, 255);
    private static readonly Color Sea = Color.FromBytes(60, 160, 235);
    private static readonly Color TileLight = Color.FromBytes(255, 236, 190);
    private static readonly Color TileDark = Color.FromBytes(250, 214, 150);
    private static readonly Color Side = Color.FromBytes(205, 150, 100);
    private static readonly Color Plank = Color.FromBytes(190, 130, 80);
    private static readonly Color Roof = Color.FromBytes(255, 110, 110);
    private static readonly Color Wall = Color.FromBytes(255, 250, 240);

    public static void Build()
    {
        var sun = Node.Empty("Sun").Turned(Rotation.Euler(55f, -30f, 0f)).Add<Light>();
        sun.color = Color.FromBytes(255, 248, 236);
        sun.ambient = 0.55f;

        var eye = Node.Empty("Main Camera").Tagged(Camera.MainCameraTag).Placed(new Vector3(0f, 13f, -9f)).With(out Camera camera).transform;
        // Aimed after placing, because the direction depends on where the camera stands: 13 down
        // over 14 forward, about 43 degrees below level.
        eye.LookAt(new Vector3(0f, 0f, 5f));
        camera.fieldOfView = 55f;
        camera.backgroundColor = Sky;
        // Clears the preview layer's bit from the full mask, so this camera draws every layer but
        // that one.
        camera.cullingMask = LayerMask.Everything & ~(1 << RoleController.PreviewLayer);

        Node.Primitive(PrimitiveType.Plane, "Sea", Sea).Placed(new Vector3(0f, -1.2f, 10f)).Scaled(new Vector3(60f, 1f, 60f));
        Land("Land A", new Vector3(0f, 0f, 0f), 5, 5);
        Land("Land B", new Vector3(0f, 0f, 11f), 5, 4);
        for (int i = 0; i < 4; i++)
        {
            // Centres fall at z 3.6, 4.65, 5.7 and 6.75; at 0.8 deep, planks are 0.25 apart.
            Node.Primitive(PrimitiveType.Cube, "Plank " + i, Plank).Placed(new Vector3(0f, -0.05f, 3.6f + (i * 1.05f))).Scaled(new Vector3(1.3f, 0.2f, 0.8f));
        }

        var house = Node.Empty("House").Placed(new Vector3(0f, 0f, 13.5f)).transform;
        Node.Primitive(PrimitiveType.Cube, "Walls", Wall, house).Placed(new Vector3(0f, 1.1f, 0f)).Scaled(new Vector3(2.6f, 2.2f, 2.2f));
        // A cube turned 45 degrees about z makes the gable: its upper edge is the ridge, and its
        // lower half sinks into the walls.
        Node.Primitive(PrimitiveType.Cube, "Roof", Roof, house).Placed(new Vector3(0f, 2.55f, 0f)).Turned(Rotation.Euler(0f, 0f, 45f)).Scaled(new Vector3(2.1f, 2.1f, 2.5f));
    }

    private static void Land(string name, Vector3 centre, int columns, int rows)
    {
        var land = Node.Empty(name).Placed(centre).transform;
        Node.Primitive(PrimitiveType.Cube, name + " Base", Side, land).Placed(new Vector3(0f, -0.7f, 0f)).Scaled(new Vector3(columns + 0.2f, 1.2f, rows + 0.2f));
        for (int x = 0; x < columns; x++)
        {
            for (int z = 0; z < rows; z++)
            {
                var color = (x + z) % 2 == 0 ? TileLight : TileDark;
                // Subtracting half the span centres the grid on the land: 5 columns run from -2 to
                // 2, 4 rows from -1.5 to 1.5. The 0.96 scale leaves thin gaps.
                Node.Primitive(PrimitiveType.Cube, name + " Tile", color, land)
                    .Placed(new Vector3(x - ((columns - 1) * 0.5f), -0.05f, z - ((rows - 1) * 0.5f)))
                    .Scaled(new Vector3(0.96f, 0.2f, 0.96f));
            }
        }
    }
}
