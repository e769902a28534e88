namespace Isleway.Content.Sounds;

/// <summary>
/// Each synthesised sound's samples, made once per process. The recipes are deterministic (every noise
/// has a fixed seed), so a second making could only give the same samples again, and the longer ones
/// take a noticeable part of a second; what a fresh world needs is new clip objects, and those are
/// made from the kept samples each time. Nothing here is game state, so the engine's reset leaves it.
/// </summary>
internal static class SynthesisedSamples
{
    private static readonly Dictionary<string, MadeSound> Made = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>A factory for the resource at <paramref name="path"/>: a new clip each call, synthesised by <paramref name="recipe"/> the first time only.</summary>
    public static Func<Object> Clip(string path, Func<AudioClip> recipe) => () =>
    {
        MadeSound? sound;
        lock (Gate)
        {
            if (!Made.TryGetValue(path, out sound))
            {
                var first = recipe();
                Made.Add(path, new MadeSound(first.name, first.GetData().ToArray(), first.channels, first.frequency));
                return first;
            }
        }

        return new AudioClip(sound.Name, sound.Samples, sound.Channels, sound.Frequency);
    };

    /// <summary>Drops every kept sound, so the next load synthesises it again: for tests of the recipes themselves.</summary>
    internal static void Forget()
    {
        lock (Gate)
        {
            Made.Clear();
        }
    }

    private sealed record MadeSound(string Name, float[] Samples, int Channels, int Frequency);
}
