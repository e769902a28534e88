using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using Kx;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>The settings: a card under a ribbon with the sound and vibration switches, and a close button on its corner.</summary>
internal static class SettingTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UISetting>();

    private static readonly Vector2 SwitchSize = new(230f, 100f);

    public static Prefab Create() => new(nameof(UISetting), () =>
    {
        var screen = ScreenShell.Create<UISetting>(out var root);
        ScreenParts.Backdrop(root, null, ScreenColors.Dim);
        var content = Node.Ui("Content", root).Fill().transform;
        var card = ScreenParts.Card("Card", content, new Vector2(0f, 0f), new Vector2(820f, 560f), ScreenColors.Cream);
        var ribbon = ScreenParts.Ribbon("Ribbon", card, new Vector2(0f, 270f), 580f, ScreenColors.Blue);
        ScreenParts.Label("Title", ribbon, ScreenParts.RibbonTitle, ScreenParts.RibbonTitleSize(580f), "Settings", 68, Color.white);
        ScreenParts.CloseButton(card, new Vector2(395f, 265f), screen.Close);

        screen.Sound = Row(card, new Vector2(0f, 60f), ScreenArt.Speaker, ScreenColors.Orange, "Sound");
        screen.Shake = Row(card, new Vector2(0f, -150f), ScreenArt.Vibrate, ScreenColors.Pink, "Vibration");
        ScreenShell.Animate(screen, ScreenMotion.Pop, (RectTransform)content);
        return root.gameObject;
    });

    /// <summary>One setting: its icon on a coloured tile, its name, and its switch.</summary>
    private static KxSwitchButton Row(Transform card, Vector2 position, string icon, Color color, string caption)
    {
        var row = ScreenParts.Panel(caption, card, position, new Vector2(720f, 170f), ScreenColors.Well).transform;
        var tile = ScreenParts.Panel("Tile", row, new Vector2(-270f, 0f), new Vector2(120f, 120f), color);
        tile.raycastTarget = false;
        ScreenParts.Icon("Icon", tile.transform, Vector2.Zero, 84f, icon);
        ScreenParts.Plain("Caption", row, new Vector2(-60f, 0f), new Vector2(280f, 80f), caption, 54, ScreenColors.Navy, TextAnchor.MiddleLeft);

        var holder = Node.Ui("Switch", row).Rect(new Vector2(215f, 0f), SwitchSize).transform;
        var toggle = holder.gameObject.AddComponent<KxSwitchButton>();
        toggle.buttonOn = Face(holder, "On", ScreenColors.Green, "ON", knobRight: true);
        toggle.buttonOff = Face(holder, "Off", ScreenColors.Grey, "OFF", knobRight: false);
        return toggle;
    }

    /// <summary>
    /// One face of a switch: a pill with its knob at the side the state puts it, and the state's word on
    /// the other side. The switch clicks by itself, after it has told the screen.
    /// </summary>
    private static Button Face(Transform holder, string name, Color color, string word, bool knobRight)
    {
        var face = Node.Ui(name, holder).Fill();
        face.Picture(ScreenArt.Get(ScreenArt.Pill), color).type = ImageType.Sliced;
        float side = knobRight ? 1f : -1f;
        ScreenParts.Icon("Knob Shadow", face.transform, new Vector2(side * 65f, -4f), 84f, ScreenArt.Knob, ScreenColors.Shadow);
        ScreenParts.Icon("Knob", face.transform, new Vector2(side * 65f, 0f), 80f, ScreenArt.Knob);
        ScreenParts.Label("Word", face.transform, new Vector2(-side * 42f, 2f), new Vector2(130f, 80f), word, 44, Color.white);
        return face.Add<Button>();
    }
}
