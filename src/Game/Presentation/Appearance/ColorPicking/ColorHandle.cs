namespace Ostrevin.Game.Presentation.Appearance.ColorPicking;

/// <summary>Where the handle was left for one part of the kit, and the colour there.</summary>
public sealed class ColorPickerColor
{
    public Color color;
    public Vector2 colorPosition = new(-150, 150);
}

/// <summary>A colour picker of one handle, dragged over a square area of which it is a centred child.</summary>
public sealed class ColorHandle : Widget
{
    public required PointerArea grip;
    public required Graphic image;
    public required Box colorArea;
    public Color color;
    public CMYK cmyk;
    public event Action<Color>? onColorChange;

    public void ProcessColor()
    {
        cmyk = CMYK.At(Box.Position / colorArea.Width);
        color = cmyk.ToColor();
    }

    protected override void OnCreate()
    {
        grip.onBeginDrag = _ => image.Color = image.Color.WithAlpha(1);
        grip.onDrag = Follow;
    }

    void Follow(PointerEvent pointer)
    {
        var reach = new Vector2(colorArea.Width / 2);
        Box.Position = Vector2.Clamp((colorArea.ToFraction(pointer.Position) - new Vector2(0.5f)) * colorArea.Extent, -reach, reach);
        ProcessColor();
        onColorChange?.Invoke(color);
    }
}
