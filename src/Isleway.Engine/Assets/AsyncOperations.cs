namespace Isleway.Engine;

/// <summary>Asset loads waiting for their frame; they complete before the coroutines of that frame run.</summary>
internal static class AsyncOperations
{
    private static readonly List<(AsyncOperation Op, int ReadyFrame)> Pending = new();
    private static readonly List<AsyncOperation> Due = new();

    public static void ResetState()
    {
        Pending.Clear();
        Due.Clear();
    }

    public static void Add(AsyncOperation op, int readyFrame) => Pending.Add((op, readyFrame));

    public static void Tick()
    {
        if (Pending.Count == 0)
        {
            return;
        }

        int frame = Time.frameCount;
        int kept = 0;
        for (int i = 0; i < Pending.Count; i++)
        {
            var entry = Pending[i];
            if (entry.ReadyFrame <= frame)
            {
                Due.Add(entry.Op);
            }
            else
            {
                Pending[kept++] = entry;
            }
        }

        Pending.RemoveRange(kept, Pending.Count - kept);

        // Handlers may start new loads; those wait for a later frame.
        for (int i = 0; i < Due.Count; i++)
        {
            Due[i].Complete();
        }

        Due.Clear();
    }
}
