using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Sorts the live renderers into one batch per mesh, opaque and see-through apart, so that each batch
/// is a single instanced draw. Each instance is stored in the layout the GPU reads (the transpose of
/// the engine's row-vector matrix), with the material colour packed into the row an affine transform
/// leaves unused; the shader unpacks it. Colour therefore never splits a batch.
/// </summary>
internal sealed class InstanceBatches
{
    public const int MeshKinds = 7;
    public const int BucketCount = MeshKinds * 2;

    private const float OpaqueAlpha = 0.999f;

    private readonly Matrix4x4[][] _instances = new Matrix4x4[BucketCount][];
    private readonly int[] _counts = new int[BucketCount];

    public InstanceBatches()
    {
        for (int i = 0; i < BucketCount; i++)
        {
            _instances[i] = new Matrix4x4[16];
        }
    }

    public static int BucketOf(PrimitiveType mesh, bool transparent) => ((int)mesh * 2) + (transparent ? 1 : 0);

    public int Count(int bucket) => _counts[bucket];

    /// <summary>The packed instances of a batch; valid until the next <see cref="Gather"/>.</summary>
    public Matrix4x4[] Buffer(int bucket) => _instances[bucket];

    /// <summary>
    /// Collects every part of every renderer <paramref name="camera"/> shows (see
    /// <see cref="RenderRegistry.IsVisible"/>), each in its own material slot's colour.
    /// </summary>
    public void Gather(Camera camera)
    {
        Array.Clear(_counts);
        int count = RenderRegistry.RendererCount;
        for (int i = 0; i < count; i++)
        {
            var renderer = RenderRegistry.GetRenderer(i);
            if (!RenderRegistry.IsVisible(camera, renderer))
            {
                continue;
            }

            int parts = renderer.partCount;
            for (int p = 0; p < parts; p++)
            {
                var part = renderer.GetPart(p);
                if ((uint)part.mesh >= MeshKinds || !renderer.HasSlot(part.materialSlot))
                {
                    continue;
                }

                var color = renderer.GetSharedMaterial(part.materialSlot)?.color ?? Color.white;
                if (color.a <= 0f)
                {
                    continue;
                }

                Add(BucketOf(part.mesh, color.a < OpaqueAlpha), Pack(part.localToWorld, color));
            }
        }
    }

    /// <summary>The GPU layout of one instance: the transposed transform, its last row holding the colour.</summary>
    public static Matrix4x4 Pack(Matrix4x4 localToWorld, Color color)
    {
        var m = localToWorld;
        m.M14 = color.r;
        m.M24 = color.g;
        m.M34 = color.b;
        m.M44 = color.a;
        return Matrix4x4.Transpose(m);
    }

    private void Add(int bucket, Matrix4x4 instance)
    {
        var buffer = _instances[bucket];
        int n = _counts[bucket];
        if (n == buffer.Length)
        {
            Array.Resize(ref _instances[bucket], n * 2);
            buffer = _instances[bucket];
        }

        buffer[n] = instance;
        _counts[bucket] = n + 1;
    }
}
