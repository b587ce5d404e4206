/*
 * Builds the GLSL programs once, when the class is first used, and shares them as static
 * instances. Their sources call functions and read inputs that ShaderLibrary declares, so they
 * compile only with its text in front. The three lit shaders use one vertex and one fragment
 * source, and a #define put before the fragment text names the second sampler where there is one.
 * Each vertex stage's outputs must keep matching its fragment stage's inputs by name and type.
 */
namespace Ostrevin.Engine.Rendering;

/// <summary>The standard shaders. All multiply "_MainTex" by "_Color" and by the vertex colour.</summary>
public static class Shaders
{
    /// <summary>
    /// tint() has already multiplied the colour by its alpha, so a _Color of (1, 1, 1, 0.5) on a
    /// white vertex gives 0.5 throughout. The two further tints scale only the colour; their alpha
    /// is ignored.
    /// </summary>
    const string LitVertex = """
        uniform vec4 _TintColor = vec4(1.0);
        uniform vec4 _DiffuseColor = vec4(1.0);
        out vec2 uv;
        out vec4 color;
        out vec3 normal;
        out vec3 toEye;
        void main()
        {
            vec3 world = worldPosition();
            uv = aUv;
            color = tint() * vec4(_TintColor.rgb * _DiffuseColor.rgb, 1.0);
            normal = worldNormal();
            toEye = normalize(uEye - world);
            gl_Position = project(world);
        }
        """;

    /// <summary>
    /// Back faces flip the normal, so both sides are lit. Sunlight wraps a little past the edge: a
    /// dot product of 1 gives 1, 0 gives 0.1, and it reaches zero near -0.11. _LightIntensity is
    /// applied before the square root in encode, so 4 only doubles the brightness. With _Gloss at 0
    /// the highlight vanishes but a faint rim remains. The sheen is added rather than multiplied
    /// in, so it is scaled by alpha to fade out with the surface.
    /// </summary>
    const string LitFragment = """
        #ifdef SHADE_MAP
        uniform sampler2D SHADE_MAP;
        #endif
        uniform float _Gloss = 0.0;
        uniform float _LightIntensity = 1.0;
        uniform float _LightAmount = 1.0;
        uniform vec4 _Emission = vec4(0.0);
        in vec2 uv;
        in vec4 color;
        in vec3 normal;
        in vec3 toEye;
        void main()
        {
            vec4 albedo = surface(uv) * color;
        #ifdef SHADE_MAP
            albedo.rgb *= texture(SHADE_MAP, uv).rgb;
        #endif
            vec3 n = normalize(gl_FrontFacing ? normal : -normal);
            float facing = clamp(dot(n, toEye), 0.0, 1.0);
            float sun = clamp(dot(n, uToSun) * 0.9 + 0.1, 0.0, 1.0);

            // A little light from the viewer keeps faces readable against the sun; the rim lifts a figure off the grass.
            vec3 light = encode((ambient(n) * (0.7 + 0.6 * facing) + uSun * sun) * _LightIntensity);
            float rim = (1.0 - facing) * (1.0 - facing) * (1.0 - facing) * (0.5 + 0.5 * n.y);
            float highlight = pow(max(dot(n, normalize(uToSun + toEye)), 0.0), 12.0 + 60.0 * _Gloss) * _Gloss * 0.7;
            vec3 sheen = (uSun * highlight + uSky * rim * (0.3 + 0.5 * _Gloss)) * albedo.a;
            pixel = vec4(albedo.rgb * light + sheen + _Emission.rgb * _LightAmount, albedo.a);
        }
        """;

    /// <summary>
    /// Lit at every pixel. Takes "_Gloss", "_LightIntensity" (1), two more tints, "_TintColor" and "_DiffuseColor", and "_Emission"
    /// scaled by "_LightAmount" (1).
    /// </summary>
    public static Shader Lit { get; } = new("Lit", LitVertex, LitFragment) { CastsShadow = true };

    /// <summary><see cref="Lit"/>, darkened by a second picture, "_Texture2", with the same layout.</summary>
    public static Shader LitWithShadeMap { get; } =
        new("LitWithShadeMap", LitVertex, "#define SHADE_MAP _Texture2\n" + LitFragment) { CastsShadow = true };

    /// <summary>The same for hair, whose second picture is "_ShadowTex".</summary>
    public static Shader LitHair { get; } =
        new("LitHair", LitVertex, "#define SHADE_MAP _ShadowTex\n" + LitFragment) { CastsShadow = true };

    /// <summary>Lit at the vertices and hazed by distance.</summary>
    public static Shader Matte { get; } = new(
        "Matte",
        """
        out vec2 uv;
        out vec4 color;
        out float fade;
        void main()
        {
            vec3 world = worldPosition();
            uv = aUv;
            color = tint() * vec4(daylight(worldNormal()), 1.0);
            fade = haze(world);
            gl_Position = project(world);
        }
        """,
        """
        in vec2 uv;
        in vec4 color;
        in float fade;
        void main()
        {
            vec4 lit = surface(uv) * color;
            pixel = vec4(mix(lit.rgb, uHaze.rgb * lit.a, fade), lit.a);
        }
        """);

    /// <summary>
    /// Uses no normal, sun or haze: the result is the texture times the tint, both already
    /// multiplied by alpha.
    /// </summary>
    public static Shader Unlit { get; } = new(
        "Unlit",
        """
        out vec2 uv;
        out vec4 color;
        void main()
        {
            uv = aUv;
            color = tint();
            gl_Position = project(worldPosition());
        }
        """,
        """
        in vec2 uv;
        in vec4 color;
        void main() { pixel = surface(uv) * color; }
        """);

    /// <summary>
    /// Passes the source through as it is, reading neither "_Color" nor the vertex colour.
    /// </summary>
    public static Shader Copy { get; } = Shader.FullScreen("Copy", "void main() { pixel = texture(_MainTex, uv); }");
}
