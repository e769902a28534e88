/*
 * Replays the same prepared frame as often as Draw is called, holding only GPU resources between
 * calls. The constructor uploads one mesh per primitive kind and ties them to a shared shader and
 * material, so the window must be open before construction and stay open until Dispose. Draw walks
 * the passes in order, and each goes through Clear and then DrawMeshes, which calls DrawBuckets
 * for opaque and then transparent instances. Each step puts back the GL state it changed, because
 * the next pass relies on it.
 */
using Isleway.Engine;
using Isleway.Raylib;
using static Raylib_cs.Raylib;
using BlendMode = Raylib_cs.BlendMode;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using Rlgl = Raylib_cs.Rlgl;
using ShaderLocationIndex = Raylib_cs.ShaderLocationIndex;

namespace Isleway.BareLoop;

/// <summary>
/// Draws a frozen frame with as little as raylib allows: each render-texture pass, then the letterbox of
/// the back buffer, each one raylib instanced draw per mesh, then the UI quads in runs of one texture.
/// </summary>
internal sealed unsafe class BareRenderer : IDisposable
{
    private readonly RlMesh[] _meshes = new RlMesh[InstanceBatches.MeshKinds];
    private readonly LitShader _shader = new(BareVertexSource.Vertex);
    private readonly RlMaterial _material;

    public BareRenderer()
    {
        for (int i = 0; i < _meshes.Length; i++)
        {
            _meshes[i] = MeshLibrary.Upload(PrimitiveMeshes.Build((PrimitiveType)i));
        }

        var shader = _shader.Shader;
        // DrawMeshInstanced feeds the per-instance matrices to the attribute at the MatrixModel
        // slot, so the slot must hold the location the vertex source declares. Locs is a pointer,
        // so the write reaches every copy of the shader.
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = BareVertexSource.InstanceLocation;
        _material = LoadMaterialDefault();
        _material.Shader = shader;
    }

    /// <summary>
    /// Draws one frame, saving it to <paramref name="screenshot"/> when that is given; returns the scene's
    /// draw calls and those of them that went to the window.
    /// </summary>
    public (int Scene, int Screen) Draw(BareFrame frame, in Letterbox box, string? screenshot)
    {
        BeginDrawing();
        int scene = 0;
        int screen = 0;
        for (int i = 0; i < frame.Passes.Count; i++)
        {
            var pass = frame.Passes[i];
            if (pass.Target is { } target)
            {
                BeginTextureMode(target);
                Clear(pass);
                // Alpha takes factor ONE so the texture accumulates coverage: 0.5 drawn over an
                // empty texel stores 0.5, where SRC_ALPHA would store 0.25.
                Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
                Rlgl.SetBlendMode(BlendMode.CustomSeparate);
                scene += DrawMeshes(pass, frame.Light);
                Rlgl.SetBlendMode(BlendMode.Alpha);
                EndTextureMode();
            }
            else
            {
                ScreenViewport.Enter(box);
                Clear(pass);
                int draws = DrawMeshes(pass, frame.Light);
                ScreenViewport.Leave(box);
                scene += draws;
                screen += draws;
            }
        }

        UiBatchSubmitter.Submit(frame.Quads);
        if (screenshot is not null)
        {
            // Read before EndDrawing, which swaps the buffers.
            var image = LoadImageFromScreen();
            Console.Out.WriteLine(ExportImage(image, screenshot) ? "Screenshot saved to " + screenshot : "Could not save the screenshot to " + screenshot);
            UnloadImage(image);
        }

        EndDrawing();
        return (scene, screen);
    }

    public void Dispose()
    {
        // Frees only the map array; UnloadMaterial would also unload the shader, which _shader
        // releases itself.
        MemFree(_material.Maps);
        _shader.Dispose();
        for (int i = 0; i < _meshes.Length; i++)
        {
            UnloadMesh(_meshes[i]);
        }
    }

    private static void Clear(BarePass pass)
    {
        if (pass.Clears)
        {
            ClearBackground(pass.Background);
            return;
        }

        // With colour writes masked, the clear resets depth alone, so this pass draws over the
        // earlier picture without being hidden by its depth.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private int DrawMeshes(BarePass pass, Light? light)
    {
        _shader.Begin(pass.ViewProjection, light);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        int draws = DrawBuckets(pass, transparent: false);
        // Transparent instances are still tested against opaque depth but write none, so they
        // cannot hide one another. Depth writes must come back on afterwards, or the next depth
        // clear would do nothing.
        Rlgl.DisableDepthMask();
        draws += DrawBuckets(pass, transparent: true);
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        return draws;
    }

    private int DrawBuckets(BarePass pass, bool transparent)
    {
        int draws = 0;
        for (int mesh = 0; mesh < InstanceBatches.MeshKinds; mesh++)
        {
            var instances = pass.Instances[InstanceBatches.BucketOf((PrimitiveType)mesh, transparent)];
            // An empty bucket costs no draw call and is not counted.
            if (instances.Length == 0)
            {
                continue;
            }

            fixed (Matrix4x4* first = instances)
            {
                DrawMeshInstanced(_meshes[mesh], _material, first, instances.Length);
            }

            draws++;
        }

        return draws;
    }
}
