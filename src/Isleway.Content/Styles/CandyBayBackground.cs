/*
 * Builds everything behind Candy Bay's level under one root object and returns it. Build takes the
 * root and its clearing from Backdrop, hangs the distant cakes on the horizon node, then fills the
 * scenery node with hand-placed sweets, cookie islands, floating sweets, clouds and glints.
 * Positions come from Corridor with fixed seeds; an item's index picks its kind and colour, and
 * its position picks its size. Islands and gumdrops are also handed to the clearing, each with a
 * radius.
 */
namespace Isleway.Content.Styles;

/// <summary>
/// Candy Bay's background, "SceneStyle/S2_BG": a sea of strawberry milk under a pink sky, cookie
/// islands carrying lollipops, cupcakes and candy canes along the way, donuts and wrapped sweets
/// floating by, and clouds of cotton candy. What stands up out of the milk gives way where the level's
/// lands come.
/// </summary>
internal static class CandyBayBackground
{
    private static readonly Color Cotton = Color.FromBytes(255, 214, 236);
    private static readonly Color CottonBlue = Color.FromBytes(214, 226, 255);
    private static readonly Color Glint = new(1f, 1f, 1f, 0.55f);

    public static GameObject Build()
    {
        var look = SceneStyleLooks.CandyBay;
        var root = Backdrop.Root("S2_BG", look, out var clearing);
        var far = Backdrop.Horizon(root, look);
        FarCake(far);
        var scenery = Backdrop.Scenery(root);

        // Off the first land, in the view from the start.
        clearing.Add(CookieIsland(scenery, new Vector2(-3.4f, -2.7f), 1.05f, 0), 1.4f);
        Floating(CandyShapes.Donut(scenery, Backdrop.On(3.1f, -2.5f), CandyShapes.Pink, 0.9f));
        Floating(CandyShapes.Wrapped(scenery, Backdrop.On(0.6f, -4.2f), CandyShapes.Lemon, 30f, 0.8f));

        // Sideways distance runs from Clear (7) to 16 units, which keeps these islands out of the
        // middle. Places may return fewer than asked, so the loop goes by Count.
        var islands = Corridor.Places(21, 22, Corridor.Clear, 16f, 6.5f);
        for (int i = 0; i < islands.Count; i++)
        {
            // Vary gives 0 to 1, so the radius runs from 1.4 to 2.6; the clearing gets half a unit
            // more than the cookie itself.
            float radius = 1.4f + (Corridor.Vary(islands[i], 1) * 1.2f);
            clearing.Add(CookieIsland(scenery, islands[i], radius, i), radius + 0.5f);
        }

        // An inner distance of 0 lets these lie in the middle too. The gap of 3.2 holds among the
        // floaters alone, since the islands are a separate list.
        var floaters = Corridor.Places(22, 90, 0f, 11f, 3.2f);
        for (int i = 0; i < floaters.Count; i++)
        {
            var at = floaters[i];
            var spot = Backdrop.On(at.X, at.Y);
            var color = CandyShapes.Sweets[i % CandyShapes.Sweets.Length];
            float vary = Corridor.Vary(at, 2);
            // Kind repeats every three and colour every five: floater 7 is a wrapped sweet (7 % 3
            // = 1) in Lemon (7 % 5 = 2).
            var sweet = (i % 3) switch
            {
                0 => CandyShapes.Donut(scenery, spot, color, 0.9f + (vary * 0.5f)),
                1 => CandyShapes.Wrapped(scenery, spot, color, vary * 360f, 1f + (vary * 0.4f)),
                _ => CandyShapes.Gumdrop(scenery, spot - new Vector3(0f, 0.1f, 0f), color, 1f + (vary * 0.6f)),
            };
            Floating(sweet);
            // True just for the gumdrops of the switch's last arm; reordering the arms means
            // changing this test as well.
            if (i % 3 == 2)
            {
                clearing.Add(sweet.transform, 0.9f);
            }
        }

        Scenery.Clouds(scenery, clearing, 23, 16, Cotton, CottonBlue);
        Scenery.Glints(scenery, 201, 160, new Vector2(-30f, Corridor.Near), new Vector2(30f, Corridor.Far), Glint);
        for (int i = 0; i < CandyShapes.Sweets.Length; i++)
        {
            // Sprinkles float on the milk among the glints.
            Scenery.Glints(scenery, 210 + i, 40, new Vector2(-14f, Corridor.Near), new Vector2(14f, Corridor.Far), CandyShapes.Sweets[i], 0.3f);
        }
        return root.gameObject;
    }

    /// <summary>A cookie with sweets standing on it.</summary>
    private static Transform CookieIsland(Transform scenery, Vector2 at, float radius, int kind)
    {
        // The sweets become children of the cookie, so the one transform returned stands for the
        // whole island.
        var island = CandyShapes.Cookie(scenery, Backdrop.On(at.X, at.Y), radius).transform;
        // The cookie's cream layer is centred at 0.42 and reaches 0.03 higher; its height does not
        // depend on the radius, so 0.45 fits islands of all sizes.
        var top = new Vector3(0f, 0.45f, 0f);
        var color = CandyShapes.Sweets[kind % CandyShapes.Sweets.Length];
        // Two steps on in a list of five is a different colour for any kind: 4 gives Sky, and 6 %
        // 5 = 1 gives Mint.
        var other = CandyShapes.Sweets[(kind + 2) % CandyShapes.Sweets.Length];
        switch (kind % 3)
        {
            case 0:
                CandyShapes.Lollipop(island, top + new Vector3(-radius * 0.3f, 0f, 0.1f), color, 0.8f + (radius * 0.1f));
                CandyShapes.Gumdrop(island, top + new Vector3(radius * 0.45f, 0f, -radius * 0.2f), other, 0.7f);
                break;
            case 1:
                CandyShapes.Cupcake(island, top + new Vector3(0.1f, 0f, 0.2f), other, color, 0.8f + (radius * 0.15f));
                CandyShapes.CandyCane(island, top + new Vector3(-radius * 0.55f, 0f, -radius * 0.1f), 30f, 0.7f);
                break;
            default:
                CandyShapes.IceCream(island, top + new Vector3(-0.2f, 0f, 0.1f), color, other, 0.7f + (radius * 0.1f));
                CandyShapes.Gumdrop(island, top + new Vector3(radius * 0.5f, 0f, 0.2f), CandyShapes.Mint, 0.6f);
                CandyShapes.Gumdrop(island, top + new Vector3(radius * 0.2f, 0f, -radius * 0.55f), CandyShapes.Pink, 0.5f);
                break;
        }

        return island;
    }

    private static void Floating(MeshRenderer sweet)
    {
        // The sweet must already be placed, because its position feeds both variations; the
        // separate salts 8 and 9 keep them from being the same number.
        var at = sweet.transform.position;
        BobGroup.Float(sweet.transform, 0.07f, 2.8f + Corridor.Vary(new Vector2(at.X, at.Z), 8), Corridor.Vary(new Vector2(at.X, at.Z), 9), 5f);
    }

    /// <summary>Layer cakes far off on the horizon.</summary>
    private static void FarCake(Transform far)
    {
        var cake = new Decor("Far Cakes");
        for (int i = 0; i < 5; i++)
        {
            // Bearings run from -50 to 50 degrees in steps of 25, centred on +z, the way the level
            // runs.
            float bearing = -50f + (i * 25f);
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, bearing, 0f));
            var at = (dir * (330f + (i % 2 * 20f))) + Backdrop.On(0f, 0f);
            float size = 26f + (i % 3 * 10f);
            // The tiers meet at 0.6 of the size: the lower spans 0 to 0.6 and the upper 0.6 to
            // 0.9.
            cake.Add(PrimitiveType.Cylinder, Color.FromBytes(255, 226, 236), at + new Vector3(0f, size * 0.3f, 0f), new Vector3(size * 2f, size * 0.3f, size * 2f))
                .Add(PrimitiveType.Cylinder, Color.FromBytes(255, 196, 222), at + new Vector3(0f, size * 0.75f, 0f), new Vector3(size * 1.4f, size * 0.15f, size * 1.4f));
        }

        // The parts already carry their full offsets, so the object itself stays at zero.
        cake.Build(far, Vector3.Zero);
    }
}
