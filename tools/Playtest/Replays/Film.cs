using SkiaSharp;

namespace Ostrevin.Playtest.Replays;

/// <summary>The pictures of one replay, what the ball did, and how many of its frames cut the striker, show nobody, or show nothing.</summary>
sealed record Film(string Kind, string Title, IReadOnlyList<(float Seconds, SKImage Picture)> Frames, int StrikerCut, int Nobody, int Empty) : IDisposable
{
    /// <summary>
    /// Frames that show one flat colour but for the buttons on them: the camera stands inside something. Players and ball may still be
    /// in its view, which knows where things are and not what stands in front of them, so the pictures themselves are looked at.
    /// </summary>
    public int Blocked => Frames.Count(frame => IsFlat(frame.Picture));

    /// <summary>Nearly all of it within a hair of one brightness; grass, however plain, is never as even as that.</summary>
    static bool IsFlat(SKImage picture)
    {
        using var pixels = SKBitmap.FromImage(picture);
        float[] levels = [.. pixels.Pixels.Select(pixel => (0.2126f * pixel.Red + 0.7152f * pixel.Green + 0.0722f * pixel.Blue) / 255f).Order()];
        var middle = levels[levels.Length / 2];
        return levels.Count(level => MathF.Abs(level - middle) < 0.01f) > 0.95f * levels.Length;
    }

    public void Dispose()
    {
        foreach (var (_, picture) in Frames)
        {
            picture.Dispose();
        }
    }
}
