using SkiaSharp;

namespace Ostrevin.Content.Characters.Bodies;

/// <summary>Where each part of the body lies in the kit texture, in pixels at full quality. Near and far bodies share it.</summary>
public static class KitLayout
{
    public const int Size = 1024;

    /// <summary>Pixels kept clear inside each area, so that neighbours do not bleed into it in the distance.</summary>
    public const float Margin = 5;

    public static readonly SKRect Skin = SKRect.Create(0, 0, 1024, 448);
    public static readonly SKRect Head = SKRect.Create(0, 0, 512, 448);
    public static readonly SKRect LeftArm = SKRect.Create(512, 0, 192, 256);
    public static readonly SKRect RightArm = SKRect.Create(704, 0, 192, 256);
    public static readonly SKRect Hand = SKRect.Create(896, 0, 128, 128);
    public static readonly SKRect Ear = SKRect.Create(896, 128, 128, 128);
    public static readonly SKRect Sleeve = SKRect.Create(512, 256, 384, 192);
    public static readonly SKRect Collar = SKRect.Create(896, 256, 128, 96);
    public static readonly SKRect Sock = SKRect.Create(896, 352, 128, 96);

    /// <summary>From his right side round the front (a quarter of the way) and the back (three quarters).</summary>
    public static readonly SKRect Torso = SKRect.Create(0, 448, 640, 352);
    public static readonly SKRect Leg = SKRect.Create(640, 448, 384, 576);
    public static readonly SKRect Shoe = SKRect.Create(0, 800, 384, 224);
    public static readonly SKRect Glove = SKRect.Create(384, 800, 256, 224);

    /// <summary>Texture coordinates of a place given as shares of an area.</summary>
    public static Vector2 Uv(SKRect area, float u, float v) =>
        new Vector2(area.Left + Margin + u * (area.Width - 2 * Margin), area.Top + Margin + v * (area.Height - 2 * Margin)) / Size;
}
