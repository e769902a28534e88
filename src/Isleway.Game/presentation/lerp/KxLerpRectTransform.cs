namespace Kx.Lerp;

/// <summary>Moves a UI rect by its anchored position, and turns and scales it, between a start and an end.</summary>
public class KxLerpRectTransform : KxLerpPlacement
{
    public Vector2[] moveData = new Vector2[2];

    // A rect moves only by its anchored position: the plain position types leave it where it is.
    protected override void MoveTo(float t, bool local, bool anchored)
    {
        if (anchored)
        {
            SetAnchoredPosition(t);
        }
    }

    protected override void MoveAll(float t, bool local) => SetAnchoredPosition(t);

    private void SetAnchoredPosition(float t)
    {
        // On a plain node there is no anchored position; the rest of the placement still follows.
        if (transform is not RectTransform rect)
        {
            ReportConfigOnce("moves an anchored position but its node is not a UI rect");
            return;
        }

        if (!KxLerpPair.TryBlend(moveData, t, out var value))
        {
            ReportConfigOnce("needs a start and an end in moveData");
            return;
        }

        rect.anchoredPosition = value;
    }
}
