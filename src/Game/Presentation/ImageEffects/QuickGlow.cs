/*
 * Gives a soft glow by shrinking the picture, blurring the small copy several times and adding it
 * to the source at Intensity. Unlike BloomEffect it has no threshold, so dark areas are brightened
 * too.
 */
namespace Ostrevin.Game.Presentation.ImageEffects;

/// <summary>Adds a blurred copy of the picture to itself.</summary>
public sealed class QuickGlow : ImageEffect
{
    static readonly Shader Add = Shader.FullScreen("Glow", """
        uniform sampler2D _BlendTex;
        uniform float _Intensity;
        void main() { pixel = vec4(texture(_MainTex, uv).rgb + texture(_BlendTex, uv).rgb * _Intensity, 1.0); }
        """);

    public int Iterations = 2;

    /// <summary>How many times the copy is halved before it is blurred.</summary>
    public int DownRes = 2;
    public float Size = 1.5f, Intensity = 0.3f;

    readonly Material BlurMaterial = new(SimpleBlur.Blur), AddMaterial = new(Add);

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        BlurMaterial.SetFloat("_Size", Size);
        AddMaterial.SetFloat("_Intensity", Intensity);
        // Each step of DownRes halves both sides: 1920 by 1080 becomes 480 by 270 at 2.
        var blurred = RenderTexture.Borrow(source.Width >> DownRes, source.Height >> DownRes);
        Graphics.Blit(source, blurred);
        for (var i = 0; i < Iterations; i++)
        {
            // Each blur writes to a fresh texture, as a pass cannot reliably read the one it draws
            // to; the old one is released only after the blit.
            var next = RenderTexture.Borrow(blurred.Width, blurred.Height);
            Graphics.Blit(blurred, next, BlurMaterial);
            blurred.Release();
            blurred = next;
        }

        AddMaterial.SetTexture("_BlendTex", blurred);
        Graphics.Blit(source, destination, AddMaterial);
        blurred.Release();
    }
}
