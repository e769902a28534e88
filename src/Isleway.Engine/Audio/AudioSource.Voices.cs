namespace Isleway.Engine;

/// <summary>The voices a source holds on the backend, and keeping their settings in step.</summary>
public sealed partial class AudioSource
{
    private const int NoVoice = -1;

    // Room for a couple of overlapping one-shots from the start, so a pooled source's first sound in
    // play (often long after it was made) allocates nothing.
    private readonly List<OneShot> _oneShots = new(2);

    // The clip's voice is kept between plays, so a source that replays its clip reuses it.
    private int _mainVoice = NoVoice;
    private bool _mainSounding;
    private bool _mainPaused;

    /// <summary>Set while the audio system polls this source every frame.</summary>
    internal bool Tracked { get; set; }

    private bool HasMainVoice => _mainVoice != NoVoice;

    /// <summary>Notes what has ended since the last frame; false once the source holds no voice.</summary>
    internal bool PollVoices(IAudioBackend backend)
    {
        if (IsDestroyed)
        {
            ReleaseVoices(backend);
            return false;
        }

        if (_mainSounding && backend.IsFinished(_mainVoice))
        {
            _mainSounding = false;
            _mainPaused = false;
        }

        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            int voice = _oneShots[i].Voice;
            if (backend.IsFinished(voice))
            {
                backend.ReleaseVoice(voice);
                _oneShots.RemoveAt(i);
            }
        }

        return HasMainVoice || _oneShots.Count > 0;
    }

    internal void ReleaseVoices(IAudioBackend backend)
    {
        ReleaseMainVoice(backend);
        ReleaseOneShots(backend);
    }

    private void StartOneShot(IAudioBackend backend, AudioClip shotClip, float volumeScale)
    {
        int voice = backend.CreateVoice(this, shotClip);
        backend.SetVolume(voice, _volume * volumeScale);
        backend.SetPitch(voice, _pitch);
        backend.SetMute(voice, _mute);
        backend.SetLoop(voice, false);
        backend.Start(voice);
        _oneShots.Add(new OneShot(voice, volumeScale, false));
        AudioSystem.Track(this);
    }

    private void ReleaseMainVoice(IAudioBackend backend)
    {
        if (HasMainVoice)
        {
            backend.ReleaseVoice(_mainVoice);
            _mainVoice = NoVoice;
        }

        _mainSounding = false;
        _mainPaused = false;
    }

    private void ReleaseOneShots(IAudioBackend backend)
    {
        for (int i = 0; i < _oneShots.Count; i++)
        {
            backend.ReleaseVoice(_oneShots[i].Voice);
        }

        _oneShots.Clear();
    }

    private void ApplyVolume(IAudioBackend backend)
    {
        if (HasMainVoice)
        {
            backend.SetVolume(_mainVoice, _volume);
        }

        for (int i = 0; i < _oneShots.Count; i++)
        {
            backend.SetVolume(_oneShots[i].Voice, _volume * _oneShots[i].VolumeScale);
        }
    }

    private void ApplyPitch(IAudioBackend backend)
    {
        if (HasMainVoice)
        {
            backend.SetPitch(_mainVoice, _pitch);
        }

        for (int i = 0; i < _oneShots.Count; i++)
        {
            backend.SetPitch(_oneShots[i].Voice, _pitch);
        }
    }

    private void ApplyMute(IAudioBackend backend)
    {
        if (HasMainVoice)
        {
            backend.SetMute(_mainVoice, _mute);
        }

        for (int i = 0; i < _oneShots.Count; i++)
        {
            backend.SetMute(_oneShots[i].Voice, _mute);
        }
    }

    private readonly record struct OneShot(int Voice, float VolumeScale, bool Paused);
}
