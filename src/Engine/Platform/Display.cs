namespace Ostrevin.Engine.Platform;

/// <summary>The surface that the game is drawn on. The window reports its size here and obeys the rest.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The share of the window's width and height at which the 3D picture is drawn.</summary>
    public static float RenderScale { get; set; } = 1f;

    /// <summary>Frames a second; 0 is uncapped.</summary>
    public static int FrameCap { get; set; } = 60;

    public static bool IsFullScreen { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
