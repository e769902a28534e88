/*
 * Builds the Frost Peaks scene under one root: the far range, then scenery along the way, then
 * clouds and glints. Build takes spots from Corridor.Places, draws sizes and turns from
 * Corridor.Vary at each spot, and has FrostShapes or Scenery make the thing there. What must give
 * way to a land is handed to clearing with a radius, so a new tall thing needs that call too.
 * Floating reads a thing's position, so it comes after the thing is placed.
 */
namespace Isleway.Content.Styles;

/// <summary>
/// Frost Peaks' background, "SceneStyle/S4_BG": cold blue water under a pale winter sky, ice floes
/// with penguins, icebergs and snowy fir islets along the way, and snowy mountains further out. What
/// stands up out of the water gives way where the level's lands come.
/// </summary>
internal static class FrostPeaksBackground
{
    private static readonly Color Frost = new(1f, 1f, 1f, 0.6f);

    public static GameObject Build()
    {
        var look = SceneStyleLooks.FrostPeaks;
        var root = Backdrop.Root("S4_BG", look, out var clearing);
        var far = Backdrop.Horizon(root, look);
        FarRange(far);
        var scenery = Backdrop.Scenery(root);

        // Off the first land, in the view from the start.
        Floating(FrostShapes.Floe(scenery, Backdrop.On(-3.2f, -2.6f), 1.2f, 20f));
        // A child of the scenery, not of the floe, so nothing here sets it bobbing. The 0.18 is
        // the height of the floe's snow top.
        FrostShapes.Penguin(scenery, (Backdrop.On(-3.1f, -2.5f) + new Vector3(0f, 0.18f, 0f)), 200f, 0.7f);
        clearing.Add(FrostShapes.Iceberg(scenery, Backdrop.On(3.4f, -3f), 0.6f, 30f).transform, 1.2f);

        var bergs = Corridor.Places(41, 20, Corridor.Clear, 16f, 6.5f);
        for (int i = 0; i < bergs.Count; i++)
        {
            var at = bergs[i];
            var spot = Backdrop.On(at.X, at.Y);
            if (i % 2 == 0)
            {
                float size = 1f + (Corridor.Vary(at, 1) * 0.8f);
                // The radius of 1.6 sizes is half the 3.2 sizes that the iceberg's waterline disc
                // is wide. A draw of 0.5 gives size 1.4 and radius 2.24.
                clearing.Add(FrostShapes.Iceberg(scenery, spot, size, Corridor.Vary(at, 2) * 360f).transform, size * 1.6f);
            }
            else
            {
                float radius = 1.6f + (Corridor.Vary(at, 1) * 1.2f);
                clearing.Add(SnowyIslet(scenery, spot, radius), radius + 0.5f);
            }
        }

        var mountains = Corridor.Places(42, 8, 18f, 26f, 22f);
        for (int i = 0; i < mountains.Count; i++)
        {
            float height = 8f + (Corridor.Vary(mountains[i], 3) * 6f);
            // The radius lies between the main cone's 0.6 heights and the waterline disc's 0.75,
            // so it grows with the mountain: 7 for a height of 10.
            clearing.Add(FrostShapes.Mountain(scenery, Backdrop.On(mountains[i].X, mountains[i].Y), height).transform, height * 0.7f);
        }

        var floaters = Corridor.Places(43, 80, 0f, 11f, 3.4f);
        for (int i = 0; i < floaters.Count; i++)
        {
            var at = floaters[i];
            var spot = Backdrop.On(at.X, at.Y);
            float vary = Corridor.Vary(at, 4);
            var floe = FrostShapes.Floe(scenery, spot, 0.7f + (vary * 0.8f), vary * 360f);
            Floating(floe);
            // Of four floes in a row the first carries a penguin, the third a crystal, and the
            // other two stay bare. Only the laden ones go to clearing.
            if (i % 4 == 0)
            {
                // As a child of the floe it moves with it. The fixed 0.18 suits floes of different
                // sizes because Floe widens with size but keeps its thickness.
                FrostShapes.Penguin(floe.transform, new Vector3(0.1f, 0.18f, 0f), vary * 360f, 0.6f);
                clearing.Add(floe.transform, 1f);
            }
            else if (i % 4 == 2)
            {
                FrostShapes.Crystal(floe.transform, new Vector3(-0.2f, 0.18f, 0.1f), 0.5f + (vary * 0.3f));
                clearing.Add(floe.transform, 1f);
            }
        }

        Scenery.Clouds(scenery, clearing, 44, 16, Color.FromBytes(250, 252, 255), Color.FromBytes(214, 228, 250));
        Scenery.Glints(scenery, 401, 220, new Vector2(-30f, Corridor.Near), new Vector2(30f, Corridor.Far), Frost);
        return root.gameObject;
    }

    private static Transform SnowyIslet(Transform scenery, Vector3 spot, float radius)
    {
        var islet = Scenery.Islet(scenery, spot, radius, FrostShapes.Snow, FrostShapes.Ice, FrostShapes.Stone);
        var top = new Vector3(0f, Scenery.IsletTop, 0f);
        // The firs are children of the islet, so the one transform returned to the caller covers
        // them too. With radius 2 this one stands 0.6 to the left at scale 1.04.
        Scenery.Fir(islet, top + new Vector3(-radius * 0.3f, 0f, radius * 0.2f), FrostShapes.Bark, FrostShapes.Pine, FrostShapes.Snow, 0.8f + (radius * 0.12f));
        Scenery.Fir(islet, top + new Vector3(radius * 0.35f, 0f, -radius * 0.1f), FrostShapes.Bark, FrostShapes.Pine, FrostShapes.Snow, 0.6f + (radius * 0.1f));
        return islet;
    }

    private static void Floating(MeshRenderer thing)
    {
        var at = thing.transform.position;
        // The draw depends on where the thing stands, so floes in different places need not swing
        // together.
        BobGroup.Float(thing.transform, 0.05f, 3.6f, Corridor.Vary(new Vector2(at.X, at.Z), 9), 2f);
    }

    /// <summary>A range of white peaks far off on the horizon.</summary>
    private static void FarRange(Transform far)
    {
        var range = new Decor("Far Range");
        for (int i = 0; i < 9; i++)
        {
            // Nine bearings 16 degrees apart, from -64 to 64, so the range is centred on straight
            // ahead.
            float bearing = -64f + (i * 16f);
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, bearing, 0f));
            float height = 40f + (i % 3 * 22f);
            var at = (dir * (330f + (i % 2 * 20f))) + Backdrop.On(0f, 0f);
            // The first cone reaches from 0 to the full height; the pale one covers the top 40
            // percent, and its width of 0.56 heights is 0.4 of 1.4, matching the slope there.
            range.Add(PrimitiveType.Cone, Color.FromBytes(180, 200, 236), at + new Vector3(0f, height * 0.5f, 0f), new Vector3(height * 1.4f, height * 0.5f, height))
                .Add(PrimitiveType.Cone, Color.FromBytes(240, 246, 255), at + new Vector3(0f, height * 0.8f, 0f), new Vector3(height * 0.56f, height * 0.2f, height * 0.4f));
        }

        range.Build(far, Vector3.Zero);
    }
}
