namespace Isleway.Raylib;

/// <summary>
/// The GLSL of the scene shader: instanced, one directional light, lambert plus ambient. Each instance's
/// colour rides in the last row of its transform (see <see cref="InstanceBatches"/>).
/// </summary>
internal static class LitShaderSource
{
    /// <summary>The first of the four attribute slots of the instance transform; clear of the ones raylib binds by name.</summary>
    public const int InstanceLocation = 10;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 10) in mat4 instanceTransform;

        uniform mat4 viewProjection;

        out vec3 worldNormal;
        out vec4 tint;

        void main()
        {
            mat4 model = instanceTransform;
            tint = vec4(model[0][3], model[1][3], model[2][3], model[3][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            worldNormal = transpose(inverse(mat3(model))) * vertexNormal;
            gl_Position = viewProjection * model * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 worldNormal;
        in vec4 tint;

        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform float lightIntensity;
        uniform float ambient;

        out vec4 finalColor;

        void main()
        {
            float lambert = max(dot(normalize(worldNormal), -lightDirection), 0.0);
            vec3 light = lightColor * (ambient + (1.0 - ambient) * lightIntensity * lambert);
            finalColor = vec4(tint.rgb * light, tint.a);
        }
        """;
}
