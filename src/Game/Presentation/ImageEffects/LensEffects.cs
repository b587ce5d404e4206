/*
 * Four independent lens looks, each a single full-screen pass from source to destination. Each
 * effect owns its material, and those with settings copy them into it on every Apply, so a changed
 * field shows in the next picture. The blur's shader is public because QuickGlow builds its own
 * material from it.
 */
namespace Ostrevin.Game.Presentation.ImageEffects;

/// <summary>Darkens the picture towards its corners.</summary>
public sealed class Vignette : ImageEffect
{
    static readonly Shader curShader = Shader.FullScreen("Vignette", """
        uniform float _VignettePower;
        void main() { pixel = vec4(texture(_MainTex, uv).rgb * (1.0 - dot(uv - 0.5, uv - 0.5) * _VignettePower / 3.0), 1.0); }
        """);

    public float VignettePower = 5;

    readonly Material curMaterial = new(curShader);

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        curMaterial.SetFloat("_VignettePower", VignettePower);
        Graphics.Blit(source, destination, curMaterial);
    }

    /// <summary>
    /// At 6 the corners, where the dot product is 0.5, reach exactly black (1 - 0.5 * 6 / 3);
    /// anything higher would turn them negative.
    /// </summary>
    protected override void OnFrame() => VignettePower = Maths.Clamp(VignettePower, 0, 6);
}

/// <summary>Draws red and blue a little apart, as a cheap lens does.</summary>
public sealed class ChromaticAberration : ImageEffect
{
    /// <summary>
    /// Red and blue are sampled on opposite sides of the pixel and green stays put, so the fringe
    /// widens with distance from _Center.
    /// </summary>
    static readonly Shader shader = Shader.FullScreen("Chromatic aberration", """
        uniform float _ChromaticAberration;
        uniform float _Center;
        void main()
        {
            vec2 shift = (uv - _Center) * _ChromaticAberration;
            pixel = vec4(texture(_MainTex, uv - shift).r, texture(_MainTex, uv).g, texture(_MainTex, uv + shift).b, 1.0);
        }
        """);

    public float chromaticAberration = 1;
    public bool onTheScreenEdges = true;

    readonly Material material = new(shader);

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        // Strength 1 moves a colour by 0.005 of the width at the side edges when the centre is
        // 0.5, about 10 pixels in 1920.
        material.SetFloat("_ChromaticAberration", chromaticAberration * 0.01f);
        // With 0 the shift vanishes at the corner where uv is zero and grows towards the opposite
        // one.
        material.SetFloat("_Center", onTheScreenEdges ? 0.5f : 0);
        Graphics.Blit(source, destination, material);
    }
}

/// <summary>Bulges the picture like a wide lens.</summary>
public sealed class LensDistortion : ImageEffect
{
    /// <summary>
    /// The scale runs from 0.8 in the middle, which magnifies it, to 0.8 + 0.4 * 0.5 = 1 at the
    /// corners, so no sample falls outside the picture.
    /// </summary>
    static readonly Shader Barrel = Shader.FullScreen("Lens distortion", """
        void main() { pixel = texture(_MainTex, 0.5 + (uv - 0.5) * (0.8 + 0.4 * dot(uv - 0.5, uv - 0.5))); }
        """);

    public Material mat = new(Barrel);

    public override void Apply(RenderTexture source, RenderTexture destination) => Graphics.Blit(source, destination, mat);
}

/// <summary>Softens the whole picture.</summary>
public sealed class SimpleBlur : ImageEffect
{
    /// <summary>The mean of nine samples, "_Size" pixels apart.</summary>
    public static readonly Shader Blur = Shader.FullScreen("Blur", """
        uniform float _Size = 1.5;
        void main()
        {
            pixel = vec4(0.0);
            for (int i = 0; i < 9; i++) pixel += texture(_MainTex, uv + vec2(i % 3 - 1, i / 3 - 1) * uTexel * _Size) / 9.0;
        }
        """);

    /// <summary>
    /// Apply sets no _Size, so the material starts from the shader's own 1.5.
    /// </summary>
    public Material background = new(Blur);

    public override void Apply(RenderTexture source, RenderTexture destination) => Graphics.Blit(source, destination, background);
}
