namespace Ostrevin.Game.Core.Saves;

/// <summary>A colour as it is saved: three channels from 0 to 255.</summary>
public sealed class JSONColor
{
    public int red;
    public int blue;
    public int green;

    public JSONColor()
    {
    }

    public JSONColor(Color color)
    {
        red = (int)(color.R * 255);
        green = (int)(color.G * 255);
        blue = (int)(color.B * 255);
    }

    public Color toColor() => new(red / 255f, green / 255f, blue / 255f, 1);
}
