/*
 * Turns a position in a square into saturation and value, and joins them with a hue set from
 * outside. Presses and drags go through Pick, which moves the cursor and raises onColorSelected
 * through ProcessColor. The choice is stored only as the cursor's position and the square's
 * colour.
 */
namespace Ostrevin.Game.Presentation.Appearance.ColorPicking;

/// <summary>The square of the colour picker: saturation rises to the right and value upwards. Its cursor is anchored top left.</summary>
public sealed class ColorBoxBehaviour : Widget
{
    public required PointerArea area;
    public required Picture colorSelectionBox;
    public required Box cursor;
    public event Action<Color>? onColorSelected;

    /// <summary>Moves the cursor without announcing a choice.</summary>
    public void PreloadColor(Color color)
    {
        (var hue, var saturation, var value) = color.ToHsv();
        // Vertical positions run from 0 at the top to minus the height, so value 0.25 sits at
        // -0.75 of the height.
        cursor.Position = new Vector2(saturation, value - 1) * Box.Extent;
        colorSelectionBox.Color = Color.FromHsv(hue, 1, 1);
    }

    public (float Saturation, float Value) GetSaturationValue() => (cursor.Position.X / Box.Width, 1 + cursor.Position.Y / Box.Height);

    public void OnHueSelected(Color color)
    {
        colorSelectionBox.Color = Color.FromHsv(color.ToHsv().Hue, 1, 1);
        onColorSelected?.Invoke(color);
    }

    /// <summary>
    /// The hue is read from the square, kept at full saturation and value, so it survives a grey or
    /// black choice.
    /// </summary>
    public void ProcessColor()
    {
        (var saturation, var value) = GetSaturationValue();
        onColorSelected?.Invoke(Color.FromHsv(colorSelectionBox.Color.ToHsv().Hue, saturation, value));
    }

    protected override void OnCreate() => area.onDown = area.onDrag = Pick;

    void Pick(PointerEvent pointer)
    {
        cursor.Position = (Vector2.Clamp(Box.ToFraction(pointer.Position), Vector2.Zero, Vector2.One) - Vector2.UnitY) * Box.Extent;
        ProcessColor();
    }
}
