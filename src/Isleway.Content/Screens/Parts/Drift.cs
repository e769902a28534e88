using Kx.Lerp;

namespace Isleway.Content.Screens.Parts;

/// <summary>The endless easy sway of decorations: clouds drifting, tiles bobbing.</summary>
internal static class Drift
{
    /// <summary>Moves <paramref name="target"/> by <paramref name="offset"/> and back, easing, every <paramref name="seconds"/>.</summary>
    public static void Sway(RectTransform target, Vector2 offset, float seconds)
    {
        var animation = target.gameObject.AddComponent<KxLerpAnimation>();
        animation.time = seconds;
        animation.loop = -1;
        animation.pingPang = true;
        var move = target.gameObject.AddComponent<KxLerpRectTransform>();
        move.type = KxLerpTransformType.AnchoredPosition;
        move.moveData = [target.anchoredPosition, target.anchoredPosition + offset];
        move.isCurve = true;
        move.curve = Curves.EaseInOut();
        animation.AddNode(move);
    }
}
