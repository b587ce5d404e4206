namespace Ostrevin.Game.DevTools.Render;

/// <summary>A picture filled to a share, to see the fill drawn.</summary>
public sealed class FillTest : Component
{
    public required Picture image;

    [Range(0, 1)]
    public float fillAmount = 0.6f;

    protected override void OnFrame() => image.Fill = fillAmount;
}
