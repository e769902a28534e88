using KxFramework.Core;

/// <summary>What the game's screens share: posting a command with its payload, and holding still while closing.</summary>
internal static class ScreenTools
{
    /// <summary>Posts <paramref name="cmd"/> with the payload given; the rest of the record stays empty.</summary>
    public static void Post(NotifyType type, string cmd, object? sender = null, int paramsInt = 0, float paramsFloat = 0f)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = type;
        evt.Cmd = cmd;
        evt.Sender = sender;
        evt.ParamsInt = paramsInt;
        evt.ParamsFloat = paramsFloat;
        NotifacitionManager.Post(evt);
    }

    /// <summary>
    /// A closing screen still covers what lies below until its animation ends; its buttons stop
    /// answering, so a second tap on "Next" cannot close it (and hand over) twice.
    /// </summary>
    public static void FreezeInput(UIRoot screen)
    {
        var group = screen.GetComponent<CanvasGroup>();
        if (group is not null)
        {
            group.interactable = false;
        }
    }
}
