using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// Plays clips on pooled audio nodes and hands back a handle per play; also the game's master volume
/// and sound-off switch. Every sound, music included, goes through the same nodes.
/// </summary>
public class AudioManager : Behaviour
{
    /// <summary>The fade of every in-use sound when the sound setting is switched.</summary>
    private const float MuteFadeTime = 0.3f;

    public static AudioManager? instance;

    /// <summary>Idle nodes; made by <see cref="Init"/> with the root's <c>sound_pool_max</c> as capacity.</summary>
    public RefPool? nodePool;

    /// <summary>Nodes handed out, oldest first.</summary>
    public readonly List<AudioNode> usingNodes = new();

    private float _volume = 1f;
    private bool _muted;

    static AudioManager()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    /// <summary>Written at once to every sound in use, and to every sound played later.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            if (float.IsNaN(value))
            {
                Debug.LogError("AudioManager.volume must be a number, got NaN; it stays " + _volume.ToString(CultureInfo.InvariantCulture) + ".");
                return;
            }

            _volume = value;
            for (int i = 0; i < usingNodes.Count; i++)
            {
                usingNodes[i].player.volume = value;
            }
        }
    }

    /// <summary>The sound setting: switching it fades every sound in use out or back in; while set, nothing new plays.</summary>
    public bool muted
    {
        get => _muted;
        set
        {
            _muted = value;
            MuteAll(MuteFadeTime, value);
        }
    }

    private RefPool Pool =>
        nodePool ?? throw new InvalidOperationException("AudioManager.Init() has not run; the audio kit calls it when the framework root starts.");

    public void Init()
    {
        var root = FrameworkMain.instance ?? throw new InvalidOperationException("AudioManager.Init() needs FrameworkMain.instance for sound_pool_max: create the framework root first.");
        nodePool = new RefPool(root.sound_pool_max);
    }

    /// <summary>Frees every node that has gone silent and is not paused.</summary>
    public void Logic(float _time)
    {
        int i = 0;
        while (i < usingNodes.Count)
        {
            var node = usingNodes[i];
            if (node.isPlaying())
            {
                i++;
                continue;
            }

            usingNodes.RemoveAt(i);
            Pool.Recycle(node);
        }
    }

    /// <summary>The handle of the node now playing <paramref name="clip"/>, or -1 when there is no clip or sound is off.</summary>
    public int PlaySound2D(AudioClip? clip, bool isLoop, float _pitch)
    {
        if (clip is null || !clip.IsAlive || _muted)
        {
            return -1;
        }

        var node = Allocate();
        node.PlaySound2D(clip, isLoop, _pitch);
        return node.handle;
    }

    /// <summary>A fully positional sound at <paramref name="Pos"/>; the handle, or -1 as for <see cref="PlaySound2D"/>.</summary>
    public int PlaySoundAtPoint(AudioClip? clip, Vector3 Pos, bool isLoop)
    {
        if (clip is null || !clip.IsAlive || _muted)
        {
            return -1;
        }

        var node = Allocate();
        node.PlaySoundAtPoint(clip, Pos, isLoop);
        return node.handle;
    }

    public void Pause(int _handle, float _time) => GetPlayingNode(_handle)?.Pause(_time);

    public void Resume(int _handle, float _time) => GetPlayingNode(_handle)?.Resume(_time);

    public void Stop(int _handle, float _time) => GetPlayingNode(_handle)?.Stop(_time);

    public void PauseAll(float _time)
    {
        for (int i = 0; i < usingNodes.Count; i++)
        {
            usingNodes[i].Pause(_time);
        }
    }

    public void ResumeAll(float _time)
    {
        for (int i = 0; i < usingNodes.Count; i++)
        {
            usingNodes[i].Resume(_time);
        }
    }

    public void StopAll(float _time)
    {
        for (int i = 0; i < usingNodes.Count; i++)
        {
            usingNodes[i].Stop(_time);
        }
    }

    public void MuteAll(float _time, bool _isMute)
    {
        for (int i = 0; i < usingNodes.Count; i++)
        {
            usingNodes[i].Mute(_time, _isMute);
        }
    }

    public AudioNode? GetPlayingNode(int _handle)
    {
        for (int i = 0; i < usingNodes.Count; i++)
        {
            if (usingNodes[i].handle == _handle)
            {
                return usingNodes[i];
            }
        }

        return null;
    }

    /// <summary>An idle node, or a new one when none is idle, now counted as in use.</summary>
    public AudioNode Allocate()
    {
        var node = Pool.Get<AudioNode>()!;
        usingNodes.Add(node);
        return node;
    }

    public void Free(AudioNode _node)
    {
        if (usingNodes.Remove(_node))
        {
            Pool.Recycle(_node);
        }
    }

    public int GetCacheCount() => Pool.GetRefCount();

    /// <summary>
    /// Makes idle nodes ahead of play, so that playing during a level creates no scene objects. Only as
    /// many as the pool keeps are made: a node it would refuse is never built.
    /// </summary>
    public void CachePoolNode(int _len)
    {
        var pool = Pool;
        for (int i = 0; i < _len && pool.GetRefCount() + pool.RefUseCount < pool.MaxCount; i++)
        {
            pool.Add(new AudioNode());
        }
    }
}
