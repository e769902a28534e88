using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>Records the notifications of the given types as they are posted, in order.</summary>
internal sealed class BusLog
{
    private readonly List<(NotifyType Type, string Cmd, int Int, float Float)> _posts = new();
    private readonly List<(NotifyType Type, EventListenerDelegate Listener)> _listeners = new();

    public BusLog(params NotifyType[] types)
    {
        foreach (var type in types)
        {
            EventListenerDelegate listener = e => _posts.Add((e.Type, e.Cmd ?? string.Empty, e.ParamsInt, e.ParamsFloat));
            NotifacitionManager.AddObserver(type, listener);
            _listeners.Add((type, listener));
        }
    }

    /// <summary>Stops recording, for tests that count the game's own allocations.</summary>
    public void Stop()
    {
        foreach (var (type, listener) in _listeners)
        {
            NotifacitionManager.RemoveObserver(type, listener);
        }
    }

    public IReadOnlyList<(NotifyType Type, string Cmd, int Int, float Float)> Posts => _posts;

    public int Count(string cmd, int? value = null)
    {
        int n = 0;
        foreach (var post in _posts)
        {
            if (post.Cmd == cmd && (value is null || post.Int == value))
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>The sound ids played, with their pitch (1 for plain plays), in order.</summary>
    public List<(Kx.Game.SoundPack Sound, float Pitch)> Sounds()
    {
        var sounds = new List<(Kx.Game.SoundPack, float)>();
        foreach (var post in _posts)
        {
            if (post.Type == NotifyType.Msg_SoundController)
            {
                sounds.Add(((Kx.Game.SoundPack)post.Int, post.Cmd == "PlayPitch" ? post.Float : 1f));
            }
        }

        return sounds;
    }

    public void Clear() => _posts.Clear();
}
