namespace Ostrevin.Game.DevTools.Capture;

/// <summary>Writes what the window shows, interface and all, as a PNG under "screenshots/" in the tools' output folder.</summary>
public sealed class CameraSceeenshotRecorder : Component
{
    /// <summary>A request, acted on in the next frame and cleared.</summary>
    [OneShot]
    public bool takeSceeenshot;

    /// <summary>Where the last picture went, inside the output folder.</summary>
    public string? lastWritten;

    protected override void OnLateFrame()
    {
        if (!takeSceeenshot)
        {
            return;
        }

        // Cleared first, so that a write that fails is reported once rather than every frame.
        takeSceeenshot = false;
        if (Graphics.Device is not { } device)
        {
            Log.Warning("There is no screen to capture without a window");
            return;
        }

        using var picture = device.Capture();
        using var png = picture.Encode();
        var name = $"screenshots/screenshot-{DateTime.Now.Ticks}.png";
        if (OutputFolder.Write(name, png.AsSpan(), replaceConfirmed: true) == OutputWrite.Written)
        {
            lastWritten = name;
            Log.Info($"Captured {picture.Width} × {picture.Height} to {OutputFolder.PathOf(name)}");
        }
    }
}
