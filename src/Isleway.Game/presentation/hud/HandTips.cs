using KxFramework.Core;

namespace Kx.Game;

/// <summary>A finger hint that loops until the player first holds the screen, then goes for good.</summary>
public class HandTips : Behaviour
{
    /// <summary>Seconds of one hint cycle.</summary>
    public float time = 3f;

    /// <summary>Progress in the cycle, 0 to 1.</summary>
    public float percent;

    /// <summary>Also draw in the editor's scene view; kept for authored hints.</summary>
    public bool isDebug;

    /// <summary>Post "Tip_Hide" when the hint goes.</summary>
    public bool isPost = true;

    /// <summary>Run when the hint goes.</summary>
    public SceneEvent? endEvent;

    /// <summary>Draws the hint at <see cref="percent"/>.</summary>
    public virtual void Draw()
    {
    }

    protected override void Update()
    {
        percent += time > 0f ? Time.deltaTime / time : 1f;
        if (percent > 1f)
        {
            percent = 0f;
        }

        Draw();
        if (!Input.GetMouseButton(0))
        {
            return;
        }

        enabled = false;
        gameObject.SetActive(false);
        if (isPost)
        {
            var evt = NotifacitionManager.AllocateEvent();
            evt.Type = NotifyType.Msg_GameUiCmd;
            evt.Cmd = "Tip_Hide";
            NotifacitionManager.Post(evt);
        }

        endEvent?.Invoke();
    }
}
