using Kx.Lerp;
using KxFramework.Core;

namespace Kx.Game;

/// <summary>
/// The ending's destination chooser: a pointer sweeps to and fro, and the next tap picks one of three
/// paths by where the pointer stands.
/// </summary>
public class UI_Game_DestChoose : Behaviour
{
    private const float FirstCut = 0.376f;
    private const float SecondCut = 0.629f;

    /// <summary>The sweeping pointer.</summary>
    public KxLerpAnimation? animation;

    /// <summary>1 armed, 0 not.</summary>
    public int status;

    protected override void OnEnable() => status = 1;

    protected override void OnDisable() => status = 0;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || status != 1)
        {
            return;
        }

        animation?.Stop();
        status = 0;
        float p = animation is not null ? animation.percent : 0f;
        int path = p < FirstCut ? 0 : p < SecondCut ? 1 : 2;
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_GameCmd;
        evt.Cmd = "Dest_Choose";
        evt.ParamsInt = path;
        NotifacitionManager.Post(evt);
        gameObject.SetActive(false);
    }
}
