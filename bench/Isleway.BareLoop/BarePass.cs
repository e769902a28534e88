using Isleway.Engine;
using Isleway.Raylib;
using RenderTexture2D = Raylib_cs.RenderTexture2D;
using RlColor = Raylib_cs.Color;

namespace Isleway.BareLoop;

/// <summary>One camera's part of the frozen frame: where it draws, what it clears to, and its instances by mesh.</summary>
internal sealed class BarePass
{
    public BarePass(Camera camera, RenderTexture2D? target, bool clears, float aspect)
    {
        Target = target;
        Clears = clears;
        Background = target is null ? ColorBytes.Opaque(camera.backgroundColor) : ColorBytes.Premultiplied(camera.backgroundColor);
        ViewProjection = ViewMath.ViewProjection(camera, aspect);
        var batches = new InstanceBatches();
        batches.Gather(camera, ViewProjection);
        for (int bucket = 0; bucket < InstanceBatches.BucketCount; bucket++)
        {
            Instances[bucket] = batches.Buffer(bucket)[..batches.Count(bucket)];
        }
    }

    /// <summary>The render target, or null for the letterbox of the window.</summary>
    public RenderTexture2D? Target { get; }

    public bool Clears { get; }

    public RlColor Background { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Packed instances (see <see cref="InstanceBatches.Pack"/>) by <see cref="InstanceBatches.BucketOf"/>.</summary>
    public Matrix4x4[][] Instances { get; } = new Matrix4x4[InstanceBatches.BucketCount][];
}
