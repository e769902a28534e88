using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>The framework running with its audio manager, and short clips to play.</summary>
internal static class AudioTestRig
{
    public const int SampleRate = 8000;

    public static AudioManager Start(int soundPoolMax = 50)
    {
        FrameworkRoot.Start(root => root.sound_pool_max = soundPoolMax);
        return AudioManager.instance!;
    }

    /// <summary>A mono tone of <paramref name="seconds"/> at 8 kHz.</summary>
    public static AudioClip Clip(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * SampleRate)];
        Array.Fill(samples, 0.25f);
        return new AudioClip("tone", samples, 1, SampleRate);
    }
}
