namespace Ostrevin.Playtest.Matches;

/// <summary>What the batsman did to each ball of the match proper, which the scorebook does not keep: missed it, or offered nothing.</summary>
public sealed class Strokes
{
    DeliveryStep lastStep;

    /// <summary>By innings, 1 and 2.</summary>
    public int[] Misses { get; } = new int[3];

    /// <inheritdoc cref="Misses"/>
    public int[] Leaves { get; } = new int[3];

    /// <summary>Call once a frame; a ball is counted as it goes dead.</summary>
    public void Watch(DeliveryStep step, ScoreContext score)
    {
        var hasGoneDead = lastStep == DeliveryStep.InPlay && step != DeliveryStep.InPlay;
        lastStep = step;
        if (!hasGoneDead || score.scoreContextType != ScoreContextType.Normal)
        {
            return;
        }

        var shot = ShotController.instance;
        Misses[score.currentInning] += shot.hasMissedBall ? 1 : 0;
        Leaves[score.currentInning] += shot.hasShotPlayed ? 0 : 1;
    }
}
