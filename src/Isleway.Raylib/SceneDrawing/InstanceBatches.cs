using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Sorts the parts of the renderers a camera can see into one batch per mesh, opaque and see-through
/// apart, so that each batch is a single instanced draw. A part whose bounds lie wholly outside the
/// camera's view is left out. Each instance is stored in the layout the GPU reads (the transpose of the engine's
/// row-vector matrix, which the shader reads column by column), with the material colour packed into the
/// row an affine transform leaves unused, and its normal matrix beside it. Colour therefore never splits
/// a batch. Opaque instances are ordered
/// nearest first, and the opaque batches by their nearest instance, so the depth test spares the pixels
/// behind them; see-through ones keep the renderers' order.
/// </summary>
internal sealed class InstanceBatches
{
    public const int MeshKinds = 7;
    public const int BucketCount = MeshKinds * 2;

    private const float OpaqueAlpha = 0.999f;
    private const int InitialCapacity = 16;

    private readonly Matrix4x4[][] _instances = new Matrix4x4[BucketCount][];
    private readonly NormalMatrix[][] _normals = new NormalMatrix[BucketCount][];
    private readonly float[][] _depths = new float[BucketCount][];
    private readonly int[] _counts = new int[BucketCount];
    private readonly PrimitiveType[] _opaqueOrder = new PrimitiveType[MeshKinds];

    public InstanceBatches()
    {
        for (int i = 0; i < BucketCount; i++)
        {
            _instances[i] = new Matrix4x4[InitialCapacity];
            _normals[i] = new NormalMatrix[InitialCapacity];
            _depths[i] = new float[InitialCapacity];
        }
    }

    public static int BucketOf(PrimitiveType mesh, bool transparent) => ((int)mesh * 2) + (transparent ? 1 : 0);

    public int Count(int bucket) => _counts[bucket];

    /// <summary>The packed instances of a batch; valid until the next <see cref="Gather(Camera)"/>.</summary>
    public Matrix4x4[] Buffer(int bucket) => _instances[bucket];

    /// <summary>The normal matrices of a batch's instances, in the same order as <see cref="Buffer"/>.</summary>
    public NormalMatrix[] Normals(int bucket) => _normals[bucket];

    /// <summary>The mesh whose opaque batch draws <paramref name="place"/>-th (from 0): nearest batches first.</summary>
    public PrimitiveType OpaqueDrawOrder(int place) => _opaqueOrder[place];

    /// <summary>Collects what <paramref name="camera"/> shows on a picture of its own aspect.</summary>
    public void Gather(Camera camera) => Gather(camera, ViewMath.ViewProjection(camera, camera.aspect));

    /// <summary>
    /// Collects every part of every renderer <paramref name="camera"/> shows (see
    /// <see cref="RenderRegistry.IsVisible"/>) whose bounds reach into the view of
    /// <paramref name="viewProjection"/>, each in its own material slot's colour.
    /// </summary>
    public void Gather(Camera camera, in Matrix4x4 viewProjection)
    {
        var view = new ViewFrustum(viewProjection);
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
                var mesh = part.mesh;
                if ((uint)mesh >= MeshKinds || !renderer.HasSlot(part.materialSlot))
                {
                    continue;
                }

                var color = renderer.GetSharedMaterial(part.materialSlot)?.color ?? Color.white;
                if (color.a <= 0f)
                {
                    continue;
                }

                var world = part.localToWorld;
                if (!view.MayShow(world, Vector3.Zero, PrimitiveBounds.ExtentsOf(mesh)))
                {
                    continue;
                }

                Add(BucketOf(mesh, color.a < OpaqueAlpha), Pack(world, color), view.Depth(world.Translation));
            }
        }

        Finish();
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

    private void Add(int bucket, in Matrix4x4 instance, float depth)
    {
        int n = _counts[bucket];
        if (n == _instances[bucket].Length)
        {
            Array.Resize(ref _instances[bucket], n * 2);
            Array.Resize(ref _normals[bucket], n * 2);
            Array.Resize(ref _depths[bucket], n * 2);
        }

        _instances[bucket][n] = instance;
        _depths[bucket][n] = depth;
        _counts[bucket] = n + 1;
    }

    private void Finish()
    {
        for (int mesh = 0; mesh < MeshKinds; mesh++)
        {
            int opaque = BucketOf((PrimitiveType)mesh, false);
            Array.Sort(_depths[opaque], _instances[opaque], 0, _counts[opaque]);
            PlaceInOpaqueOrder(mesh);
        }

        for (int bucket = 0; bucket < BucketCount; bucket++)
        {
            var instances = _instances[bucket];
            var normals = _normals[bucket];
            for (int i = 0; i < _counts[bucket]; i++)
            {
                normals[i] = NormalMatrix.OfPacked(instances[i]);
            }
        }
    }

    /// <summary>Inserts a mesh into the opaque drawing order by its nearest instance; empty batches go last.</summary>
    private void PlaceInOpaqueOrder(int mesh)
    {
        int at = mesh;
        while (at > 0 && Nearer(mesh, (int)_opaqueOrder[at - 1]))
        {
            _opaqueOrder[at] = _opaqueOrder[at - 1];
            at--;
        }

        _opaqueOrder[at] = (PrimitiveType)mesh;
    }

    private bool Nearer(int mesh, int than)
    {
        int a = BucketOf((PrimitiveType)mesh, false);
        int b = BucketOf((PrimitiveType)than, false);
        if (_counts[a] == 0 || _counts[b] == 0)
        {
            return _counts[b] == 0 && _counts[a] > 0;
        }

        return _depths[a][0] < _depths[b][0];
    }
}
