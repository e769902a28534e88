using Kx.Game;
using Kx.Lerp;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// Two lamps on the HUD between the level and the money cards: the green one flashes as the avatar
/// reaches a new land, the red one while an exit turns it back for want of units. The scene wires the
/// level's own news to the lamps' commands.
/// </summary>
internal static class LevelLights
{
    /// <summary>How long the red lamp stays lit after an exit has turned the avatar back.</summary>
    private const float RedHold = 0.6f;

    private static readonly Color Dark = Color.FromBytes(90, 100, 140, 120);
    private static readonly Color Green = Color.FromBytes(80, 236, 120);
    private static readonly Color Red = Color.FromBytes(255, 70, 80);

    public static void Build(Transform hud, float row)
    {
        var lamps = Node.Ui("Light Tips", hud).Rect(new Vector2(0f, row), new Vector2(160f, 80f)).With(out LightTip tip).transform;
        var disc = LevelArt.Disc;
        tip.green = Lamp(lamps, "Green", new Vector2(-36f, 0f), Green, disc);
        tip.red = Lamp(lamps, "Red", new Vector2(36f, 0f), Red, disc);

        var greenSender = Sender(lamps, "Green Sender", "Green", 0f);
        var redSender = Sender(lamps, "Red Sender", "Red", RedHold);
        Trigger(lamps, "On Land", NotifyType.Msg_LevelCmd, Map_Bridge.EnterLand, greenSender);
        Trigger(lamps, "On Stop", NotifyType.Msg_GameUiCmd, GameUIController.StopTip, redSender);
    }

    private static KxLerpGraphicsColor Lamp(Transform parent, string name, Vector2 at, Color lit, Sprite disc)
    {
        var node = Node.Ui(name, parent).Rect(at, new Vector2(56f, 56f));
        var image = node.Picture(disc, Dark).ClickThrough();
        var light = node.Add<KxLerpGraphicsColor>();
        light.graphic = image;
        light.start = Dark;
        light.end = lit;
        return light;
    }

    private static NotifyMsgSenderAgent Sender(Transform parent, string name, string command, float hold)
    {
        var sender = Node.Empty(name, parent).Add<NotifyMsgSenderAgent>();
        sender.type = NotifyType.Msg_GameUiCmd;
        sender.msg = command;
        sender.ParamsFloat = hold;
        return sender;
    }

    private static void Trigger(Transform parent, string name, NotifyType type, string command, NotifyMsgSenderAgent sender)
    {
        var trigger = Node.Empty(name, parent).Add<NotifyMsgTrigger>();
        trigger.type = type;
        var call = new SceneEvent();
        call.AddListener(sender.Post);
        trigger.eventArr.Add(new NotifyMsgTriggerData { key = command, callback = call });
    }
}
