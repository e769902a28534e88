/*
 * Sets the sprite's colour, alpha included, to the blend of start and end at the mapped percent;
 * without a renderer it only warns once.
 */
namespace Kx.Lerp;

/// <summary>Tints a sprite renderer between two colours.</summary>
public class KxLerpSpriteColor : KxLerpBase
{
    public Color start = Color.white;

    public Color end = Color.white;

    public SpriteRenderer? graphic;

    public override void _Lerp(float _per)
    {
        if (!graphic)
        {
            ReportConfigOnce("has no sprite renderer to tint");
            return;
        }

        graphic!.color = Color.Lerp(start, end, _per);
    }
}
