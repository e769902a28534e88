using KxFramework.Core;
using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// The level's virtual cameras in the order they take over the view. Stepping on switches the next
/// camera's object on; its priority, set in the scene, lets it take the view, and the cameras before it
/// stay on. There is no wrap.
/// </summary>
public class CameraList : Behaviour
{
    public VirtualCamera?[] CmVcameraList = [];

    /// <summary>Index of the current camera.</summary>
    public int id;

    private readonly NotifyListening _listening;

    public CameraList()
    {
        _listening = new NotifyListening(NotifyType.Msg_Camera, NotifacitionMsg);
    }

    /// <summary>Hands the view to the next camera; at the end of the list it says so and stays where it is.</summary>
    public void Next()
    {
        int next = id + 1;
        if (next >= CmVcameraList.Length)
        {
            Debug.LogWarning(Invariant($"CameraList '{name}': no camera after index {id} of {CmVcameraList.Length}; the view stays."));
            return;
        }

        var camera = CmVcameraList[next];
        if (camera == null)
        {
            Debug.LogWarning(Invariant($"CameraList '{name}': the camera at index {next} is missing; the view stays."));
            return;
        }

        id = next;
        camera.gameObject.SetActive(true);
    }

    /// <summary>The camera at <see cref="id"/>, or null when the list has none there.</summary>
    public VirtualCamera? GetCurrent() => id >= 0 && id < CmVcameraList.Length ? CmVcameraList[id] : null;

    /// <summary>Only "Next" is this list's; the shake belongs to the camera event.</summary>
    public void NotifacitionMsg(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, "Next", StringComparison.Ordinal))
        {
            Next();
        }
    }

    protected override void Awake() => _listening.Start();

    protected override void OnDestroy()
    {
        _listening.Stop();
    }
}
