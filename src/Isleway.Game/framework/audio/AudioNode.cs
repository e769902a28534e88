namespace KxFramework.Core;

/// <summary>
/// One pooled voice of the audio manager: an audio source on its own child object of the manager.
/// Callers hold its <see cref="handle"/>, which names the node, not the sound: once the node is freed
/// and handed out again, the same handle reaches the new sound.
/// </summary>
public class AudioNode : Object, IRef
{
    private const string NodeName = "AudioNode";

    public readonly AudioSource player;

    /// <summary>The instance id of the node's scene object: unique in the world, taken once.</summary>
    public readonly int handle;

    /// <summary>Set while the node is paused; a paused node stays in use although its source is silent.</summary>
    public bool isPause;

    private readonly AudioManager owner;

    // Made once per node, so fading allocates no delegates.
    private readonly Func<float> getVolume;
    private readonly Action<float> setVolume;
    private readonly Action pauseNow;
    private readonly Action resumeNow;
    private readonly Action stopNow;
    private readonly Action muteNow;
    private readonly Action unmuteNow;

    /// <summary>A node under <see cref="AudioManager.instance"/>; the node pool makes nodes this way.</summary>
    public AudioNode()
    {
        owner = AudioManager.instance ?? throw new InvalidOperationException("AudioNode needs AudioManager.instance: the audio kit sets it before any node is made.");
        name = NodeName;
        var go = new GameObject(NodeName);
        go.transform.SetParent(owner.transform, false);
        player = go.AddComponent<AudioSource>();
        handle = go.GetInstanceID();

        getVolume = () => player.volume;
        setVolume = value => player.volume = value;
        pauseNow = PauseNow;
        resumeNow = ResumeNow;
        stopNow = StopNow;
        muteNow = MuteNow;
        unmuteNow = UnmuteNow;
    }

    /// <summary>
    /// Plays flat. A looping play runs the clip as the source's own clip, since a one-shot never
    /// repeats; anything else is a one-shot.
    /// </summary>
    public void PlaySound2D(AudioClip clip, bool _loop, float _pitch)
    {
        player.loop = _loop;
        player.volume = owner.volume;
        player.pitch = _pitch;
        player.mute = false;
        if (_loop)
        {
            player.clip = clip;
            player.Play();
        }
        else
        {
            player.PlayOneShot(clip);
        }
    }

    public void PlaySoundAtPoint(AudioClip clip, Vector3 Pos, bool _loop)
    {
        player.transform.position = Pos;
        player.clip = clip;
        player.loop = _loop;
        player.spatialBlend = 1f;
        player.volume = owner.volume;
        player.mute = false;
        player.Play();
    }

    public void Pause(float _time)
    {
        if (_time == 0f)
        {
            PauseNow();
            return;
        }

        Fade(0f, _time, pauseNow);
    }

    /// <summary>A fading resume raises the volume while still paused and continues the sound at its end.</summary>
    public void Resume(float _time)
    {
        if (_time == 0f)
        {
            ResumeNow();
            return;
        }

        Fade(owner.volume, _time, resumeNow);
    }

    public void Stop(float _time)
    {
        if (_time == 0f)
        {
            StopNow();
            return;
        }

        Fade(0f, _time, stopNow);
    }

    public void Mute(float _time, bool _isMute)
    {
        if (_time == 0f)
        {
            player.mute = _isMute;
            return;
        }

        Fade(_isMute ? 0f : owner.volume, _time, _isMute ? muteNow : unmuteNow);
    }

    /// <summary>True while the source plays, and all the while the node is paused.</summary>
    public bool isPlaying() => isPause || player.isPlaying;

    /// <summary>
    /// Back to a silent, flat node at normal pitch with no fade running. A fade left over from the
    /// last sound would otherwise pause, stop or mute whatever sound the node plays next, and a
    /// positional or pitched play would carry its settings into the next one.
    /// </summary>
    public virtual void Reset()
    {
        TweenEngine.Kill(player);
        player.Stop();
        player.clip = null;
        player.playOnAwake = false;
        player.spatialBlend = 0f;
        player.pitch = 1f;
        isPause = false;
    }

    /// <summary>A node the full pool does not keep takes its scene object with it.</summary>
    public virtual void Destroy() => Object.Destroy(player.gameObject);

    public override bool Equals(object? obj) => obj is AudioNode other && other.GetType() == GetType() && other.handle == handle;

    public override int GetHashCode() => base.GetHashCode();

    private void Fade(float endVolume, float duration, Action onFaded) =>
        TweenEngine.Fade(getVolume, setVolume, endVolume, duration).SetTarget(player).OnComplete(onFaded);

    private void PauseNow()
    {
        isPause = true;
        player.Pause();
    }

    private void ResumeNow()
    {
        isPause = false;
        player.UnPause();
    }

    private void StopNow()
    {
        isPause = false;
        player.Stop();
    }

    private void MuteNow() => player.mute = true;

    private void UnmuteNow() => player.mute = false;
}
