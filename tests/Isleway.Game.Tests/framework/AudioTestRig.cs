using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>Stands in for the audio kit until the kits exist: root, manager under it, and its per-frame pass.</summary>
internal static class AudioTestRig
{
    public const int SampleRate = 8000;

    public static AudioManager Start(int soundPoolMax = 50)
    {
        var root = new GameObject("FrameworkMain").AddComponent<FrameworkMain>();
        root.sound_pool_max = soundPoolMax;
        var manager = new GameObject("AudioManager").AddComponent<AudioManager>();
        manager.transform.SetParent(root.transform, false);
        AudioManager.instance = manager;
        manager.Init();
        root.gameObject.AddComponent<AudioLogicDriver>();
        return manager;
    }

    /// <summary>A mono tone of <paramref name="seconds"/> at 8 kHz.</summary>
    public static AudioClip Clip(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * SampleRate)];
        Array.Fill(samples, 0.25f);
        return new AudioClip("tone", samples, 1, SampleRate);
    }
}
