namespace Isleway.Content.Ending;

/// <summary>
/// The staircase: a floating flight of rainbow steps rising from the walkway, each a slab three tiles
/// wide with its climb running from its front edge up to the next step's. Enough are built for the
/// longest level; the ending hides those a level does not use.
/// </summary>
internal static class EndingSteps
{
    /// <summary>Steps built; no shipped level plans as many.</summary>
    public const int Count = 40;

    /// <summary>Each step rises this much over the one before it.</summary>
    public const float Rise = 1.2f;

    /// <summary>Each step reaches this much further than the one before it.</summary>
    public const float Run = 2.4f;

    /// <summary>Where the first step's climb begins, from the ending's origin (the exit tile).</summary>
    public const float FirstStart = 4f;

    private const float Width = 3.2f;

    /// <summary>The slab's top lies this far below the climb's line: the stack's bottom unit rests on it, as on a land.</summary>
    private const float TreadDrop = 0.15f;

    public static void Build(Transform ending)
    {
        var root = Node.Empty("Steps", ending).transform;
        for (int i = 0; i < Count; i++)
        {
            var at = new Vector3(0f, Rise * i, FirstStart + (Run * 0.5f) + (Run * i));
            var step = Node.Empty("Step" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), root).Placed(at).Add<Map_Ending_Step>();
            step.startPos = new Vector3(0f, 0f, -Run * 0.5f);
            step.endPos = new Vector3(0f, Rise, Run * 0.5f);
            Slab(step.transform, EndingPalette.Steps[i % EndingPalette.Steps.Length]);
        }
    }

    private static void Slab(Transform step, Color color)
    {
        float top = -TreadDrop;
        new PaintedMesh("Slab")
            .Box(new Vector3(0f, top - (Rise * 0.5f), 0f), new Vector3(Width, Rise, Run), color)
            .Box(new Vector3(0f, top + 0.02f, 0.04f), new Vector3(Width - 0.3f, 0.05f, Run - 0.3f), EndingPalette.Light(color))
            .Box(new Vector3(0f, top - 0.04f, -Run * 0.5f), new Vector3(Width + 0.04f, 0.1f, 0.1f), EndingPalette.Trim)
            .Build(step);
    }
}
