namespace Ostrevin.Game.Core.Fixtures;

/// <summary>A side of a match: <see cref="Team1"/> is at home.</summary>
public enum TeamType { Team1, Team2 }

/// <summary>Who won a match, and by how much.</summary>
public sealed class FixtureResult
{
    /// <summary>The team id of both winner and loser in a tie.</summary>
    public const int Nobody = -1;

    public int winner;
    public int looser;
    public TeamType winnerType;
    public TeamType looserType;
    public bool isWonChasing;
    public bool isWonDefending;
    public int wicketMargin;
    public int runsMargin;

    // A forfeited match has no scores.
    public TeamScore? homeScore;
    public TeamScore? awayScore;
    public bool isTied;
    public bool hasResult = true;
    public ScoreContextType fixtureResultType;
}
