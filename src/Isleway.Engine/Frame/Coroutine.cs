using System.Collections;

namespace Isleway.Engine;

/// <summary>A running routine. Yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour? owner, IEnumerator? routine)
    {
        Owner = owner;
        if (routine is null)
        {
            Finished = true;
        }
        else
        {
            Frames.Add(routine);
        }
    }

    internal Behaviour? Owner { get; }

    /// <summary>The routine and the nested routines it is waiting in, innermost last.</summary>
    internal List<IEnumerator> Frames { get; } = new(2);

    internal object? Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal int YieldFrame { get; set; }

    internal bool AtEndOfFrame { get; set; }

    internal bool Finished { get; set; }
}
