namespace Ostrevin.Game.DevTools.Bench;

/// <summary>The frame time, smoothed so that it can be read.</summary>
public sealed class FPSDisplay : Component
{
    public Label? timeText, fpsText;

    /// <summary>Seconds; each frame moves it a tenth of the way to the last frame's time.</summary>
    public float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        timeText?.Text = $"{Time.Now:0.0} s";
        fpsText?.Text = deltaTime > 0 ? $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)" : "";
    }
}
