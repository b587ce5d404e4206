namespace Ostrevin.Game.Play.LiveBall;

/// <summary>What has befallen the ball since it was bowled. Each ball starts from a fresh one, so no fact outlives its ball.</summary>
public sealed class LiveBallState
{
    public bool isShot;
    public bool isCatchableByKeeper = true;

    /// <summary>A stroke was offered and missed; only then can the ball hit the batsman.</summary>
    public bool willMissShot;
    public bool hasHitBatsmen;
    public bool hasHitWickets;
    public bool hasBallMissed;
}
