using Isleway.Sdk.Mediation;
using Kx.Lerp;
using KxFramework.Core;

/// <summary>
/// The start panel of the level scene: a full-screen tap area with a looping hand hint. The first touch
/// hides it, lets the event and exit tiles load their models and tells the level that play begins.
/// Its buttons open the settings, the character shop and the style shop; a hidden debug button opens
/// the advert SDK's debugger from its 15th tap on, in development builds only.
/// </summary>
public class UI_GameStartInfo : Behaviour, IPointerDownHandler
{
    /// <summary>Taps on the debug button before it answers.</summary>
    public const int DebugTaps = 15;

    /// <summary>The looping hand hint.</summary>
    public KxLerpAnimation? animation;

    /// <summary>Index into <see cref="angles"/>.</summary>
    public int id;

    /// <summary>The hint's turn about its forward axis on each cycle, in degrees.</summary>
    public float[] angles = [0f, 90f, 0f, -90f];

    /// <summary>Taps counted on the debug button.</summary>
    public int times;

    private readonly Action _onAnimationEnd;

    public UI_GameStartInfo()
    {
        _onAnimationEnd = OnAnimationEnd;
    }

    /// <summary>Each cycle of the hint ends turned the next way, and every other turn its curve flips.</summary>
    public void OnAnimationEnd()
    {
        if (!animation)
        {
            return;
        }

        id += 1;
        if (id >= angles.Length)
        {
            id = 0;
            animation!.isCurve = !animation.isCurve;
        }
        else if (id % 2 == 0)
        {
            animation!.isCurve = !animation.isCurve;
        }

        animation!.Lerp(0f, false, true);
        animation.transform.localEulerAngles = new Vector3(0f, 0f, angles[id]);
    }

    /// <summary>The first touch starts the level; the panel is gone after it, so there is no second.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        gameObject.SetActive(false);
        ScreenTools.Post(NotifyType.Msg_LevelCmd, "EventCall_Load");
        ScreenTools.Post(NotifyType.Msg_GameCmd, "GameStart");
    }

    /// <summary>Bound to the panel's buttons, each passing its own object.</summary>
    public void OnButtonClik(GameObject button)
    {
        switch (button.name)
        {
            case "Btn_Setting":
                UIManager.RequireInstance().OpenUI<UISetting>();
                break;
            case "Btn_Role":
                UIManager.RequireInstance().OpenUI<UIGameRole>();
                break;
            case "Btn_Scene":
                UIManager.RequireInstance().OpenUI<UISceneSelect>();
                break;
            case "Btn_Debug":
                times += 1;
                if (times >= DebugTaps && FrameworkMain.instance is { isDev: true })
                {
                    MediationSdk.ShowMediationDebugger();
                }

                break;
        }
    }

    protected override void Start()
    {
        if (animation)
        {
            animation!.AddEventByPercent(1f, _onAnimationEnd);
        }
    }
}
