using Kx.Sdk.Helper;

// The level and custom analytics go to the SDK host's analytics fan-out; nothing is sent before the host has built it.
public static partial class GameHelper
{
    private const string LevelKey = "Level";

    /// <summary>The analytics name of the current level: "Level_" and its four-digit number, so the first level is Level_0000.</summary>
    public static string LevelName => "Level_" + LevelFormat(GameDefine.level);

    public static void OnLevelBegin() => SdkHelper.Analysis?.OnLevelBegin(LevelName);

    public static void OnLevelComplete() => SdkHelper.Analysis?.OnLevelComplete(LevelName);

    public static void OnLevelFail() => SdkHelper.Analysis?.OnLevelFail(LevelName, "Fail");

    /// <summary>"Level_Begin", and the first time this level is entered "Once_Level_Enter", which also records it as started.</summary>
    public static void OnCustomLevelBegin()
    {
        OnCustomEvent("Level_Begin", LevelKey, LevelFormat(GameDefine.level));
        if (GameDefine.level_progress < GameDefine.level)
        {
            OnCustomEvent("Once_Level_Enter", LevelKey, LevelFormat(GameDefine.level));
            GameDefine.level_progress = GameDefine.level;
            StoreTools.SetInt("Level_Progress", GameDefine.level_progress);
        }
    }

    public static void OnCustomLevelFail() => OnCustomEvent("Level_Fail", LevelKey, LevelFormat(GameDefine.level));

    public static void OnCustomLevelSuccess() => OnCustomEvent("Once_Level_Success", LevelKey, LevelFormat(GameDefine.level));

    public static void OnCustomLevelPass() => OnCustomEvent("Once_Level_Pass", LevelKey, LevelFormat(GameDefine.level));

    /// <summary>A custom event: its name, a parameter key and the parameter's value, passed on unchanged.</summary>
    public static void OnCustomEvent(string _event, string _flag, string _params) => SdkHelper.Analysis?.OnEvent(_event, _flag, _params);
}
