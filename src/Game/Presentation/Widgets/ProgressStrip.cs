namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>A strip that grows across its frame from the left.</summary>
public sealed class ProgressStrip(Box strip)
{
    /// <param name="progress">The strip's width as a share of its frame's. It is not clamped.</param>
    public void Show(float progress) => strip.AnchorMax = strip.AnchorMax with { X = progress };

    /// <summary>The share shown.</summary>
    public float Shown => strip.AnchorMax.X;
}
