/*
 * Builds the background's whole object tree once and returns its root. Build takes the root and
 * the clearing from Backdrop, hangs the far hills on the horizon group and puts all the rest in
 * the scenery group. Boat, Buoy and Island return their transform so that whoever calls them can
 * enter it in the clearing with a radius. Rocks, foam, sand bars, swim rings and turtles on the
 * open water are not entered. Places come from Corridor, and Corridor.Vary turns a place into the
 * number that sets kinds, sizes and turns.
 */
namespace Isleway.Content.Styles;

/// <summary>
/// The first style's background, "SceneStyle/S1_BG": a bright blue sea under a summer sky. A sandy
/// islet with a palm and a beach umbrella lies just off the first land; along the way little islands
/// of palms and round trees, one with a lighthouse, stand off to either side, with sailing boats,
/// buoys, rocks in foam, puffy clouds and glints on the water. The sea and the islands' grass take the
/// colour scheme's water and ground, so every colouring of the style has its own sea and meadows.
/// What stands up out of the water gives way where the level's lands come.
/// </summary>
internal static class SunnyIsleBackground
{
    private static readonly Color Sand = Color.FromBytes(255, 226, 160);
    private static readonly Color Rock = Color.FromBytes(196, 176, 160);
    /// <summary>
    /// Also colours the mast in Boat, so a change here reaches the boats as well as the trees.
    /// </summary>
    private static readonly Color Trunk = Color.FromBytes(170, 116, 70);
    private static readonly Color Palm = Color.FromBytes(70, 186, 90);
    private static readonly Color Leaves = Color.FromBytes(92, 196, 84);
    private static readonly Color LightLeaves = Color.FromBytes(140, 214, 92);
    private static readonly Color Cloud = Color.FromBytes(255, 255, 255);

    private static readonly Color[] Sails = [ScenePaint.Coral, ScenePaint.Sky, ScenePaint.Sun, Color.white];

    public static GameObject Build()
    {
        var look = SceneStyleLooks.SunnyIsle;
        // The root comes first: the horizon and scenery groups are made from it, and the clearing
        // that later calls fill comes out of the same call.
        var root = Backdrop.Root("S1_BG", look, out var clearing);
        var far = Backdrop.Horizon(root, look);
        FarHills(far);
        var scenery = Backdrop.Scenery(root);

        StartBeach(scenery, clearing);
        var islands = Corridor.Places(11, 22, Corridor.Clear, 17f, 7f);
        for (int i = 0; i < islands.Count; i++)
        {
            var at = islands[i];
            // The fourth place is the lighthouse, so there is at most one, and none if fewer than
            // four places come back. The others split on Vary: 0.3 gives palms, 0.5 gives trees.
            var kind = i == 3 ? IslandKind.Lighthouse : Corridor.Vary(at, 1) < 0.5f ? IslandKind.Palms : IslandKind.Trees;
            // For a Vary from 0 to 1 the radius runs from 1.6 to 3.2. At 0.5 it is 2.4, and the
            // clearing is given 3.0, a margin of 0.6 past the shore. The 2 passed to Vary differs
            // from the 1 used for the kind, so size is not read from the number that chose the
            // planting.
            float radius = 1.6f + (Corridor.Vary(at, 2) * 1.6f);
            clearing.Add(Island(scenery, at, radius, kind), radius + 0.6f);
        }

        var floaters = Corridor.Places(12, 90, 0f, 12f, 3.4f);
        for (int i = 0; i < floaters.Count; i++)
        {
            Floater(scenery, clearing, floaters[i], i);
        }

        Scenery.Clouds(scenery, clearing, 13, 16, Cloud, Color.FromBytes(236, 246, 255));
        // Unlike the clouds, the glints are not handed the clearing. They are given a strip 60
        // wide, from Corridor.Near to Corridor.Far.
        Scenery.Glints(scenery, 101, 240, new Vector2(-30f, Corridor.Near), new Vector2(30f, Corridor.Far));
        return root.gameObject;
    }

    /// <summary>Just off the first land, in the view from the start: a sand bar with a palm, an umbrella and a boat.</summary>
    private static void StartBeach(Transform scenery, SceneryClearing clearing)
    {
        var islet = Scenery.Islet(scenery, Backdrop.On(-4.4f, -3.2f), 1.3f, SceneStyleLooks.SunnyIsle.Ground, Sand, Rock, grassTakesGround: true);
        // The palm and umbrella are children of the islet, so their positions are offsets from its
        // centre, raised to its surface by IsletTop. Entering the islet in the clearing therefore
        // covers them too.
        var top = new Vector3(0f, Scenery.IsletTop, 0f);
        Scenery.Palm(islet, top + new Vector3(-0.4f, 0f, 0.3f), Trunk, Palm, 20f, 0.7f);
        Umbrella(islet, top + new Vector3(0.45f, 0f, -0.3f));
        clearing.Add(islet, 1.6f);
        // Built at 0.6 instead of the default 0.85, hence a clearing radius of 1 where Floater
        // gives its boats 1.2.
        clearing.Add(Boat(scenery, Backdrop.On(3.2f, -4.6f), -100f, ScenePaint.Coral, 0.6f), 1f);
        clearing.Add(Buoy(scenery, Backdrop.On(0.9f, -7.5f), ScenePaint.Red), 0.6f);
        // The rock is sunk by 0.05 while its foam keeps the unsunk spot; lowering both would put
        // the foam disc, only 0.01 up, under the water.
        Scenery.Rock(scenery, (Backdrop.On(4.4f, -1.6f) - new Vector3(0f, 0.05f, 0f)), Rock, 0.7f);
        Foam(scenery, Backdrop.On(4.4f, -1.6f), 0.9f);
    }

    /// <summary>
    /// Lays an islet and plants it by kind, leaving the clearing to the caller. Most offsets are
    /// multiples of the radius so that plants stay on the sand whatever the size: at radius 2 the
    /// two palms stand at x -0.6 and 0.7.
    /// </summary>
    private static Transform Island(Transform scenery, Vector2 at, float radius, IslandKind kind)
    {
        var islet = Scenery.Islet(scenery, Backdrop.On(at.X, at.Y), radius, SceneStyleLooks.SunnyIsle.Ground, Sand, Rock, grassTakesGround: true);
        var top = new Vector3(0f, Scenery.IsletTop, 0f);
        float vary = Corridor.Vary(at, 6);
        switch (kind)
        {
            case IslandKind.Palms:
                // Plants grow far more slowly than the islet: this palm is 1.06 at radius 1.6 and
                // 1.22 at radius 3.2, when the islet has doubled.
                Scenery.Palm(islet, top + new Vector3(-radius * 0.3f, 0f, 0f), Trunk, Palm, vary * 360f, 0.9f + (radius * 0.1f));
                Scenery.Palm(islet, top + new Vector3(radius * 0.35f, 0f, radius * 0.25f), Trunk, Palm, 150f + (vary * 90f), 0.7f + (radius * 0.08f));
                Scenery.Flower(islet, top + new Vector3(0f, 0f, -radius * 0.45f), ScenePaint.Coral, ScenePaint.Sun, 1.6f);
                break;
            case IslandKind.Trees:
                Scenery.RoundTree(islet, top + new Vector3(-radius * 0.25f, 0f, radius * 0.2f), Trunk, Leaves, vary * 360f, 0.8f + (radius * 0.12f));
                Scenery.RoundTree(islet, top + new Vector3(radius * 0.4f, 0f, -radius * 0.15f), Trunk, LightLeaves, 40f, 0.6f + (radius * 0.1f));
                Scenery.Rock(islet, top + new Vector3(radius * 0.15f, -0.05f, -radius * 0.55f), Rock, 0.7f);
                break;
            case IslandKind.Lighthouse:
                // The tower has one size, so its offset is fixed. It stands 0.5 from the centre
                // and its base reaches 0.6 further, 1.1 in all, which fits the smallest islet's
                // 1.6.
                Lighthouse(islet, top + new Vector3(0.3f, 0f, 0.4f));
                Scenery.Palm(islet, top + new Vector3(-radius * 0.5f, 0f, -radius * 0.2f), Trunk, Palm, 0f, 1f);
                Scenery.Rock(islet, top + new Vector3(radius * 0.5f, -0.1f, -radius * 0.4f), Rock, 0.8f);
                break;
        }

        return islet;
    }

    /// <summary>Things on the water along the way: boats and buoys, which stand up out of it, and low rocks in foam and sand bars.</summary>
    private static void Floater(Transform scenery, SceneryClearing clearing, Vector2 at, int index)
    {
        var spot = Backdrop.On(at.X, at.Y);
        float vary = Corridor.Vary(at, 7);
        // The position in the list picks the kind, so the six kinds take turns along it: 0 is a
        // boat, 5 a turtle, 6 a boat again. Vary only changes how each one looks.
        switch (index % 6)
        {
            case 0:
                // Sideways on, so the sails face the camera.
                clearing.Add(Boat(scenery, spot, (vary < 0.5f ? 90f : -90f) + (vary * 40f) - 20f, Sails[index % Sails.Length]), 1.2f);
                break;
            case 1:
                clearing.Add(Buoy(scenery, spot, vary < 0.5f ? ScenePaint.Red : ScenePaint.Sun), 0.6f);
                break;
            case 2:
                Scenery.Rock(scenery, spot - new Vector3(0f, 0.05f, 0f), Rock, 0.6f + (vary * 0.6f), vary * 360f);
                Foam(scenery, spot, 0.9f + (vary * 0.5f));
                break;
            case 3:
                SandBar(scenery, spot, vary * 180f);
                break;
            case 4:
                Bobbing(SwimRing(scenery, spot, index % 3 == 0 ? ScenePaint.Sky : ScenePaint.Red), at);
                break;
            default:
                Bobbing(JungleShapes.Turtle(scenery, spot, vary * 360f), at);
                break;
        }
    }

    /// <summary>A low bar of sand in foam, with a starfish.</summary>
    private static void SandBar(Transform scenery, Vector3 at, float yaw)
    {
        // The foam disc is 0.4 longer and wider than the sand, which leaves a rim of 0.2 showing
        // all round.
        var decor = new Decor("Sand Bar")
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.4f), new Vector3(0f, 0.01f, 0f), new Vector3(2.6f, 0.01f, 1.6f))
            .Add(PrimitiveType.Hemisphere, Sand, Vector3.Zero, new Vector3(2.2f, 0.35f, 1.2f));
        for (int i = 0; i < 5; i++)
        {
            // The capsules share one centre near the top of the sand. The pitch of 90 lays each
            // flat, and the yaw then turns it by 0, 72, 144, 216 or 288.
            decor.Add(PrimitiveType.Capsule, ScenePaint.Coral, new Vector3(0.4f, 0.17f, 0.1f), new Vector3(0.07f, 0.14f, 0.05f), new Vector3(90f, i * 72f, 0f));
        }

        decor.Build(scenery, at, yaw);
    }

    /// <summary>A striped swimming ring floating flat.</summary>
    private static MeshRenderer SwimRing(Transform scenery, Vector3 at, Color stripe)
    {
        var ring = new Decor("Swim Ring");
        for (int i = 0; i < 12; i++)
        {
            // Twelve spheres at 30 degree steps close the circle. Neighbouring centres are about
            // 0.22 apart and each sphere is 0.3 wide, so they overlap into an unbroken ring.
            var dir = Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, i * 30f, 0f));
            // Halving the index first colours the spheres in pairs: 0 and 1 striped, 2 and 3
            // white. The count must stay a multiple of four, or two bands of one colour meet where
            // the ring closes.
            ring.Add(PrimitiveType.Sphere, (i / 2) % 2 == 0 ? stripe : Color.white, (dir * 0.42f) + new Vector3(0f, 0.08f, 0f), new Vector3(0.3f, 0.24f, 0.3f));
        }

        return ring.Build(scenery, at);
    }

    /// <summary>
    /// Floats with fixed settings, for things whose place on the water plane is at hand; Floats
    /// below takes the full position and lets the caller choose the motion.
    /// </summary>
    private static void Bobbing(MeshRenderer thing, Vector2 at)
    {
        BobGroup.Float(thing.transform, 0.05f, 3f, Corridor.Vary(at, 9), 3f);
    }

    /// <summary>
    /// A cylinder's X and Z scale is its full width, so the radius is doubled: 0.9 gives a disc 1.8
    /// across.
    /// </summary>
    private static void Foam(Transform scenery, Vector3 at, float radius) =>
        new Decor("Foam").Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.4f), new Vector3(0f, 0.01f, 0f), new Vector3(radius * 2f, 0.01f, radius * 2f)).Build(scenery, at);

    /// <summary>A striped beach umbrella over a towel.</summary>
    private static void Umbrella(Transform parent, Vector3 at)
    {
        // The smaller white cone sits 0.12 above the coral one so that it shows through as a
        // second band.
        new Decor("Umbrella")
            .Add(PrimitiveType.Cube, ScenePaint.Sky, new Vector3(0.2f, 0.02f, 0.1f), new Vector3(0.45f, 0.02f, 0.8f), new Vector3(0f, 20f, 0f))
            .Add(PrimitiveType.Cylinder, Color.white, new Vector3(0f, 0.5f, 0f), new Vector3(0.05f, 0.5f, 0.05f))
            .Add(PrimitiveType.Cone, ScenePaint.Coral, new Vector3(0f, 1.05f, 0f), new Vector3(1.2f, 0.2f, 1.2f))
            .Add(PrimitiveType.Cone, Color.white, new Vector3(0f, 1.17f, 0f), new Vector3(0.62f, 0.1f, 0.62f))
            .Add(PrimitiveType.Sphere, ScenePaint.Coral, new Vector3(0f, 1.28f, 0f), new Vector3(0.1f, 0.1f, 0.1f))
            .Build(parent, at, 0f);
    }

    /// <summary>A striped lighthouse with a lamp room.</summary>
    private static void Lighthouse(Transform parent, Vector3 at)
    {
        var decor = new Decor("Lighthouse");
        for (int i = 0; i < 5; i++)
        {
            // Sections narrow from 1.2 to 0.8. A cylinder's Y scale is half its height, so 0.4
            // makes sections 0.8 tall, matching the step between centres: the first covers 0 to
            // 0.8, the last 3.2 to 4.0, with no gaps.
            float width = 1.2f - (i * 0.1f);
            decor.Add(PrimitiveType.Cylinder, i % 2 == 0 ? Color.white : ScenePaint.Red, new Vector3(0f, 0.4f + (i * 0.8f), 0f), new Vector3(width, 0.4f, width));
        }

        // These heights rest on the tower ending at 4.0 and must move if the section count or step
        // changes. The lamp starts at 4.15, just inside the gallery's top at 4.18, so no gap
        // shows.
        decor.Add(PrimitiveType.Cylinder, ScenePaint.Navy, new Vector3(0f, 4.1f, 0f), new Vector3(1.1f, 0.08f, 1.1f))
            .Add(PrimitiveType.Cylinder, ScenePaint.Lamp, new Vector3(0f, 4.45f, 0f), new Vector3(0.62f, 0.3f, 0.62f))
            .Add(PrimitiveType.Cone, ScenePaint.Red, new Vector3(0f, 5.0f, 0f), new Vector3(0.9f, 0.3f, 0.9f));
        decor.Build(parent, at);
    }

    /// <summary>A little sailing boat bobbing on the water.</summary>
    private static Transform Boat(Transform parent, Vector3 at, float yaw, Color sail, float scale = 0.85f)
    {
        // The bow cylinder is centred on the hull's front end at z 1.05 with the hull's width and
        // height, so its front half rounds the bow. The navy band is 0.02 larger than the hull to
        // show outside it. The sails are thin along X, so they are seen broad only from the side.
        var boat = new Decor("Boat")
            .Add(PrimitiveType.Cube, Color.white, new Vector3(0f, 0.15f, 0f), new Vector3(0.8f, 0.36f, 2.1f))
            .Add(PrimitiveType.Cube, ScenePaint.Navy, new Vector3(0f, 0.02f, 0f), new Vector3(0.82f, 0.12f, 2.12f))
            .Add(PrimitiveType.Cylinder, Color.white, new Vector3(0f, 0.15f, 1.05f), new Vector3(0.8f, 0.18f, 0.8f))
            .Add(PrimitiveType.Cylinder, Trunk, new Vector3(0f, 1.3f, 0.1f), new Vector3(0.07f, 1.1f, 0.07f))
            .Add(PrimitiveType.Cone, sail, new Vector3(0f, 1.35f, -0.35f), new Vector3(0.06f, 0.95f, 1.2f))
            .Add(PrimitiveType.Cone, Color.white, new Vector3(0f, 1.1f, 0.5f), new Vector3(0.05f, 0.7f, 0.7f))
            .Build(parent, at, yaw, scale);
        Floats(boat, 0.08f, 3.4f, 4f, at);
        return boat.transform;
    }

    /// <summary>A round buoy with a white band and a little light on top.</summary>
    private static Transform Buoy(Transform parent, Vector3 at, Color color)
    {
        // The foam disc is part of the buoy and bobs with it. The white band sits where the sphere
        // has narrowed to about 0.61, so its 0.62 just stands out; a smaller band would vanish
        // inside.
        var buoy = new Decor("Buoy")
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.4f), new Vector3(0f, 0.01f, 0f), new Vector3(1.2f, 0.01f, 1.2f))
            .Add(PrimitiveType.Sphere, color, new Vector3(0f, 0.15f, 0f), new Vector3(0.7f, 0.6f, 0.7f))
            .Add(PrimitiveType.Cylinder, Color.white, new Vector3(0f, 0.3f, 0f), new Vector3(0.62f, 0.06f, 0.62f))
            .Add(PrimitiveType.Cylinder, color, new Vector3(0f, 0.6f, 0f), new Vector3(0.12f, 0.25f, 0.12f))
            .Add(PrimitiveType.Sphere, ScenePaint.Lamp, new Vector3(0f, 0.9f, 0f), new Vector3(0.16f, 0.16f, 0.16f))
            .Build(parent, at);
        Floats(buoy, 0.06f, 2.6f, 6f, at);
        return buoy.transform;
    }

    /// <summary>
    /// Takes the position given to Build and draws a number from its X and Z, leaving out the
    /// height, so the motion depends on where the thing lies.
    /// </summary>
    private static void Floats(MeshRenderer thing, float amplitude, float period, float rock, Vector3 at)
    {
        BobGroup.Float(thing.transform, amplitude, period, Corridor.Vary(new Vector2(at.X, at.Z), 9), rock);
    }

    /// <summary>Low green hills far off across the water, always on the horizon.</summary>
    private static void FarHills(Transform far)
    {
        var hill = Color.FromBytes(120, 190, 170);
        var back = Color.FromBytes(150, 206, 210);
        var hills = new Decor("Far Hills");
        for (int i = 0; i < 7; i++)
        {
            // Seven hills fan from -60 to 60 degrees, the fourth straight ahead.
            float bearing = -60f + (i * 20f);
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, bearing, 0f));
            float size = 40f + (i % 3 * 18f);
            // Even hills stand at 330 and odd ones at 355 in the paler colour, while sizes cycle
            // through 40, 58 and 76. Each offset already includes the water's origin, which is why
            // the whole is built at zero.
            hills.Add(PrimitiveType.Hemisphere, i % 2 == 0 ? hill : back, (dir * (330f + (i % 2 * 25f))) + Backdrop.On(0f, 0f), new Vector3(size * 2.2f, size * 0.45f, size));
        }

        hills.Build(far, Vector3.Zero);
    }

    /// <summary>
    /// A new kind needs a case in Island, whose switch has no default and would leave the islet
    /// bare, and a way to be chosen in Build.
    /// </summary>
    private enum IslandKind
    {
        Palms,
        Trees,
        Lighthouse,
    }
}
