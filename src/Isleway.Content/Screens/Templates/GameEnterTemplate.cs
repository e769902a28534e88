/*
 * Lays out the start-up form on one card and hands its four controls to the UIGameEnter component.
 * Create builds the backdrop, card and texts, then calls Choice for the two dropdowns and Input
 * for the two number fields; both helpers draw their caption through Caption and put the control
 * on the box beside it. Positions inside the card are offsets from its centre.
 */
using System.Globalization;
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The developer start-up screen, plain and quick: a dark card with the level list (one entry per
/// level layout), the two screen-size fields and the unused animation list, and a line saying how to
/// start.
/// </summary>
internal static class GameEnterTemplate
{
    public static readonly string Path = UIManager.ScreenPath(nameof(UIGameEnter));

    /// <summary>The levels offered: one per stored layout.</summary>
    public const int Levels = 51;

    private const int FieldFont = 40;
    private const float RowHeight = 96f;
    /// <summary>
    /// Less than a third of the normal row: 51 levels take 1530 units in the open list, where full
    /// rows would take 4896. Being below RowHeight also makes Choice pick the smaller font.
    /// </summary>
    private const float ListRowHeight = 30f;

    private static readonly Color Field = Color.FromBytes(248, 250, 255);
    private static readonly string[] Animations = ["Stand", "Walk", "Jump", "Slide", "Dance", "Hug", "ShowPose"];

    public static Prefab Create() => new(nameof(UIGameEnter), () =>
    {
        // Built directly rather than through ScreenShell, so this layout adds neither a canvas
        // group nor opening and closing animations.
        var node = Node.Ui(nameof(UIGameEnter)).Fill();
        var screen = node.Add<UIGameEnter>();
        var root = node.transform;
        // With no sprite name the backdrop is a plain fill of this colour.
        ScreenParts.Backdrop(root, null, Color.FromBytes(30, 38, 78));
        var card = ScreenParts.Card("Card", root, new Vector2(0f, 400f), new Vector2(900f, 960f), ScreenColors.Cream);
        ScreenParts.Plain("Title", card, new Vector2(0f, 395f), new Vector2(800f, 110f), "Developer Start", 80, ScreenColors.Navy);
        ScreenParts.Plain("Note", card, new Vector2(0f, 322f), new Vector2(800f, 60f), "Choose a level, then start it", 40, ScreenColors.Ink);

        // The four rows sit 120 to 130 apart and are 96 high, which leaves at least 24 between
        // them.
        screen.LevelSelect = Choice(card, "Level", new Vector2(0f, 225f), LevelNames(), ListRowHeight);
        screen.Input_Screen_Width = Input(card, "Screen width", new Vector2(0f, 95f));
        screen.Input_Screen_Height = Input(card, "Screen height", new Vector2(0f, -25f));
        screen.AnimationSelect = Choice(card, "Animation", new Vector2(0f, -145f), Animations, RowHeight);

        var hint = ScreenParts.Panel("Start Hint", card, new Vector2(0f, -335f), new Vector2(780f, 150f), ScreenColors.Green);
        // The panel only carries a message, so it must not catch the pointer.
        hint.raycastTarget = false;
        ScreenParts.Label("Keys", hint.transform, new Vector2(0f, 4f), new Vector2(740f, 120f), "Press Space or Return to start", 46, Color.white);
        return root.gameObject;
    });

    private static string[] LevelNames()
    {
        var names = new string[Levels];
        for (int i = 0; i < Levels; i++)
        {
            // Names count from 1 while option indexes count from 0: index 0 reads "Level 1" and
            // index 50 "Level 51".
            names[i] = "Level " + (i + 1).ToString(CultureInfo.InvariantCulture);
        }

        return names;
    }

    /// <summary>
    /// The caption spans -380 to -40 from the row's centre and the box -20 to 400, so a caption
    /// wider than 340 has no room to grow.
    /// </summary>
    private static void Caption(Transform card, string caption, Vector2 position) =>
        ScreenParts.Plain(caption + " Caption", card, position + new Vector2(-210f, 0f), new Vector2(340f, RowHeight), caption, 44, ScreenColors.Navy, TextAnchor.MiddleLeft);

    private static Dropdown Choice(Transform card, string caption, Vector2 position, IReadOnlyList<string> options, float rowHeight)
    {
        Caption(card, caption, position);
        var box = ScreenParts.Panel(caption, card, position + new Vector2(190f, 0f), new Vector2(420f, RowHeight), Field, ScreenArt.Pill);
        // The font follows the list's row height: 30 gives 28, 96 gives the normal 40. The text is
        // moved left to leave the right end for the arrow.
        var label = ScreenParts.Plain("Label", box.transform, new Vector2(-20f, 0f), new Vector2(340f, RowHeight), string.Empty, rowHeight < RowHeight ? 28 : FieldFont, ScreenColors.Navy, TextAnchor.MiddleLeft);
        ScreenParts.Icon("Arrow", box.transform, new Vector2(170f, 0f), 44f, ScreenArt.Pointer, ScreenColors.Navy);
        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.transition = SelectableTransition.None;
        dropdown.captionText = label;
        // Sets the height of rows in the opened list only; the closed box stays RowHeight high.
        dropdown.itemHeight = rowHeight;
        dropdown.itemTextColor = ScreenColors.Navy;
        dropdown.selectedItemColor = ScreenColors.WithAlpha(ScreenColors.Gold, 1f);
        dropdown.AddOptions(options);
        return dropdown;
    }

    private static InputField Input(Transform card, string caption, Vector2 position)
    {
        Caption(card, caption, position);
        var box = ScreenParts.Panel(caption, card, position + new Vector2(190f, 0f), new Vector2(420f, RowHeight), Field, ScreenArt.Pill);
        // The typed text and the placeholder share one rectangle, so the "Pixels" hint stands just
        // where the digits will appear.
        var shown = ScreenParts.Plain("Text", box.transform, Vector2.Zero, new Vector2(360f, RowHeight), string.Empty, FieldFont, ScreenColors.Navy, TextAnchor.MiddleLeft);
        var placeholder = ScreenParts.Plain("Placeholder", box.transform, Vector2.Zero, new Vector2(360f, RowHeight), "Pixels", FieldFont, ScreenColors.Grey, TextAnchor.MiddleLeft);
        var field = box.gameObject.AddComponent<InputField>();
        field.transition = SelectableTransition.None;
        // Limits the entry to whole numbers, as the sizes are in pixels. The field starts empty,
        // so no size is preset here.
        field.contentType = InputContentType.IntegerNumber;
        field.textComponent = shown;
        field.placeholder = placeholder;
        return field;
    }
}
