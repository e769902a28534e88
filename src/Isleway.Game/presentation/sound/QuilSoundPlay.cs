using KxFramework.Core;

namespace Kx.Game;

/// <summary>
/// The scene's sound player: game code names a sound and posts a sound command, and this plays it.
/// While no sound player exists the commands reach no listener and nothing plays.
/// </summary>
public class QuilSoundPlay : SoundController
{
    private readonly NotifyListening _listening;

    public QuilSoundPlay()
    {
        _listening = new NotifyListening(NotifyType.Msg_SoundController, NotifacitionMsg);
    }

    /// <summary>Plays once; with a delay other than 0, that many seconds of real time later.</summary>
    public static void Play(SoundPack _id, float _delay) => Post("Play", _id, _delay);

    public static void Play(SoundPack _id, bool isLoop) => Post(isLoop ? "PlayLoop" : "Play", _id, 0f);

    public static void PlayWithPitch(SoundPack _id, float _pitch) => Post("PlayPitch", _id, _pitch);

    public void NotifacitionMsg(NotifyEvent _event)
    {
        string? cmd = _event.Cmd;
        if (string.Equals(cmd, "Play", StringComparison.Ordinal))
        {
            if (_event.ParamsFloat != 0f)
            {
                PlayIndex(_event.ParamsInt, _event.ParamsFloat);
            }
            else
            {
                PlayIndex(_event.ParamsInt);
            }
        }
        else if (string.Equals(cmd, "PlayLoop", StringComparison.Ordinal))
        {
            PlayIndex(_event.ParamsInt, true);
        }
        else if (string.Equals(cmd, "PlayPitch", StringComparison.Ordinal))
        {
            PlayIndexByPitch(_event.ParamsInt, _event.ParamsFloat);
        }
    }

    protected override void Awake() => _listening.Start();

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    private static void Post(string cmd, SoundPack id, float value)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_SoundController;
        evt.Cmd = cmd;
        evt.ParamsInt = (int)id;
        evt.ParamsFloat = value;
        NotifacitionManager.Post(evt);
    }
}
