namespace Isleway.Content.Styles;

/// <summary>
/// The stretch of water a level crosses: its lands start at the origin and run forward along +z, a
/// few units to either side, for some tens of units, and the ending beyond. Scenery is scattered
/// along it from fixed seeds, so every run shows the same places: islands off to the sides, things
/// floating on the water anywhere. Whatever stands up out of the water is also handed to the
/// background's <see cref="SceneryClearing"/>, which puts it away where a layout's lands do come.
/// </summary>
internal static class Corridor
{
    /// <summary>Where the scenery starts: behind the first land, below the camera's view of it.</summary>
    public const float Near = -16f;

    /// <summary>Where it ends: past the longest chain of lands.</summary>
    public const float Far = 170f;

    /// <summary>Half the width where most layouts' lands stand: islands stand beyond it.</summary>
    public const float Clear = 7f;

    /// <summary>
    /// <paramref name="count"/> places between <paramref name="inner"/> and <paramref name="outer"/>
    /// units out to either side, along the whole stretch, none nearer than <paramref name="gap"/> to
    /// another; fewer when the stretch cannot hold that many.
    /// </summary>
    public static List<Vector2> Places(int seed, int count, float inner, float outer, float gap)
    {
        var random = new System.Random(seed);
        var places = new List<Vector2>(count);
        for (int tries = 0; places.Count < count && tries < count * 40; tries++)
        {
            float side = random.Next(2) == 0 ? -1f : 1f;
            var at = new Vector2(side * Mathf.Lerp(inner, outer, (float)random.NextDouble()), Mathf.Lerp(Near, Far, (float)random.NextDouble()));
            if (IsClear(places, at, gap))
            {
                places.Add(at);
            }
        }

        return places;
    }

    /// <summary>A value from 0 to 1 that stays the same for one place: to vary each decoration by itself.</summary>
    public static float Vary(Vector2 at, int salt)
    {
        uint hash = (uint)((int)(at.X * 73.1f) * 73856093) ^ (uint)((int)(at.Y * 51.7f) * 19349663) ^ (uint)(salt * 83492791);
        hash ^= hash >> 13;
        hash *= 0x5bd1e995;
        hash ^= hash >> 15;
        return (hash & 0xFFFF) / 65535f;
    }

    private static bool IsClear(List<Vector2> places, Vector2 at, float gap)
    {
        for (int i = 0; i < places.Count; i++)
        {
            if (Vector2.DistanceSquared(places[i], at) < gap * gap)
            {
                return false;
            }
        }

        return true;
    }
}
