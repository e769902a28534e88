namespace Isleway.Raylib;

/// <summary>
/// The GLSL of the scene shader: instanced, one directional light, lambert plus ambient. Each instance's
/// colour rides in the column of its transform that an affine transform leaves unused, and its normal
/// matrix comes worked out beside it (see <see cref="InstanceBatches"/>).
/// </summary>
internal static class LitShaderSource
{
    /// <summary>The first of the four attribute slots of the instance transform; clear of the ones raylib binds by name.</summary>
    public const int TransformLocation = 8;

    /// <summary>The first of the three attribute slots of the instance's normal matrix.</summary>
    public const int NormalLocation = 12;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceTransform;
        layout(location = 12) in mat3 instanceNormal;

        uniform mat4 viewProjection;

        out vec3 worldNormal;
        out vec4 tint;

        void main()
        {
            // The instance arrives as the engine's row-vector matrix, read column by column: three
            // columns of the transform, and a fourth holding the colour instead of (0, 0, 0, 1).
            mat4 model = instanceTransform;
            tint = model[3];
            model[3] = vec4(0.0, 0.0, 0.0, 1.0);
            worldNormal = instanceNormal * vertexNormal;
            gl_Position = viewProjection * (vec4(vertexPosition, 1.0) * model);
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
