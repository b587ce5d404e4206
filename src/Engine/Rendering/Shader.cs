namespace Ostrevin.Engine.Rendering;

/// <summary>
/// A GLSL 3.30 program. The device puts <see cref="ShaderLibrary"/> before each stage, and defines TEXTURED when the material has a
/// main texture, CUTOUT when it has holes and PASS as the number of a full-screen pass.
/// </summary>
public sealed class Shader(string name, string vertex, string fragment)
{
    public string Name { get; } = name;

    public string VertexSource { get; } = vertex;

    public string FragmentSource { get; } = fragment;

    /// <summary>Whether what it draws throws a shadow on the ground, in a light that has them.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>A shader for <see cref="Graphics.Blit"/>: it reads "_MainTex" at <c>uv</c> and writes <c>pixel</c>.</summary>
    public static Shader FullScreen(string name, string fragment) => new(
        name,
        """
        out vec2 uv;
        void main()
        {
            uv = aUv;
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """,
        "in vec2 uv;\n" + fragment);
}
