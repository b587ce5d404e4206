namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>Composes a shoe in shades of one colour.</summary>
public sealed class PlayerShoeGenerator
{
    public required PaintCanvas canvas;
    public required PaintLayer shoeBase, shoeUpper, sole, laceHoles, laces, stitches, padding;
    public Color activeColor;

    public Texture GetShoeTexture(Color color)
    {
        (var hue, var saturation, var value) = color.ToHsv();
        shoeBase.color = Shade(0);
        shoeUpper.color = stitches.color = Shade(0.05f);
        sole.color = Shade(0.15f);
        laces.color = Shade(-0.1f);
        laceHoles.color = padding.color = Shade(-0.15f);
        activeColor = color;
        return canvas.Compose();

        // White, grey and black have no hue to deepen: saturating them would give a pink sole.
        Color Shade(float offset) => Color.FromHsv(hue, saturation == 0 ? 0 : saturation + offset, value + offset);
    }
}
