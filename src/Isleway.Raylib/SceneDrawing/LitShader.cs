using Isleway.Engine;
using static Raylib_cs.Raylib;
using RlShader = Raylib_cs.Shader;
using Rlgl = Raylib_cs.Rlgl;
using ShaderUniformDataType = Raylib_cs.ShaderUniformDataType;

namespace Isleway.Raylib;

/// <summary>The compiled scene shader and its per-pass uniforms.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly RlShader _shader;
    private readonly int _viewProjection;
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _lightIntensity;
    private readonly int _ambient;

    public LitShader()
        : this(LitShaderSource.Vertex)
    {
    }

    /// <summary>The scene's lighting behind another vertex stage, which must feed it the same outputs and read the same uniforms.</summary>
    public LitShader(string vertexSource)
    {
        _shader = LoadShaderFromMemory(vertexSource, LitShaderSource.Fragment);
        if (!IsShaderValid(_shader))
        {
            throw new InvalidOperationException("The scene shader did not compile; see the raylib warnings above.");
        }

        _viewProjection = GetShaderLocation(_shader, "viewProjection");
        _lightDirection = GetShaderLocation(_shader, "lightDirection");
        _lightColor = GetShaderLocation(_shader, "lightColor");
        _lightIntensity = GetShaderLocation(_shader, "lightIntensity");
        _ambient = GetShaderLocation(_shader, "ambient");
    }

    public RlShader Shader => _shader;

    /// <summary>Binds the shader with the camera and the light for the draws that follow; with no light, colours show unshaded.</summary>
    public void Begin(in Matrix4x4 viewProjection, Light? light)
    {
        // The shader reads column-vector matrices: the transpose of the engine's row-vector one.
        SetShaderValueMatrix(_shader, _viewProjection, Matrix4x4.Transpose(viewProjection));
        var direction = light is null ? -Vector3.UnitY : SafeNormalize(light.transform.forward);
        var color = light?.color ?? Color.white;
        SetShaderValue(_shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _lightColor, new Vector3(color.r, color.g, color.b), ShaderUniformDataType.Vec3);
        SetShaderValue(_shader, _lightIntensity, light?.intensity ?? 0f, ShaderUniformDataType.Float);
        SetShaderValue(_shader, _ambient, light is null ? 1f : Mathf.Clamp01(light.ambient), ShaderUniformDataType.Float);
        Rlgl.EnableShader(_shader.Id);
    }

    public void Dispose() => UnloadShader(_shader);

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : -Vector3.UnitY;
}
