/// <summary>The kinds of notification on the bus; each kind has its own listeners.</summary>
public enum NotifyType
{
    Msg_None = 0,
    Msg_ProgressObserve = 1,
    Msg_Camera = 2,
    Msg_ItemTriggerEvent = 3,
    Msg_GameUiCmd = 4,
    Msg_AcitveCmd_Show = 5,
    Msg_AcitveCmd_Hide = 6,
    Msg_GameObject_Replace = 7,
    Msg_GameCmd = 8,
    Msg_PlayerAni = 9,
    Msg_CameraController = 10,
    Msg_Resouce_Load = 11,
    Msg_LevelCmd = 12,
    Msg_NpcAgent = 13,
    Msg_SoundController = 14,
    Msg_OnLoadingUICmd = 15,
    Msg_OnMoneyUICmd = 16,
}
