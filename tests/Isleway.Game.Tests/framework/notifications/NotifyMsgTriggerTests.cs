/*
 * Covers the components that link scene objects to the notification bus: a trigger that maps
 * command strings to events, a switch that shows or hides its own object, and an agent that posts
 * a preset notification. The receiving components are stepped once after being set up, so their
 * start logic runs before anything is posted. Calls builds events that write a label into _calls,
 * which makes both the order and the absence of a reaction visible.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class NotifyMsgTriggerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = new();

    public NotifyMsgTriggerTests()
    {
        ScreenServices.Start();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryEntryWhoseKeyEqualsTheCommandRunsInListOrderAfterTheStartEvent()
    {
        var trigger = new GameObject("Trigger").AddComponent<NotifyMsgTrigger>();
        trigger.type = NotifyType.Msg_GameUiCmd;
        trigger.startEvent = Calls("start");
        trigger.eventArr.Add(new NotifyMsgTriggerData { key = "Green", callback = Calls("green 1") });
        trigger.eventArr.Add(new NotifyMsgTriggerData { key = "Red", callback = Calls("red") });
        // An entry with a matching key but no callback must be passed over without stopping the
        // green entry after it.
        trigger.eventArr.Add(new NotifyMsgTriggerData { key = "Green" });
        trigger.eventArr.Add(new NotifyMsgTriggerData { key = "Green", callback = Calls("green 2") });
        _world.Step();

        NotifacitionManager.Post(NotifyType.Msg_GameUiCmd, "Green");
        // Neither of these adds a call: key matching is case-sensitive, and Red arrives under a
        // type the trigger is not set to.
        NotifacitionManager.Post(NotifyType.Msg_GameUiCmd, "green");
        NotifacitionManager.Post(NotifyType.Msg_GameCmd, "Red");
        Assert.Equal(["start", "green 1", "green 2"], _calls);

        Object.Destroy(trigger.gameObject);
        _world.Step();
        NotifacitionManager.Post(NotifyType.Msg_GameUiCmd, "Green");
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void ASwitchHidesItselfAtStartAndAnswersOnlyItsOwnName()
    {
        var hud = new GameObject("GameUI");
        var other = new GameObject("UI_Game_DestChoose");
        var hudSwitch = hud.AddComponent<NotifyMsgTrigger_SetActive>();
        hudSwitch.autoHide = true;
        hudSwitch.showEvent = Calls("shown");
        other.AddComponent<NotifyMsgTrigger_SetActive>();
        _world.Step();
        Assert.False(hud.activeSelf);
        Assert.True(other.activeSelf);

        NotifacitionManager.Post(NotifyType.Msg_AcitveCmd_Show, "Nobody");
        Assert.False(hud.activeSelf);
        Assert.Empty(_calls);

        // The object is inactive at this point, so the switch has to keep its subscription while
        // hidden; tying it to the active state would leave no way to show it again by
        // notification.
        NotifacitionManager.Post(NotifyType.Msg_AcitveCmd_Show, "GameUI");
        Assert.True(hud.activeSelf);
        Assert.Equal(["shown"], _calls);

        NotifacitionManager.Post(NotifyType.Msg_AcitveCmd_Hide, "GameUI");
        Assert.False(hud.activeSelf);
        Assert.True(other.activeSelf);

        Object.Destroy(hud);
        _world.Step();
        NotifacitionManager.Post(NotifyType.Msg_AcitveCmd_Show, "GameUI");
        Assert.Single(_calls);
    }

    [Fact]
    public void ASenderAgentPostsItsConfiguredNotificationAsItsOwnSender()
    {
        var payload = new GameObject("Payload");
        var agent = new GameObject("Agent").AddComponent<NotifyMsgSenderAgent>();
        agent.type = NotifyType.Msg_SoundController;
        agent.msg = "Play";
        agent.ParamsInt = 9;
        agent.ParamsFloat = 0.5f;
        agent.ParamsObj = payload;
        NotifyEvent? seen = null;
        // Keeps a clone, so the assertions below do not depend on what becomes of the event object
        // once Post returns.
        NotifacitionManager.AddObserver(NotifyType.Msg_SoundController, e => seen = e.Clone());

        agent.Post();

        Assert.NotNull(seen);
        Assert.Same(agent, seen.Sender);
        Assert.Equal("Play", seen.Cmd);
        Assert.Equal(9, seen.ParamsInt);
        Assert.Equal(0.5f, seen.ParamsFloat);
        Assert.Same(payload, seen.GameObj);
    }

    private SceneEvent Calls(string what)
    {
        var e = new SceneEvent();
        e.AddListener(() => _calls.Add(what));
        return e;
    }
}
