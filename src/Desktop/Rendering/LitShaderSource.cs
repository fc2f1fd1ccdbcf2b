namespace Chairside.Desktop.Rendering;

/// <summary>The GLSL 330 sources of the world shader: one fragment stage, a plain and an instanced vertex stage.</summary>
static class LitShaderSource
{
    // Both vertex stages share their inputs and outputs.
    const string VertexCommon = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragPosition;

        """;

    public const string PlainVertex = VertexCommon + """
        uniform mat4 matNormal;
        uniform mat4 matModel;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = mat3(matNormal) * vertexNormal;
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The instance's model matrix arrives as a per-instance attribute; mvp then holds only view and projection.
    // An affine transform's bottom row is (0, 0, 0, 1); its first three entries carry the instance's tint less
    // one (see WorldLayer), so an untinted instance reads white and costs no extra buffer.
    public const string InstancedVertex = VertexCommon + """
        in mat4 instanceTransform;
        void main()
        {
            mat4 model = instanceTransform;
            vec3 tint = vec3(1.0) + vec3(model[0][3], model[1][3], model[2][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor * vec4(tint, 1.0);
            fragNormal = transpose(inverse(mat3(model))) * vertexNormal;
            fragPosition = vec3(model * vec4(vertexPosition, 1.0));
            gl_Position = mvp * model * vec4(vertexPosition, 1.0);
        }
        """;

    // Sun plus ambient plus a fill from the opposite side and from the sky above, so no face goes flat black; a rim
    // on the edges that turn away from the eye lifts silhouettes (hair) off what is behind them.
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec3 fragPosition;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 fillColor;
        uniform vec3 rimColor;
        uniform vec3 viewPosition;
        uniform int unlit;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (unlit == 1)
            {
                finalColor = albedo;
                return;
            }
            vec3 n = normalize(fragNormal);
            float sun = max(dot(n, -lightDirection), 0.0);
            float fill = 0.6 * max(dot(n, lightDirection), 0.0) + 0.4 * (0.5 + 0.5 * n.y);
            float edge = 1.0 - max(dot(n, normalize(viewPosition - fragPosition)), 0.0);
            vec3 light = ambientColor + lightColor * sun + fillColor * fill + rimColor * (edge * edge * edge);
            finalColor = vec4(albedo.rgb * light, albedo.a);
        }
        """;
}
