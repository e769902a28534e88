/*
 * Sets up in its constructor what the sound tests share. Clips is indexed by the numeric value of
 * a SoundPack id, which holds as long as the ids run from 0 without gaps.
 */
using Isleway.Game.Tests.Framework;
using Kx.Game;

namespace Isleway.Game.Tests.Presentation;

/// <summary>The framework root with its audio manager, a recording backend, and a sound player with one clip per sound id.</summary>
internal sealed class SoundRig
{
    public const int SampleRate = 8000;

    public SoundRig()
    {
        // The recorder goes in before the framework starts, so no voice can be made on another
        // backend.
        Backend = RecordingAudioBackend.Install();
        FrameworkRoot.Start();
        Clips = new AudioClip[Enum.GetValues<SoundPack>().Length];
        for (int i = 0; i < Clips.Length; i++)
        {
            Clips[i] = Clip(((SoundPack)i).ToString(), 0.2f);
        }

        using (BuildScope.Begin())
        {
            Player = new GameObject("SoundPlayer").AddComponent<QuilSoundPlay>();
            Player.audioClips = Clips;
        }
    }

    public RecordingAudioBackend Backend { get; }

    public QuilSoundPlay Player { get; }

    public AudioClip[] Clips { get; }

    public static AudioClip Clip(string name, float seconds)
    {
        // The length becomes a whole number of samples: 0.2 s at 8000 per second gives 1600.
        var samples = new float[(int)MathF.Round(seconds * SampleRate)];
        Array.Fill(samples, 0.25f);
        return new AudioClip(name, samples, 1, SampleRate);
    }
}
