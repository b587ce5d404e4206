using SkiaSharp;

namespace Ostrevin.Playtest.Sessions;

/// <summary>Takes pictures of the stage, through a hidden window that stays open from its first use to the end of the process.</summary>
public static class Photographer
{
    static GameWindow? window;

    /// <summary>Needed before a scene opens only if that scene draws into textures as it is built.</summary>
    public static GraphicsDevice Open()
    {
        try
        {
            return (window ??= GameWindow.Open("Ostrevin playtest", WindowPace.Photographs)).Device;
        }
        catch (NoDisplayException problem)
        {
            throw new PlaytestFailure(problem.Message);
        }
    }

    /// <summary>Writes what the player would see now, at the size of <see cref="Display"/>, as a PNG.</summary>
    public static void Capture(string path)
    {
        using var picture = Open().Capture();
        Save(picture, path);
    }

    public static void Save(SKImage picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
