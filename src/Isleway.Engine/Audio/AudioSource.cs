using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// Plays audio clips: its own <see cref="clip"/>, which can be restarted, looped, paused and has a
/// play position, and any number of one-shots alongside it. Volume, pitch, mute, pause and stop apply
/// to everything the source plays. Sound runs on real time: the game's time scale does not slow it.
/// </summary>
/// <remarks>
/// Disabling the source or deactivating its object stops everything it plays; enabling it again
/// starts the clip afresh only when <see cref="playOnAwake"/> is set. Destroying it stops it and frees
/// its voices. A pitch of 0 holds every sound where it is: still playing, going nowhere.
/// </remarks>
public sealed partial class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private bool _loop;
    private bool _mute;

    /// <summary>The clip that <see cref="Play"/> plays. Assigning another clip stops the old one.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }

            ReleaseMainVoice(AudioSystem.Backend);
            _clip = value;
        }
    }

    /// <summary>0..1; values outside are clamped, so a fade that overshoots stays in range.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            if (float.IsNaN(value))
            {
                Debug.LogError(Invariant($"AudioSource '{name}': volume must be a number, got NaN; it stays {_volume}."));
                return;
            }

            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume(AudioSystem.Backend);
        }
    }

    /// <summary>Playback speed: 2 plays twice as fast and ends in half the time; 0 holds the sound still.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                Debug.LogError(Invariant($"AudioSource '{name}': pitch must be a finite number of 0 or more, got {value}; it stays {_pitch}."));
                return;
            }

            _pitch = value;
            ApplyPitch(AudioSystem.Backend);
        }
    }

    /// <summary>Whether the source's own clip repeats. One-shots never repeat.</summary>
    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (HasMainVoice)
            {
                AudioSystem.Backend.SetLoop(_mainVoice, value);
            }
        }
    }

    /// <summary>A muted source keeps playing on time but is not heard.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyMute(AudioSystem.Backend);
        }
    }

    /// <summary>Plays the clip each time the source becomes enabled and active.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>0 plays flat, as 2D sound; 1 places it at the source's position. A device reads this.</summary>
    public float spatialBlend
    {
        get => _spatialBlend;
        set
        {
            if (float.IsNaN(value))
            {
                Debug.LogError(Invariant($"AudioSource '{name}': spatialBlend must be a number, got NaN; it stays {_spatialBlend}."));
                return;
            }

            _spatialBlend = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>True while the clip or any one-shot is playing and not paused.</summary>
    public bool isPlaying
    {
        get
        {
            if (_mainSounding && !_mainPaused)
            {
                return true;
            }

            for (int i = 0; i < _oneShots.Count; i++)
            {
                if (!_oneShots[i].Paused)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Seconds into the clip; kept while paused, 0 once stopped or ended.</summary>
    public float time => _mainSounding ? AudioSystem.Backend.GetPosition(_mainVoice) : 0f;

    /// <summary>Plays the clip from its start, also when it is already playing or paused.</summary>
    public void Play()
    {
        if (!CanPlay("Play"))
        {
            return;
        }

        if (_clip is null || _clip.IsDestroyed)
        {
            Debug.LogWarning("AudioSource '" + name + "' has no clip to play.");
            return;
        }

        var backend = AudioSystem.Backend;
        if (!HasMainVoice)
        {
            _mainVoice = backend.CreateVoice(this, _clip);
            backend.SetVolume(_mainVoice, _volume);
            backend.SetPitch(_mainVoice, _pitch);
            backend.SetMute(_mainVoice, _mute);
            backend.SetLoop(_mainVoice, _loop);
            AudioSystem.Track(this);
        }

        backend.Start(_mainVoice);
        _mainSounding = true;
        _mainPaused = false;
    }

    /// <summary>
    /// Plays <paramref name="clip"/> once, alongside whatever the source plays, at the source's volume
    /// times <paramref name="volumeScale"/> (0..1). It ends on its own and leaves the clip and time alone.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay("PlayOneShot"))
        {
            return;
        }

        if (clip is null || clip.IsDestroyed)
        {
            Debug.LogWarning("AudioSource '" + name + "': PlayOneShot was given no clip.");
            return;
        }

        if (float.IsNaN(volumeScale))
        {
            Debug.LogError("AudioSource '" + name + "': PlayOneShot volumeScale must be a number, got NaN; nothing played.");
            return;
        }

        StartOneShot(AudioSystem.Backend, clip, Math.Clamp(volumeScale, 0f, 1f));
    }

    /// <summary>Pauses everything playing; <see cref="UnPause"/> continues it from the same time.</summary>
    public void Pause()
    {
        var backend = AudioSystem.Backend;
        if (_mainSounding && !_mainPaused)
        {
            backend.Pause(_mainVoice);
            _mainPaused = true;
        }

        for (int i = 0; i < _oneShots.Count; i++)
        {
            var shot = _oneShots[i];
            if (!shot.Paused)
            {
                backend.Pause(shot.Voice);
                _oneShots[i] = shot with { Paused = true };
            }
        }
    }

    public void UnPause()
    {
        var backend = AudioSystem.Backend;
        if (_mainPaused)
        {
            backend.Resume(_mainVoice);
            _mainPaused = false;
        }

        for (int i = 0; i < _oneShots.Count; i++)
        {
            var shot = _oneShots[i];
            if (shot.Paused)
            {
                backend.Resume(shot.Voice);
                _oneShots[i] = shot with { Paused = false };
            }
        }
    }

    /// <summary>Stops the clip, rewinding it to 0, and ends every one-shot.</summary>
    public void Stop()
    {
        var backend = AudioSystem.Backend;
        if (_mainSounding)
        {
            backend.Stop(_mainVoice);
            _mainSounding = false;
            _mainPaused = false;
        }

        ReleaseOneShots(backend);
    }

    protected override void OnEnable()
    {
        if (playOnAwake && _clip is not null)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    internal override void Teardown()
    {
        base.Teardown();
        ReleaseVoices(AudioSystem.Backend);
    }

    private bool CanPlay(string call)
    {
        if (!IsDestroyed && enabled && gameObject.activeInHierarchy)
        {
            return true;
        }

        Debug.LogWarning("AudioSource '" + name + "': " + call + " ignored, the source is disabled, inactive or destroyed.");
        return false;
    }
}
