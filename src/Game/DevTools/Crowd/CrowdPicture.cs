using SkiaSharp;

namespace Ostrevin.Game.DevTools.Crowd;

/// <summary>What a camera sees, drawn into a target of a given size and written as a PNG into the tools' output folder.</summary>
public static class CrowdPicture
{
    public static bool Take(Camera camera, int width, int height, string name)
    {
        if (Graphics.Device is null)
        {
            Log.Warning($"{name} was not written: there is no screen to draw on");
            return false;
        }

        var target = new RenderTexture(width, height);
        var kept = camera.TargetTexture;
        try
        {
            camera.TargetTexture = target;
            camera.Render();
            using var png = target.Image.Encode(SKEncodedImageFormat.Png, 100);
            return OutputFolder.Write(name, png.AsSpan(), replaceConfirmed: true) == OutputWrite.Written;
        }
        finally
        {
            camera.TargetTexture = kept;
            target.Dispose();
        }
    }
}
