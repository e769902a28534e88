namespace Isleway.Raylib;

/// <summary>
/// The quads of one frame's UI, back to front, kept between frames so a warm frame allocates nothing.
/// Consecutive quads on the same texture (and blending) form one batch, which is one draw call.
/// </summary>
internal sealed class UiQuadList
{
    private UiQuad[] _quads = new UiQuad[256];

    public int Count { get; private set; }

    public ref readonly UiQuad this[int index] => ref _quads[index];

    /// <summary>How many runs of one texture the quads make, in drawing order.</summary>
    public int BatchCount
    {
        get
        {
            int batches = 0;
            for (int i = 0; i < Count; i++)
            {
                if (i == 0 || !UiBatchSubmitter.SameBatch(_quads[i], _quads[i - 1]))
                {
                    batches++;
                }
            }

            return batches;
        }
    }

    public void Clear() => Count = 0;

    /// <summary>Drops the quads added after the first <paramref name="count"/>.</summary>
    public void Truncate(int count) => Count = Math.Clamp(count, 0, Count);

    public void Add(in UiQuad quad)
    {
        if (Count == _quads.Length)
        {
            Array.Resize(ref _quads, _quads.Length * 2);
        }

        _quads[Count++] = quad;
    }
}
