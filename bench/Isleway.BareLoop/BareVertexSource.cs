namespace Isleway.BareLoop;

/// <summary>
/// The plainest instanced vertex stage for the game's lighting: raylib's own instance transform, its
/// colour in the row an affine transform leaves unused, and normals turned by the transform itself.
/// </summary>
internal static class BareVertexSource
{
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
            worldNormal = mat3(model) * vertexNormal;
            gl_Position = viewProjection * model * vec4(vertexPosition, 1.0);
        }
        """;
}
