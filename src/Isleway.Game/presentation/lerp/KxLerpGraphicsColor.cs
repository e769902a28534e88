namespace Kx.Lerp;

/// <summary>Blends a UI graphic's colour, alpha included, from <see cref="start"/> to <see cref="end"/>.</summary>
public class KxLerpGraphicsColor : KxLerpBase
{
    public Color start = Color.white;

    public Color end = Color.white;

    public Graphic? graphic;

    public override void _Lerp(float _per)
    {
        if (!graphic)
        {
            ReportConfigOnce("has no graphic to colour");
            return;
        }

        graphic!.color = Color.Lerp(start, end, _per);
    }
}
