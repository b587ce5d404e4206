namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Shows pictures in turn on its renderer's second material, as a big screen does.</summary>
public sealed class StadiumAnimator : Component
{
    public required Texture[] textures;

    /// <summary>In physics steps.</summary>
    public int interval = 1000;
    public int textureToUse;

    int counter;

    protected override void OnPhysicsStep()
    {
        if (counter++ > interval)
        {
            SceneObject.Get<MeshRenderer>().Materials[1].MainTexture = textures[textureToUse];
            textureToUse = (textureToUse + 1) % textures.Length;
            counter = 0;
        }
    }
}
