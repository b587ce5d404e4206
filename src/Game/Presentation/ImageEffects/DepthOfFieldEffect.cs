namespace Ostrevin.Game.Presentation.ImageEffects;

/// <summary>Blurs what is nearer or further than the distance in focus.</summary>
public sealed class DepthOfFieldEffect : ImageEffect
{
    const int circleOfConfusionPass = 0, preFilterPass = 1, bokehPass = 2, postFilterPass = 3, combinePass = 4;

    static readonly Shader dofShader = Shader.FullScreen("Depth of field", """
        uniform sampler2D _CoCTex;
        uniform sampler2D _DoFTex;
        uniform float _BokehRadius;
        uniform float _FocusDistance;
        uniform float _FocusRange;
        void main()
        {
        #if PASS == 0
            pixel = vec4(min(abs(eyeDepth(uv) - _FocusDistance) / _FocusRange, 1.0));
        #elif PASS == 1
            pixel = vec4(texture(_MainTex, uv).rgb, texture(_CoCTex, uv).r);
        #elif PASS == 2
            // A spiral of samples; each counts if its own circle of confusion reaches this far.
            vec4 sum = vec4(texture(_MainTex, uv).rgb, 1.0);
            for (float i = 1.0; i <= 20.0; i++)
            {
                float reach = sqrt(i / 20.0);
                vec4 near = texture(_MainTex, uv + vec2(cos(i * 2.4), sin(i * 2.4)) * reach * _BokehRadius * uTexel);
                sum += vec4(near.rgb, 1.0) * clamp((near.a - reach) * 4.0 + 1.0, 0.0, 1.0);
            }
            pixel = sum / sum.a;
        #elif PASS == 3
            pixel = (texture(_MainTex, uv - uTexel / 2.0) + texture(_MainTex, uv + uTexel / 2.0)) / 2.0;
        #else
            pixel = mix(texture(_MainTex, uv), texture(_DoFTex, uv), smoothstep(0.1, 0.6, texture(_CoCTex, uv).r));
        #endif
        }
        """);

    public float focusDistance = 10, focusRange = 3, bokehRadius = 4;

    readonly Material dofMaterial = new(dofShader);

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        var confusion = RenderTexture.Borrow(source.Width, source.Height);
        var (first, second) =
            (RenderTexture.Borrow(source.Width / 2, source.Height / 2), RenderTexture.Borrow(source.Width / 2, source.Height / 2));
        dofMaterial.SetFloat("_BokehRadius", bokehRadius);
        dofMaterial.SetFloat("_FocusDistance", focusDistance);
        dofMaterial.SetFloat("_FocusRange", focusRange);
        dofMaterial.SetTexture("_CoCTex", confusion);
        dofMaterial.SetTexture("_DoFTex", first);
        Graphics.Blit(source, confusion, dofMaterial, circleOfConfusionPass);
        Graphics.Blit(source, first, dofMaterial, preFilterPass);
        Graphics.Blit(first, second, dofMaterial, bokehPass);
        Graphics.Blit(second, first, dofMaterial, postFilterPass);
        Graphics.Blit(source, destination, dofMaterial, combinePass);
        confusion.Release();
        first.Release();
        second.Release();
    }
}

/// <summary>Depth of field in one pass: the further a thing is, the more it is blurred.</summary>
public sealed class MobileDOF : ImageEffect
{
    static readonly Shader m_shader = Shader.FullScreen("Distance blur", """
        uniform float _DepthFade;
        void main()
        {
            vec2 reach = uTexel * 2.5 * min(eyeDepth(uv) / _DepthFade, 1.0);
            pixel = vec4(0.0);
            for (int i = 0; i < 4; i++) pixel += texture(_MainTex, uv + (vec2(i % 2, i / 2) - 0.5) * reach) / 4.0;
        }
        """);

    /// <summary>The distance from which the blur is at its fullest.</summary>
    public float DepthFade = 150;

    readonly Material m_material = new(m_shader);

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        m_material.SetFloat("_DepthFade", DepthFade);
        Graphics.Blit(source, destination, m_material);
    }
}
