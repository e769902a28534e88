using Isleway.Engine;
using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Draws the mesh renderers a camera shows, lit by the first directional light: one instanced
/// draw per mesh, opaque batches first (nearest first), then see-through ones without depth writes.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int GlFloat = 0x1406;

    private readonly LitShader _shader = new();
    private readonly WorldTextRenderer _texts = new();
    private readonly MeshLibrary _meshes = new();
    private readonly InstanceBatches _batches = new();
    private readonly InstanceBuffers _buffers = new();

    /// <summary>Call once a frame, before the first camera draws.</summary>
    public void BeginFrame() => _buffers.BeginFrame();

    /// <summary>Draws into the current target; returns the number of draw calls made.</summary>
    public int Draw(Camera camera, float aspect)
    {
        var viewProjection = ViewMath.ViewProjection(camera, aspect);
        _batches.Gather(camera, viewProjection);

        // Whatever raylib has queued goes first, as it would before any draw of its own.
        Rlgl.DrawRenderBatchActive();
        _shader.Begin(viewProjection, FirstDirectionalLight());
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        int draws = 0;
        for (int place = 0; place < InstanceBatches.MeshKinds; place++)
        {
            draws += DrawBatch(_batches.OpaqueDrawOrder(place), transparent: false);
        }

        Rlgl.DisableDepthMask();
        for (int mesh = 0; mesh < InstanceBatches.MeshKinds; mesh++)
        {
            draws += DrawBatch((PrimitiveType)mesh, transparent: true);
        }

        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableBackfaceCulling();
        draws += _texts.Draw(camera, ViewMath.ViewProjection(camera, aspect)); // last, hidden by what stands in front
        Rlgl.DisableDepthTest();
        return draws;
    }

    public void Dispose()
    {
        _buffers.Dispose();
        _meshes.Dispose();
        _shader.Dispose();
        _texts.Dispose();
    }

    /// <summary>The light the scene is lit by: the first live directional light, or none.</summary>
    public static Light? FirstDirectionalLight()
    {
        for (int i = 0; i < RenderRegistry.LightCount; i++)
        {
            var light = RenderRegistry.GetLight(i);
            if (light.type == LightType.Directional && light.isActiveAndEnabled)
            {
                return light;
            }
        }

        return null;
    }

    private int DrawBatch(PrimitiveType mesh, bool transparent)
    {
        int bucket = InstanceBatches.BucketOf(mesh, transparent);
        int count = _batches.Count(bucket);
        if (count == 0)
        {
            return 0;
        }

        uint buffer = _buffers.Upload(_batches.Buffer(bucket), _batches.Normals(bucket), count);
        var drawn = _meshes[mesh];
        Rlgl.EnableVertexArray(drawn.VaoId);
        Rlgl.EnableVertexBuffer(buffer);
        for (int column = 0; column < 4; column++)
        {
            Point(LitShaderSource.TransformLocation + column, 4, InstanceBuffers.TransformBytes, column * 16);
        }

        int normals = count * InstanceBuffers.TransformBytes;
        for (int column = 0; column < 3; column++)
        {
            Point(LitShaderSource.NormalLocation + column, 3, InstanceBuffers.NormalBytes, normals + (column * 12));
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, drawn.TriangleCount * 3, null, count);
        return 1;
    }

    /// <summary>Points one per-instance attribute of the bound vertex array at the bound buffer.</summary>
    private static void Point(int location, int floats, int stride, int offset)
    {
        Rlgl.SetVertexAttribute((uint)location, floats, GlFloat, false, stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
        Rlgl.SetVertexAttributeDivisor((uint)location, 1);
    }
}
