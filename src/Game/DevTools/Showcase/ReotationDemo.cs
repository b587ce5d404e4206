namespace Ostrevin.Game.DevTools.Showcase;

/// <summary>Turns its object about the world's vertical, 5 degrees a second.</summary>
public sealed class ReotationDemo : Component
{
    protected override void OnFrame() => Transform.Rotate(Vectors.Up, 5 * Time.Delta);
}
