/*
 * Steps through the textures in a loop, giving the material the current one, the next one and how
 * far the fade between them has gone.
 */
namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Makes a painted crowd move, by fading from each of its pictures to the next.</summary>
public sealed class GrandStandTextureAnimator : Component
{
    public required Texture[] textures;
    public required Material standMaterial;
    public float switchTime = 0.1f;

    float lastSwitchTime;
    int activeTextureIndex;

    protected override void OnFrame()
    {
        if (Time.Now - lastSwitchTime > switchTime)
        {
            lastSwitchTime = Time.Now;
            activeTextureIndex = (activeTextureIndex + 1) % textures.Length;
        }

        standMaterial.MainTexture = textures[activeTextureIndex];
        standMaterial.SetTexture("_SecondTex", textures[(activeTextureIndex + 1) % textures.Length]);
        // Runs from 0 to 1 between switches: 0.04 seconds into a switchTime of 0.1 gives 0.4.
        standMaterial.SetFloat("_Blend", (Time.Now - lastSwitchTime) / switchTime);
    }
}
