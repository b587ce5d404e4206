namespace Ostrevin.Game.Presentation.ImageEffects;

/// <summary>Lays fog over the finished picture, by each pixel's distance from the camera.</summary>
public sealed class DeferredFogEffect : ImageEffect
{
    static readonly Shader deferredFog = Shader.FullScreen("Fog", """
        uniform vec4 _FrustumCorners[4];
        uniform float _Density = 0.004;
        void main()
        {
            vec4 ray = mix(mix(_FrustumCorners[2], _FrustumCorners[3], uv.x), mix(_FrustumCorners[0], _FrustumCorners[1], uv.x), uv.y);
            float range = length(ray.xyz) * eyeDepth(uv) / uClip.y;
            pixel = vec4(mix(uHaze.rgb, texture(_MainTex, uv).rgb, exp(-_Density * range)), 1.0);
        }
        """);

    public readonly Material fogMaterial = new(deferredFog);

    /// <summary>At the far plane, in the camera's space: bottom left, bottom right, top left, top right.</summary>
    readonly Vector4[] frustumCorners = new Vector4[4];

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        for (var i = 0; i < frustumCorners.Length; i++)
        {
            frustumCorners[i] =
                Transform.InverseTransformPointUnscaled(Camera.ViewportToWorld(new Vector3(i % 2, i / 2, Camera.Far))).AsVector4();
        }

        fogMaterial.SetVectors("_FrustumCorners", frustumCorners);
        Graphics.Blit(source, destination, fogMaterial);
    }
}
