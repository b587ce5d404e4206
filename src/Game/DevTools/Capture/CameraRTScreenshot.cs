using SkiaSharp;

namespace Ostrevin.Game.DevTools.Capture;

/// <summary>Renders the tool's camera alone, without the interface, into a picture of the screen's size and writes it as a PNG.</summary>
public sealed class CameraRTScreenshot : Component
{
    public required Func<Camera> currentCamera;

    /// <summary>A request, acted on in the next frame and cleared.</summary>
    [OneShot]
    public bool captureScreenshot;

    /// <summary>The last picture taken.</summary>
    public RenderTexture? texture;

    protected override void OnLateFrame()
    {
        if (!captureScreenshot)
        {
            return;
        }

        // Cleared first, so that a write that fails is reported once rather than every frame.
        captureScreenshot = false;
        if (Graphics.Device is null)
        {
            Log.Warning("There is no device to render the camera with");
            return;
        }

        var camera = currentCamera();
        texture?.Dispose();
        texture = new RenderTexture(Display.Width, Display.Height);
        var shown = camera.TargetTexture;
        camera.TargetTexture = texture;
        try
        {
            camera.Render();
        }
        finally
        {
            camera.TargetTexture = shown;
        }

        using var png = texture.Image.Encode(SKEncodedImageFormat.Png, 100);
        var name = $"screenshots/screenshot-{DateTime.Now.Ticks}.png";
        if (OutputFolder.Write(name, png.AsSpan(), replaceConfirmed: true) == OutputWrite.Written)
        {
            Log.Info($"{png.Size / 1024}Kb was saved as: {OutputFolder.PathOf(name)}");
        }
    }
}
