namespace Ostrevin.Game.Play.Replays;

/// <summary>The bar that shows how much of a replay has played.</summary>
public sealed class ReplayUIController : Component
{
    public required ProgressStrip progress;

    public void UpdateReplayNormalizedTime(float normalizedTime) => progress.Show(normalizedTime);
}
