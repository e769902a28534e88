using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using Kx.Game;
using Kx.Lerp;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// "UI_Game_DestChoose", the big house's destination chooser: a card with the villa's three doors in
/// their colours and a pointer sweeping to and fro above them; a tap picks the door under the pointer.
/// A finger taps on it until the player does. Hidden until the big house shows it.
/// </summary>
internal static class DestChooser
{
    /// <summary>The pointer's sweep, from the left door's edge to the right one's.</summary>
    private const float Sweep = 840f;

    private const float DoorGap = 280f;

    public static UI_Game_DestChoose Build(Transform canvas)
    {
        var root = Node.Ui(Map_Ending_House_Big.ChooserName, canvas).Fill().With(out NotifyMsgTrigger_SetActive showHide);
        showHide.autoHide = true;
        var chooser = root.Add<UI_Game_DestChoose>();
        var card = ScreenParts.Card("Card", root.transform, new Vector2(0f, -560f), new Vector2(960f, 560f), ScreenColors.Cream);
        ScreenParts.Headline("Title", card, new Vector2(0f, 200f), new Vector2(900f, 110f), "Pick a door!", 84, ScreenColors.Navy);
        for (int i = 0; i < 3; i++)
        {
            Door(card, new Vector2((i - 1) * DoorGap, -60f), Isleway.Content.Ending.EndingPalette.VillaDoors[i]);
        }

        var pointer = Node.Ui("Pointer", card).Rect(new Vector2(0f, 120f), new Vector2(Sweep, 100f));
        var arrow = Node.Ui("Arrow", pointer.transform).Rect(new Vector2(-Sweep * 0.5f, 0f), new Vector2(86f, 94f));
        arrow.Picture(ScreenArt.Get(ScreenArt.Pointer), Color.white).ClickThrough();
        var sweep = pointer.Add<KxLerpAnimation>();
        sweep.time = 1.4f;
        sweep.loop = -1;
        sweep.pingPang = true;
        var move = arrow.Add<KxLerpRectTransform>();
        move.type = KxLerpTransformType.AnchoredPosition;
        move.moveData = [new Vector2(-Sweep * 0.5f, 0f), new Vector2(Sweep * 0.5f, 0f)];
        sweep.AddNode(move);
        chooser.animation = sweep;

        Finger(card);
        return chooser;
    }

    private static void Door(Transform card, Vector2 at, Color color)
    {
        var frame = ScreenParts.Panel("Door", card, at, new Vector2(200f, 280f), ScreenColors.Darker(color, 0.75f));
        frame.raycastTarget = false;
        var leaf = ScreenParts.Panel("Leaf", frame.transform, new Vector2(0f, -10f), new Vector2(160f, 240f), color);
        leaf.raycastTarget = false;
        ScreenParts.Icon("Knob", leaf.transform, new Vector2(48f, -10f), 34f, ScreenArt.Spot, ScreenColors.Gold).raycastTarget = false;
    }

    /// <summary>A hand that taps the card, pressing in and out each cycle, until the player first touches.</summary>
    private static void Finger(Transform card)
    {
        var hint = Node.Ui("Finger Hint", card).Rect(new Vector2(300f, -230f), new Vector2(200f, 200f));
        var hand = ScreenParts.Icon("Hand", hint.transform, Vector2.Zero, 170f, ScreenArt.Hand);
        hand.raycastTarget = false;
        var press = hand.gameObject.AddComponent<KxLerpTransform>();
        press.type = KxLerpTransformType.Scale;
        press.scaleData = [Vector3.One, new Vector3(0.82f, 0.82f, 1f)];
        press.curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, 1f), new Keyframe(0.6f, 0f), new Keyframe(1f, 0f));
        press.isCurve = true;
        var tips = hint.Add<HandTips_Lerp>();
        tips.time = 0.9f;
        tips.lerp = press;
    }
}
