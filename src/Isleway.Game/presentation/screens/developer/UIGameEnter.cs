using KxFramework.Core;

/// <summary>
/// The developer start-up screen, opened by the framework launcher when its launch screen names it: a
/// level choice and two screen-size fields. Space or Return leaves it and starts the chosen level
/// through the scene change. The keys are read through the input gate, made here when nothing made it.
/// </summary>
public class UIGameEnter : UIRoot
{
    public InputField? Input_Screen_Width;

    public InputField? Input_Screen_Height;

    /// <summary>The level to start, as its index (the level counted from 0).</summary>
    public Dropdown? LevelSelect;

    /// <summary>Offered for the developer's eye; the screen does not read it.</summary>
    public Dropdown? AnimationSelect;

    public override void OnLogic()
    {
        base.OnLogic();
        var input = KxInputManager.I ?? KxInputManager.Init();
        if (input.GetKeyDown(KeyCode.Space) || input.GetKeyDown(KeyCode.Return))
        {
            Close();
        }
    }

    public override void OnOpen(object? _data) => InitChildCommpent();

    public override void OnClose()
    {
        base.OnClose();
        GameDefine.level = LevelSelect ? LevelSelect!.value : 0;
        UIManager.RequireInstance().OpenUI<UIChangeScene>();
    }

    public void InitChildCommpent()
    {
        if (Input_Screen_Width)
        {
            Input_Screen_Width!.text = "800";
        }

        if (Input_Screen_Height)
        {
            Input_Screen_Height!.text = "1000";
        }
    }
}
