using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// The GPU buffers that carry instances to the scene shader: one for each instanced draw of a frame,
/// kept and reused from frame to frame and grown when a batch outgrows its buffer. No buffer is written
/// twice in a frame, so a write never waits for a draw the software rasteriser has not finished.
/// Each holds a batch's transforms followed by its normal matrices.
/// </summary>
internal sealed unsafe class InstanceBuffers : IDisposable
{
    public const int TransformBytes = 64;
    public const int NormalBytes = 36;

    private const int MinimumCapacity = 64;

    private uint[] _ids = new uint[16];
    private int[] _capacities = new int[16];
    private int _made;
    private int _used;

    /// <summary>Frees every buffer for rewriting; call once a frame, before its first draw.</summary>
    public void BeginFrame() => _used = 0;

    /// <summary>Writes a batch into a buffer of its own for this frame and returns the buffer's id.</summary>
    public uint Upload(Matrix4x4[] transforms, NormalMatrix[] normals, int count)
    {
        int slot = _used++;
        if (slot == _ids.Length)
        {
            Array.Resize(ref _ids, slot * 2);
            Array.Resize(ref _capacities, slot * 2);
        }

        if (slot == _made || _capacities[slot] < count)
        {
            if (slot < _made)
            {
                Rlgl.UnloadVertexBuffer(_ids[slot]);
            }

            int capacity = Math.Max(MinimumCapacity, Math.Max(count, _capacities[slot] * 2));
            _ids[slot] = Rlgl.LoadVertexBuffer(null, capacity * (TransformBytes + NormalBytes), true);
            _capacities[slot] = capacity;
            _made = Math.Max(_made, slot + 1);
        }

        uint id = _ids[slot];
        fixed (Matrix4x4* t = transforms)
        fixed (NormalMatrix* n = normals)
        {
            Rlgl.UpdateVertexBuffer(id, t, count * TransformBytes, 0);
            Rlgl.UpdateVertexBuffer(id, n, count * NormalBytes, count * TransformBytes);
        }

        return id;
    }

    public void Dispose()
    {
        for (int i = 0; i < _made; i++)
        {
            Rlgl.UnloadVertexBuffer(_ids[i]);
        }

        _made = 0;
    }
}
