using KxFramework.Core;

/// <summary>
/// The base of the event actions that event tiles and exits run on arrival. From its first frame an
/// action waits for the level command "EventCall_Load" (the player's first tap), loads what it shows
/// once, and stops listening.
/// </summary>
public class Map_Unit_EventCall : Behaviour
{
    public const string LoadCommand = "EventCall_Load";

    private readonly NotifyListening _listening;

    public Map_Unit_EventCall()
    {
        _listening = new NotifyListening(NotifyType.Msg_LevelCmd, LevelCmdMsg);
    }

    /// <summary>Stops listening, so each action loads only once.</summary>
    public virtual void Load() => StopListening();

    public virtual void Do(PlayerController player)
    {
    }

    /// <summary>An exit passes its needed count; no action uses it.</summary>
    public virtual void SetCount(int Count)
    {
    }

    protected override void Start()
    {
        _listening.Start();
    }

    protected override void OnDestroy() => StopListening();

    private void LevelCmdMsg(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, LoadCommand, StringComparison.Ordinal))
        {
            Load();
        }
    }

    private void StopListening()
    {
        _listening.Stop();
    }
}
