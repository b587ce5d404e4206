namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Makes a painted crowd move, by showing its pictures in turn.</summary>
public sealed class GrandStandTextureAnimator : Component
{
    public required Texture[] textures;
    public required Material standMaterial;
    public float switchTime = 0.2f;

    protected override void OnFrame() => standMaterial.MainTexture = textures[(int)(Time.Now / switchTime) % textures.Length];
}
