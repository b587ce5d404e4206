using System.Globalization;

namespace Ostrevin.Game.DevTools.Appearance;

/// <summary>Tries the kit editor's colour picker: what the wheel and the shade box choose, and the hue, saturation and value of it.</summary>
public sealed class ColorWheelTestController : Component
{
    public required ColorWheelBehaviour colorWheelBehaviour;
    public required ColorBoxBehaviour colorBoxBehaviour;
    public required Picture wheelColor, finalColor;
    public required Label debugInfo;
    public Color preloadColor = Color.Hex(0x1B4FC4);

    protected override void OnStart()
    {
        colorWheelBehaviour.onColorSelected += color => Show(wheelColor, color);
        colorBoxBehaviour.onColorSelected += color => Show(finalColor, color);
        colorWheelBehaviour.PreloadColor(preloadColor);
        colorBoxBehaviour.PreloadColor(preloadColor);
    }

    void Show(Picture swatch, Color color)
    {
        swatch.Color = color;
        var (h, s, v) = color.ToHsv();
        debugInfo.Text = string.Create(CultureInfo.InvariantCulture, $"H : {h} / S : {s} / V : {v}");
    }
}
