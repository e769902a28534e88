namespace Isleway.Content.Styles;

/// <summary>
/// The key colours of one look of the level: what the dressing builds the style from, and what
/// anything that shows the style elsewhere (the style shop's previews) paints it with, so the two
/// match. The last six are the style's material set, in the set's order of kinds.
/// </summary>
/// <param name="Name">The style's name, as the style catalogue gives it.</param>
/// <param name="Sky">The sky overhead, the colour behind everything.</param>
/// <param name="Horizon">The sky at the horizon.</param>
/// <param name="Accent">The colour the style's decorations are known by (lollipops, jungle flowers, sunset).</param>
/// <param name="Water">What lies below the lands: the sea, milk, a lagoon, the desert floor.</param>
/// <param name="Ground">The lands' top.</param>
/// <param name="Prop2">The stop sign's bar.</param>
/// <param name="Prop">Corners, arrows and the stop sign.</param>
/// <param name="Money">Units once spent: laid into gaps and onto bridges.</param>
/// <param name="Block">Walls, the frames of gaps and the bridges.</param>
public sealed record SceneStyleLook(
    string Name,
    Color Sky,
    Color Horizon,
    Color Accent,
    Color Water,
    Color Ground,
    Color Prop2,
    Color Prop,
    Color Money,
    Color Block)
{
    /// <summary>The material set's colours by kind, in the order of <see cref="Map_MatType"/>.</summary>
    public Color[] MaterialColors => [Water, Ground, Prop2, Prop, Money, Block];
}
