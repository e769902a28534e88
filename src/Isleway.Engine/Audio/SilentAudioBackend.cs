using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// Plays nothing aloud, but keeps every voice's position exactly as a device would, from the frame
/// clock, so headless runs see the same starts, ends and loops as the window. On request it also mixes
/// what it plays into a buffer (<see cref="StartMixing"/>), for tests and for a host that feeds a
/// sound stream.
/// </summary>
/// <remarks>
/// A start, pause or resume made during a frame counts from the next frame's update: by the time game
/// code runs, the frame's time has already passed, so a sound started in it has played nothing yet and
/// a sound paused in it played up to that moment. This makes a 1 s clip end exactly 1 s of frames
/// after its start, wherever in the frame it was started.
/// </remarks>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Stack<int> _freeSlots = new();
    private Voice[] _voices = new Voice[32];
    private int _slotsUsed;
    private int _voiceCount;
    private float _listenerVolume = 1f;
    private bool _listenerPaused;

    private float[] _mix = Array.Empty<float>();
    private int _mixRate;
    private int _mixChannels = 1;
    private int _mixFrames;
    private double _mixCarry;

    /// <summary>Voices created and not yet released.</summary>
    public int VoiceCount => _voiceCount;

    /// <summary>The output rate in Hz once mixing has started, else 0.</summary>
    public int MixSampleRate => _mixRate;

    public int MixChannels => _mixChannels;

    /// <summary>What the last update mixed: interleaved samples covering that frame's time.</summary>
    public ReadOnlySpan<float> LastMix => _mix.AsSpan(0, _mixFrames * _mixChannels);

    /// <summary>
    /// From the next update on, mixes every audible voice into <see cref="LastMix"/> at
    /// <paramref name="sampleRate"/> with <paramref name="channels"/> output channels. Clips are
    /// resampled by holding the nearest earlier sample; stereo folds to mono by averaging.
    /// </summary>
    public void StartMixing(int sampleRate, int channels)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The mix rate must be above 0 Hz.");
        }

        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "The mix has 1 (mono) or 2 (stereo) channels.");
        }

        // Room for the longest frame the loop lets through, so mixing never allocates.
        int capacityFrames = (int)Math.Ceiling(Time.MaximumDeltaTime * (double)sampleRate) + 1;
        _mix = new float[capacityFrames * channels];
        _mixRate = sampleRate;
        _mixChannels = channels;
        _mixFrames = 0;
        _mixCarry = 0;
    }

    public int CreateVoice(AudioSource source, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        int id;
        if (_freeSlots.Count > 0)
        {
            id = _freeSlots.Pop();
        }
        else
        {
            if (_slotsUsed == _voices.Length)
            {
                Array.Resize(ref _voices, _voices.Length * 2);
            }

            id = _slotsUsed++;
        }

        _voices[id] = new Voice { Clip = clip, Live = true, Finished = true, Volume = 1f, Pitch = 1f, ChangedFrame = -1 };
        _voiceCount++;
        return id;
    }

    public void ReleaseVoice(int voice)
    {
        LiveVoice(voice) = default;
        _freeSlots.Push(voice);
        _voiceCount--;
    }

    public void Start(int voice)
    {
        ref var v = ref LiveVoice(voice);
        v.Position = 0;
        v.Finished = false;
        v.Paused = false;
        v.Playing = true;
        v.ChangedFrame = Time.frameCount;
        v.PlayingBeforeChange = false;
    }

    public void Pause(int voice)
    {
        ref var v = ref LiveVoice(voice);
        if (v.Playing)
        {
            v.Paused = true;
            SetPlaying(ref v, false);
        }
    }

    public void Resume(int voice)
    {
        ref var v = ref LiveVoice(voice);
        if (v.Paused)
        {
            v.Paused = false;
            SetPlaying(ref v, true);
        }
    }

    public void Stop(int voice)
    {
        ref var v = ref LiveVoice(voice);
        v.Position = 0;
        v.Finished = true;
        v.Paused = false;
        v.Playing = false;
    }

    public void SetVolume(int voice, float volume) => LiveVoice(voice).Volume = volume;

    public void SetPitch(int voice, float pitch) => LiveVoice(voice).Pitch = pitch;

    public void SetMute(int voice, bool mute) => LiveVoice(voice).Mute = mute;

    public void SetLoop(int voice, bool loop) => LiveVoice(voice).Loop = loop;

    public float GetPosition(int voice)
    {
        ref var v = ref LiveVoice(voice);
        return (float)(v.Position / v.Clip!.frequency);
    }

    public bool IsFinished(int voice) => LiveVoice(voice).Finished;

    public void SetListener(float volume, bool paused)
    {
        _listenerVolume = volume;
        _listenerPaused = paused;
    }

    public void Update(float deltaTime)
    {
        double dt = deltaTime > 0f ? deltaTime : 0.0;
        int mixFrames = BeginMix(dt);
        if (_listenerPaused)
        {
            return;
        }

        int frame = Time.frameCount;
        for (int i = 0; i < _slotsUsed; i++)
        {
            ref var v = ref _voices[i];
            if (!v.Live || v.Finished)
            {
                continue;
            }

            bool sounding = v.ChangedFrame == frame ? v.PlayingBeforeChange : v.Playing;
            if (!sounding)
            {
                continue;
            }

            if (mixFrames > 0 && !v.Mute)
            {
                MixVoice(ref v, mixFrames);
            }

            Advance(ref v, dt);
        }
    }

    private static void SetPlaying(ref Voice v, bool playing)
    {
        // Keep what the voice was doing when this frame began: that is what the frame's time played.
        int frame = Time.frameCount;
        if (v.ChangedFrame != frame)
        {
            v.PlayingBeforeChange = v.Playing;
            v.ChangedFrame = frame;
        }

        v.Playing = playing;
    }

    private static void Advance(ref Voice v, double dt)
    {
        var clip = v.Clip!;
        double end = clip.samples;
        v.Position += dt * v.Pitch * clip.frequency;
        if (v.Position < end)
        {
            return;
        }

        if (v.Loop)
        {
            v.Position %= end;
            return;
        }

        v.Position = 0;
        v.Finished = true;
        v.Playing = false;
        v.Paused = false;
    }

    private int BeginMix(double dt)
    {
        if (_mixRate == 0)
        {
            return 0;
        }

        // Round with a running remainder, so frame times that are not whole samples neither lose nor
        // gain samples over time.
        double exact = _mixCarry + dt * _mixRate;
        int frames = (int)Math.Round(exact);
        _mixCarry = exact - frames;
        int capacity = _mix.Length / _mixChannels;
        if (frames > capacity)
        {
            frames = capacity;
            _mixCarry = 0;
        }

        _mixFrames = frames;
        Array.Clear(_mix, 0, frames * _mixChannels);
        return frames;
    }

    private void MixVoice(ref Voice v, int frames)
    {
        var clip = v.Clip!;
        float[] data = clip.Data;
        int clipChannels = clip.channels;
        double end = clip.samples;
        double step = v.Pitch * (double)clip.frequency / _mixRate;
        float gain = v.Volume * _listenerVolume;
        double position = v.Position;
        for (int f = 0; f < frames; f++)
        {
            if (position >= end)
            {
                if (!v.Loop)
                {
                    return;
                }

                position %= end;
            }

            int at = (int)position * clipChannels;
            float left = data[at];
            float right = clipChannels == 2 ? data[at + 1] : left;
            int o = f * _mixChannels;
            if (_mixChannels == 2)
            {
                _mix[o] += left * gain;
                _mix[o + 1] += right * gain;
            }
            else
            {
                _mix[o] += (left + right) * 0.5f * gain;
            }

            position += step;
        }
    }

    private ref Voice LiveVoice(int voice)
    {
        if ((uint)voice >= (uint)_slotsUsed || !_voices[voice].Live)
        {
            throw new ArgumentException(Invariant($"Voice {voice} is not a live voice of this backend."), nameof(voice));
        }

        return ref _voices[voice];
    }

    private struct Voice
    {
        public AudioClip? Clip;
        public bool Live;

        /// <summary>Position in samples per channel; fractional, since pitch rarely lands on a sample.</summary>
        public double Position;
        public float Volume;
        public float Pitch;
        public bool Mute;
        public bool Loop;

        /// <summary>Not started, stopped, or played to the end.</summary>
        public bool Finished;
        public bool Paused;
        public bool Playing;

        /// <summary>The frame of the last pause or resume, and whether it was playing before it.</summary>
        public int ChangedFrame;
        public bool PlayingBeforeChange;
    }
}
