using Isleway.Engine;
using static Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Draws the mesh renderers a camera shows, lit by the first directional light: one instanced
/// draw per mesh, opaque batches first, then see-through ones without depth writes.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly LitShader _shader = new();
    private readonly WorldTextRenderer _texts = new();
    private readonly MeshLibrary _meshes = new();
    private readonly InstanceBatches _batches = new();

    /// <summary>Draws into the current target; returns the number of draw calls made.</summary>
    public int Draw(Camera camera, float aspect)
    {
        _batches.Gather(camera);
        _shader.SetFrame(ViewMath.ViewProjection(camera, aspect), FirstDirectionalLight());

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        int draws = DrawPass(transparent: false);
        Rlgl.DisableDepthMask();
        draws += DrawPass(transparent: true);
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        draws += _texts.Draw(camera, ViewMath.ViewProjection(camera, aspect)); // last, hidden by what stands in front
        Rlgl.DisableDepthTest();
        return draws;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        _texts.Dispose();
    }

    private static Light? FirstDirectionalLight()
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

    private int DrawPass(bool transparent)
    {
        int draws = 0;
        for (int mesh = 0; mesh < InstanceBatches.MeshKinds; mesh++)
        {
            int bucket = InstanceBatches.BucketOf((PrimitiveType)mesh, transparent);
            int count = _batches.Count(bucket);
            if (count == 0)
            {
                continue;
            }

            fixed (Matrix4x4* instances = _batches.Buffer(bucket))
            {
                DrawMeshInstanced(_meshes[(PrimitiveType)mesh], _shader.Material, instances, count);
            }

            draws++;
        }

        return draws;
    }
}
