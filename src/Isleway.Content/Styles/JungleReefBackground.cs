/*
 * Builds the Jungle Reef scene under one root: far hills, then islets, cliffs and floating things,
 * then clouds and glints. Spots come from Corridor.Places and variation from Corridor.Vary, while
 * JungleShapes and Scenery make the models. Corals, islets and cliffs are handed to clearing with
 * a radius so that they give way to lands; lily pads and turtles are not. Turtles go through
 * Floating instead, which needs them already in place.
 */
namespace Isleway.Content.Styles;

/// <summary>
/// Jungle Reef's background, "SceneStyle/S3_BG": a turquoise lagoon under a tropical sky, corals and
/// lily pads in flower all along the way, turtles swimming, jungle islets with palms off to the
/// sides, and tall cliffs with waterfalls further out. What stands up out of the water gives way where
/// the level's lands come.
/// </summary>
internal static class JungleReefBackground
{
    /// <summary>
    /// JungleReefGround holds the same colour for its own palms, so change both to keep the trunks
    /// alike.
    /// </summary>
    private static readonly Color Trunk = Color.FromBytes(160, 110, 66);
    private static readonly Color Rock = Color.FromBytes(160, 160, 140);

    public static GameObject Build()
    {
        var look = SceneStyleLooks.JungleReef;
        var root = Backdrop.Root("S3_BG", look, out var clearing);
        var far = Backdrop.Horizon(root, look);
        FarJungle(far);
        var scenery = Backdrop.Scenery(root);

        // Off the first land, in the view from the start.
        clearing.Add(JungleShapes.Coral(scenery, Backdrop.On(-3.2f, -2.6f), JungleShapes.Corals[0], 1.1f).transform, 0.8f);
        JungleShapes.LilyPad(scenery, Backdrop.On(2.6f, -2.4f), 1.2f, true);
        JungleShapes.LilyPad(scenery, Backdrop.On(3.6f, -3.6f), 0.8f, false);
        Floating(JungleShapes.Turtle(scenery, Backdrop.On(0.4f, -4.5f), 60f));

        var islands = Corridor.Places(31, 20, Corridor.Clear, 16f, 7f);
        for (int i = 0; i < islands.Count; i++)
        {
            float radius = 1.6f + (Corridor.Vary(islands[i], 1) * 1.4f);
            // The margin of 0.6 keeps a land off the islet's rim: a draw of 0.5 gives radius 2.3
            // and a cleared 2.9.
            clearing.Add(Islet(scenery, islands[i], radius, i), radius + 0.6f);
        }

        var cliffs = Corridor.Places(32, 6, 18f, 24f, 28f);
        for (int i = 0; i < cliffs.Count; i++)
        {
            // The radius stays 3 whatever the height, because a cliff grows only upward and its
            // foam disc is always 6 wide.
            clearing.Add(JungleShapes.Cliff(scenery, Backdrop.On(cliffs[i].X, cliffs[i].Y), 7f + (Corridor.Vary(cliffs[i], 2) * 4f)), 3f);
        }

        var floaters = Corridor.Places(33, 100, 0f, 11f, 3f);
        for (int i = 0; i < floaters.Count; i++)
        {
            var at = floaters[i];
            var spot = Backdrop.On(at.X, at.Y);
            float vary = Corridor.Vary(at, 3);
            // Each run of five gives two corals, two lily pads and a turtle.
            switch (i % 5)
            {
                case 0:
                case 1:
                    // Corals come at 0, 1, 5, 6, 10, 11 and so on. With four colours these pick 0,
                    // 1, 1, 2, 2, 3, so the whole palette comes round.
                    clearing.Add(JungleShapes.Coral(scenery, spot, JungleShapes.Corals[i % JungleShapes.Corals.Length], 0.8f + (vary * 0.6f)).transform, 0.8f);
                    break;
                case 2:
                case 3:
                    // One draw sets both scale and flower, so the pads in flower are the smaller
                    // ones, below scale 1.1.
                    JungleShapes.LilyPad(scenery, spot, 0.8f + (vary * 0.6f), vary < 0.5f);
                    break;
                default:
                    Floating(JungleShapes.Turtle(scenery, spot, vary * 360f));
                    break;
            }
        }

        Scenery.Clouds(scenery, clearing, 34, 14, Color.FromBytes(245, 255, 250), Color.FromBytes(220, 245, 235));
        Scenery.Glints(scenery, 301, 220, new Vector2(-30f, Corridor.Near), new Vector2(30f, Corridor.Far));
        return root.gameObject;
    }

    /// <summary>
    /// An even kind gets a tree and a fern, an odd one a palm and a bush. All are children of the
    /// islet, so clearing needs only the transform returned. Offsets are shares of the radius,
    /// which keeps plants on the islet: at radius 2 the tree stands at -0.4, 0.4.
    /// </summary>
    private static Transform Islet(Transform scenery, Vector2 at, float radius, int kind)
    {
        var islet = Scenery.Islet(scenery, Backdrop.On(at.X, at.Y), radius, SceneStyleLooks.JungleReef.Ground, JungleShapes.Sand, Rock);
        var top = new Vector3(0f, Scenery.IsletTop, 0f);
        if (kind % 2 == 0)
        {
            JungleShapes.JungleTree(islet, top + new Vector3(-radius * 0.2f, 0f, radius * 0.2f), 0.8f + (radius * 0.1f));
            JungleShapes.Fern(islet, top + new Vector3(radius * 0.45f, 0f, -radius * 0.3f), 1.1f);
        }
        else
        {
            Scenery.Palm(islet, top + new Vector3(-radius * 0.3f, 0f, 0f), Trunk, JungleShapes.Leaf, at.X * 11f, 1f + (radius * 0.1f));
            JungleShapes.FlowerBush(islet, top + new Vector3(radius * 0.4f, 0f, -radius * 0.2f), JungleShapes.Hibiscus, 0.9f);
        }

        return islet;
    }

    private static void Floating(MeshRenderer thing)
    {
        // The position seeds the draw, so turtles in different places need not rock in step.
        var at = thing.transform.position;
        BobGroup.Float(thing.transform, 0.05f, 3f, Corridor.Vary(new Vector2(at.X, at.Z), 9), 3f);
    }

    /// <summary>Green jungle hills far off on the horizon.</summary>
    private static void FarJungle(Transform far)
    {
        var hills = new Decor("Far Jungle");
        for (int i = 0; i < 8; i++)
        {
            // Eight bearings 20 degrees apart, from -70 to 70, centred on straight ahead.
            float bearing = -70f + (i * 20f);
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, bearing, 0f));
            float size = 36f + (i % 3 * 16f);
            // The same parity picks colour and distance: darker hills stand at 330 and paler ones
            // at 355, which adds depth. Sizes run 36, 52, 68 and repeat.
            hills.Add(PrimitiveType.Hemisphere, i % 2 == 0 ? Color.FromBytes(70, 160, 110) : Color.FromBytes(100, 180, 140), (dir * (330f + (i % 2 * 25f))) + Backdrop.On(0f, 0f), new Vector3(size * 1.8f, size * 0.7f, size));
        }

        hills.Build(far, Vector3.Zero);
    }
}
