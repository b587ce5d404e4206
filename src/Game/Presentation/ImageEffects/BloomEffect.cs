/*
 * Makes bright areas glow by filtering them into a half-size picture, shrinking that step by step,
 * then adding each level back into the one above. Apply runs the whole chain for each picture:
 * prefilter, down, up, and a last pass that lays the glow over the source. The pass numbers choose
 * the branch inside the one shader, so constants and shader must change together.
 */
namespace Ostrevin.Game.Presentation.ImageEffects;

/// <summary>Lets what is brighter than a threshold bleed into its surroundings, through a pyramid of ever smaller pictures.</summary>
public sealed class BloomEffect : ImageEffect
{
    const int BoxDownPrefilterPass = 0, BoxDownPass = 1, BoxUpPass = 2, ApplyBloomPass = 3, DebugBloomPass = 4;

    static readonly Shader bloomShader = Shader.FullScreen("Bloom", """
        uniform sampler2D _SourceTex;
        uniform vec4 _Filter;
        uniform float _Intensity;
        vec3 box(float reach)
        {
            vec4 d = uTexel.xyxy * vec4(-reach, -reach, reach, reach);
            return (texture(_MainTex, uv + d.xy) + texture(_MainTex, uv + d.zy) + texture(_MainTex, uv + d.xw)
                + texture(_MainTex, uv + d.zw)).rgb / 4.0;
        }
        void main()
        {
            vec3 color = box(PASS < 2 ? 1.0 : 0.5);
            float brightness = max(color.r, max(color.g, color.b));
            float soft = clamp(brightness - _Filter.y, 0.0, _Filter.z);
            if (PASS == 0) color *= max(soft * soft * _Filter.w, brightness - _Filter.x) / max(brightness, 0.00001);
            if (PASS >= 3) color *= _Intensity;
            if (PASS == 3) color += texture(_SourceTex, uv).rgb;
            pixel = vec4(color, 1.0);
        }
        """);

    public float intensity = 1, threshold = 1, softThreshold = 0.5f;
    public int iterations = 4;

    /// <summary>Shows the bloom alone.</summary>
    public bool debug;

    /// <summary>
    /// Holds the borrowed levels during Apply, largest first; each is released once it has been
    /// read for the last time.
    /// </summary>
    readonly RenderTexture[] textures = new RenderTexture[16];
    /// <summary>
    /// The way up needs its own material, since it adds to the level above where the other passes
    /// overwrite.
    /// </summary>
    readonly Material bloom = new(bloomShader), bloomUp = new(bloomShader) { Blending = Blending.Additive };

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        var knee = threshold * softThreshold;
        // With threshold 1 and softThreshold 0.5 the knee is 0.5: brightness 0.5 gives nothing, 1
        // keeps an eighth, and from 1.5 the plain excess over the threshold takes over. The small
        // addend prevents division by zero when the knee is 0.
        bloom.SetVector("_Filter", new Vector4(threshold, threshold - knee, 2 * knee, 0.25f / (knee + 0.00001f)));
        bloom.SetFloat("_Intensity", MathF.Pow(intensity, 2.2f));
        Graphics.Blit(source, textures[0] = Half(source), bloom, BoxDownPrefilterPass);

        var top = 0;
        // Four iterations give levels 0 to 3; a small picture stops sooner, before a level would
        // be less than 2 high.
        for (; top + 1 < Math.Min(iterations, textures.Length) && textures[top].Height / 2 >= 2; top++)
        {
            Graphics.Blit(textures[top], textures[top + 1] = Half(textures[top]), bloom, BoxDownPass);
        }

        for (; top > 0; top--)
        {
            Graphics.Blit(textures[top], textures[top - 1], bloomUp, BoxUpPass);
            textures[top].Release();
        }

        bloom.SetTexture("_SourceTex", debug ? null : source);
        Graphics.Blit(textures[0], destination, bloom, debug ? DebugBloomPass : ApplyBloomPass);
        textures[0].Release();
    }

    static RenderTexture Half(Texture picture) => RenderTexture.Borrow(picture.Width / 2, picture.Height / 2);
}
