namespace Ostrevin.Game.Core.Fixtures;

public enum TossChoice { Bat, Field }

/// <summary>Who won the toss, and what he chose.</summary>
public sealed class TossResult
{
    public Team tossWinner = null!;
    public Team tossLooser = null!;
    public TossChoice tossChoice;
    public bool hasPlayerWon;
}
