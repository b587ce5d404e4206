namespace Ostrevin.Game.Core.Tournaments;

/// <summary>One team's line in a points table, with the run and ball totals behind its net run rate.</summary>
public sealed class TournamentPointTableEntry
{
    /// <summary>A copy made when the season began: read the name and crest by its id, as a rename does not reach it.</summary>
    public Team team = new();
    public int ballsBowled;
    public int runsConceded;
    public int ballsFaced;
    public int runsScored;
    public int played;
    public int won;
    public int tied;
    public int lost;
    public int points;

    /// <summary>Runs an over scored less runs an over conceded; 0 before any ball, and infinite for runs without a valid ball.</summary>
    public float NetRunRate()
    {
        var rate = (float)runsScored / ballsFaced * OverScore.BallsPerOver - (float)runsConceded / ballsBowled * OverScore.BallsPerOver;
        return float.IsNaN(rate) ? 0 : rate;
    }
}
