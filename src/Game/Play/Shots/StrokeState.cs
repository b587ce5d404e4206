namespace Ostrevin.Game.Play.Shots;

/// <summary>What the batsman has done about the ball in flight. A new ball starts from a fresh one, so no flag outlives its ball.</summary>
public sealed class StrokeState
{
    /// <summary>The stroke started to this ball, if any.</summary>
    public BattingShotCollider? stroke;

    /// <summary>A stroke is wanted and waits for the moment to start it.</summary>
    public bool playShot;

    /// <summary>The stroke is under way and the bat has yet to reach the ball.</summary>
    public bool isContactPending;

    /// <summary>The attempt cannot connect, however well it is timed.</summary>
    public bool willMissBall;

    public bool hasMissedBall;
    public bool hasShotPlayed;
    public bool isShotLate;

    /// <summary>A ball out of reach is a wide only while it has touched neither bat, body nor stumps.</summary>
    public bool isCurrentBallWide = true;
}
