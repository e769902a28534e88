using Kx;
using Kx.Game;
using Kx.Lerp;

namespace Isleway.Content.Stage;

/// <summary>
/// The HUD's floating tips, pooled in the level: "Effect/UI/MoneyTip" (a green "+10$" rising from the
/// counter), "Effect/UI/MoneyTip_Red" (a red "-10$") and "Effect/UI/StopTip" (a red badge saying the
/// exit needs more). Each pops, rises and fades over its lifetime, then goes back to the pool.
/// </summary>
public static class TipPrefabs
{
    public const float Lifetime = 0.8f;

    private const float Rise = 100f;

    public static void Register()
    {
        Resources.Register(GameUIController.MoneyTipPath, new Prefab("MoneyTip", () => BuildMoney("MoneyTip", "+10$", LevelPalette.Gain)));
        Resources.Register(GameUIController.MoneyTipRedPath, new Prefab("MoneyTip_Red", () => BuildMoney("MoneyTip_Red", "-10$", LevelPalette.Loss)));
        Resources.Register(GameUIController.StopTipPath, new Prefab("StopTip", BuildStop));
    }

    private static GameObject BuildMoney(string name, string text, Color color)
    {
        var root = Root(name, out var tip, out var body);
        tip.text = Node.Ui("Text", body).Rect(Vector2.Zero, new Vector2(300f, 80f)).Label(text, 60, color).ClickThrough();
        return root;
    }

    private static GameObject BuildStop()
    {
        var root = Root("StopTip", out _, out var body);
        var badge = Node.Ui("Badge", body).Rect(Vector2.Zero, new Vector2(470f, 100f))
            .Picture(LevelArt.StopBadge, LevelPalette.Stop).ClickThrough();
        badge.type = ImageType.Sliced;
        Node.Ui("Text", badge.transform).Fill().Label("Not enough tiles!", 52, Color.white).ClickThrough();
        return root;
    }

    /// <summary>The pooled root with its rise-and-fade animation, and the body that rises inside it.</summary>
    private static GameObject Root(string name, out PoolNode_TMPGUI_Effect tip, out Transform body)
    {
        var root = Node.Ui(name).Rect(Vector2.Zero, new Vector2(480f, 120f)).With(out tip).With(out CanvasGroup group).With(out KxLerpGroup animation);
        tip.live = Lifetime;
        tip.lerp = animation;
        body = Node.Ui("Body", root.transform).Rect(Vector2.Zero, new Vector2(480f, 120f)).transform;

        var rise = body.gameObject.AddComponent<KxLerpRectTransform>();
        rise.type = KxLerpTransformType.TransAllLocal;
        rise.moveData = [Vector2.Zero, new Vector2(0f, Rise)];
        rise.scaleData = [new Vector3(0.6f, 0.6f, 1f), Vector3.One];
        var fade = root.gameObject.AddComponent<KxLerpCanvasGroup>();
        fade.graphic = group;
        animation.groupNode.Add(new KxLerpGroupNode { lerp = rise, curve = EaseOut() });
        animation.groupNode.Add(new KxLerpGroupNode { lerp = fade, minInGroup = 0.55f, maxInGroup = 1f, curve = AnimationCurve.Linear(0f, 1f, 1f, 0f) });
        return root.gameObject;
    }

    private static AnimationCurve EaseOut() => new(new Keyframe(0f, 0f, 0f, 2.2f), new Keyframe(1f, 1f, 0f, 0f));
}
