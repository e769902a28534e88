/*
 * Builds the desert behind the Desert Dunes level under one root object and returns it. Build
 * takes the root and its clearing from Backdrop, puts long dunes on the horizon node, and fills
 * the floor node in passes: hand-placed pieces, large landmarks at the sides, smaller scatter
 * across the whole width, balloons and sand ripples. Each pass draws its places from Corridor with
 * its own seed; the index picks the kind and Vary the size. Cacti, palms, mesas, pyramids and
 * balloons from the passes go to the clearing, while dunes and lone pools do not.
 */
namespace Isleway.Content.Styles;

/// <summary>
/// Desert Dunes' background, "SceneStyle/S5_BG": the lands float over a warm desert floor under a
/// golden sky, with dunes, cacti and blue oasis pools ringed by palms along the way, red mesas off
/// to the sides and a stepped pyramid further out. What stands up from the floor gives way where the
/// level's lands come.
/// </summary>
internal static class DesertDunesBackground
{
    private static readonly Color Ripple = new(1f, 0.93f, 0.75f, 0.5f);

    public static GameObject Build()
    {
        var look = SceneStyleLooks.DesertDunes;
        var root = Backdrop.Root("S5_BG", look, out var clearing);
        var far = Backdrop.Horizon(root, look);
        FarDunes(far);
        var floor = Backdrop.Scenery(root);

        // Below the first land, in the view from the start.
        DesertShapes.OasisPool(floor, Backdrop.On(-3.2f, -2.8f), 1f);
        // The palm is registered by itself here because it hangs on the floor, not on the pool
        // beside it.
        clearing.Add(Scenery.Palm(floor, Backdrop.On(-4.3f, -2.6f), DesertShapes.Trunk, DesertShapes.Palm, 40f, 0.8f).transform, 1f);
        DesertShapes.Barrel(floor, Backdrop.On(3.2f, -2.6f), 0.9f);
        DesertShapes.Dune(floor, Backdrop.On(1.5f, -5f), 1.3f, 10f);

        // Landmarks keep 7 to 17 units to either side and at least 7 from one another; fewer than
        // 20 may come back.
        var landmarks = Corridor.Places(51, 20, Corridor.Clear, 17f, 7f);
        for (int i = 0; i < landmarks.Count; i++)
        {
            var at = landmarks[i];
            var spot = Backdrop.On(at.X, at.Y);
            float vary = Corridor.Vary(at, 1);
            switch (i % 4)
            {
                case 0:
                    float height = 2.5f + (vary * 2f);
                    // The mesa's base is 1.2 times its height across, so 0.6 of the height is its
                    // half width: a height of 4 gives a radius of 2.4.
                    clearing.Add(DesertShapes.Mesa2(floor, spot, height).transform, height * 0.6f);
                    break;
                case 1:
                    float radius = 1.4f + (vary * 0.8f);
                    // The extra 1.2 takes in the palms, which stand outside the water's edge.
                    clearing.Add(Oasis(floor, spot, radius), radius + 1.2f);
                    break;
                case 2:
                    clearing.Add(DesertShapes.Saguaro(floor, spot, 1.2f + (vary * 0.5f), vary * 360f).transform, 1f);
                    // Sunk by 0.05 and set beside the cactus; it lies low, so it is not
                    // registered.
                    DesertShapes.Dune(floor, spot + new Vector3(0.8f, -0.05f, 0.6f), 1.4f, vary * 90f);
                    break;
                default:
                    float size = 4f + (vary * 3f);
                    // A square's corner lies 0.71 of its side from the centre, so 0.75 covers the
                    // corners at any yaw.
                    clearing.Add(DesertShapes.Pyramid(floor, spot, size).transform, size * 0.75f);
                    break;
            }
        }

        var scatter = Corridor.Places(52, 90, 0f, 11f, 3.2f);
        for (int i = 0; i < scatter.Count; i++)
        {
            var at = scatter[i];
            var spot = Backdrop.On(at.X, at.Y);
            float vary = Corridor.Vary(at, 2);
            switch (i % 5)
            {
                // Two of the five cases share this arm, making dunes twice as common as each other
                // kind.
                case 0:
                case 1:
                    DesertShapes.Dune(floor, spot, 0.8f + (vary * 0.9f), vary * 180f);
                    break;
                case 2:
                    clearing.Add(DesertShapes.Saguaro(floor, spot, 0.7f + (vary * 0.4f), vary * 360f).transform, 0.8f);
                    break;
                case 3:
                    clearing.Add(DesertShapes.Barrel(floor, spot, 0.8f + (vary * 0.5f)).transform, 0.6f);
                    break;
                default:
                    DesertShapes.OasisPool(floor, spot, 0.8f + (vary * 0.6f));
                    break;
            }
        }

        // Hot-air balloons drift between the lands and the desert floor.
        Color[] stripes = [Color.FromBytes(236, 72, 92), Color.FromBytes(40, 186, 190), Color.FromBytes(255, 170, 40)];
        var balloons = Corridor.Places(53, 12, 3f, 15f, 8f);
        for (int i = 0; i < balloons.Count; i++)
        {
            var at = balloons[i];
            // Hangs 2.4 to 4.4 above the floor. Salts 3 to 6 give height, scale and the two
            // bobbing values separate variations for the same place.
            var balloon = DesertShapes.Balloon(floor, Backdrop.On(at) + new Vector3(0f, 2.4f + (Corridor.Vary(at, 3) * 2f), 0f), stripes[i % stripes.Length], 0.7f + (Corridor.Vary(at, 4) * 0.3f));
            // Balloons hang in the air and go through AddBelow, where standing pieces use Add.
            clearing.AddBelow(balloon.transform, 1.2f);
            BobGroup.Float(balloon.transform, 0.3f, 6f + (Corridor.Vary(at, 5) * 3f), Corridor.Vary(at, 6));
        }

        // Ripples the wind leaves in the sand.
        Scenery.Glints(floor, 501, 220, new Vector2(-30f, Corridor.Near), new Vector2(30f, Corridor.Far), Ripple, 1.4f);
        return root.gameObject;
    }

    private static Transform Oasis(Transform floor, Vector3 spot, float radius)
    {
        // The palms are children of the pool, so registering the pool's transform covers the
        // group. The pool is built without yaw or scale, so these offsets are plain units from its
        // centre.
        var pool = DesertShapes.OasisPool(floor, spot, radius).transform;
        Scenery.Palm(pool, new Vector3(-radius - 0.3f, 0f, radius * 0.4f), DesertShapes.Trunk, DesertShapes.Palm, 60f, 1f);
        Scenery.Palm(pool, new Vector3(radius * 0.6f, 0f, radius + 0.2f), DesertShapes.Trunk, DesertShapes.Palm, 220f, 0.85f);
        return pool;
    }

    /// <summary>Long dunes far off on the horizon.</summary>
    private static void FarDunes(Transform far)
    {
        var dunes = new Decor("Far Dunes");
        for (int i = 0; i < 8; i++)
        {
            // Eight bearings from -70 to 70 degrees, 20 apart, centred on +z.
            float bearing = -70f + (i * 20f);
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, bearing, 0f));
            // Sizes cycle through 40, 58 and 76, while distance alternates between 330 and 355, so
            // neighbours differ in both.
            float size = 40f + (i % 3 * 18f);
            dunes.Add(PrimitiveType.Hemisphere, i % 2 == 0 ? DesertShapes.DeepSand : DesertShapes.Sand, (dir * (330f + (i % 2 * 25f))) + Backdrop.On(0f, 0f), new Vector3(size * 2.6f, size * 0.35f, size));
        }

        // The offsets are already in the parts, so one object at zero draws all the dunes with two
        // materials.
        dunes.Build(far, Vector3.Zero);
    }
}
