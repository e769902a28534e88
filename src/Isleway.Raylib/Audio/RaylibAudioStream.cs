using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;
using AudioStream = Raylib_cs.AudioStream;

namespace Isleway.Raylib;

/// <summary>
/// The sound device and the one raylib stream that plays the engine's mix. The device's own thread
/// pulls each period from a <see cref="SampleQueue"/> through the stream callback, so the stream never
/// depends on raylib's internal buffer sizes and the game thread makes no audio calls per frame.
/// </summary>
internal sealed unsafe class RaylibAudioStream : IDisposable
{
    // raylib mixes every stream through a pan law that leaves a centred one at 0.5 * 0.5 * (3 - 0.25)
    // of its level; the stream's volume undoes that, so the device hears the engine's mix as it is.
    private const float CentredPanGain = 0.6875f;

    // raylib's stream callback carries no state of its own, and there is one device per process.
    private static SampleQueue? _feeding;

    private AudioStream _stream;
    private bool _open;

    private RaylibAudioStream(AudioStream stream)
    {
        _stream = stream;
        _open = true;
    }

    /// <summary>Opens the default device and starts a float stereo stream fed from <paramref name="queue"/>; null when no device opens.</summary>
    public static RaylibAudioStream? TryOpen(SampleQueue queue, int sampleRate)
    {
        if (Volatile.Read(ref _feeding) is not null)
        {
            throw new InvalidOperationException("The sound device is already open.");
        }

        if (queue.Channels != 2)
        {
            throw new ArgumentException("The device stream is stereo; the queue has " + queue.Channels + " channels.", nameof(queue));
        }

        OpenDevice();
        if (!IsAudioDeviceReady())
        {
            return null;
        }

        var stream = LoadAudioStream((uint)sampleRate, 32, 2);
        if (!IsAudioStreamValid(stream))
        {
            CloseAudioDevice();
            return null;
        }

        Volatile.Write(ref _feeding, queue);
        SetAudioStreamCallback(stream, &FillFromQueue);
        SetAudioStreamVolume(stream, 1f / CentredPanGain);
        PlayAudioStream(stream);
        return new RaylibAudioStream(stream);
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        StopAudioStream(_stream);

        // The mixer holds its lock for a whole pass, and detaching a processor that was never attached
        // only takes and drops that lock: once it returns, no pass can still be reading the stream.
        DetachAudioMixedProcessor(&FillFromQueue);
        UnloadAudioStream(_stream);
        _stream = default;
        Volatile.Write(ref _feeding, null);
        CloseAudioDevice();
    }

    private static void OpenDevice()
    {
        // Probing for a device that is not there makes raylib warn and ALSA print a page to stderr;
        // the host reports the outcome once, itself.
        RaylibLog.WarningsAsInfo = true;
        nint alsa = AlsaErrorOutput.Silence();
        try
        {
            InitAudioDevice();
        }
        finally
        {
            AlsaErrorOutput.Restore(alsa);
            RaylibLog.WarningsAsInfo = false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void FillFromQueue(void* buffer, uint frames)
    {
        var destination = new Span<float>(buffer, (int)frames * 2);
        var queue = Volatile.Read(ref _feeding);
        if (queue is null)
        {
            destination.Clear();
        }
        else
        {
            queue.Pull(destination);
        }
    }
}
