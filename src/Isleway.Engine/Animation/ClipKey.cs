namespace Isleway.Engine;

/// <summary>One key of a clip track: a value at a time in seconds from the clip's start.</summary>
internal readonly struct ClipKey<T>
    where T : struct
{
    public ClipKey(float time, T value)
    {
        this.time = time;
        this.value = value;
    }

    public float time { get; }

    public T value { get; }
}
