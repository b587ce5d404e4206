namespace Ostrevin.Game.Presentation.Effects;

/// <summary>Flips through frames on the picture of its object.</summary>
public sealed class BallPreloader : Component
{
    public required List<Sprite> ballAnimationTextures;

    /// <summary>Seconds for one pass through the frames.</summary>
    public float duration = 2;

    float index;

    protected override void OnFrame()
    {
        index = (index + Time.Delta * ballAnimationTextures.Count / duration) % ballAnimationTextures.Count;
        SceneObject.Get<Picture>().Sprite = ballAnimationTextures[(int)index];
    }
}
