using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Tournaments;

/// <summary>The league stage's table: three points a win, one a match without result, then net run rate.</summary>
public sealed class TournamentPointsTable
{
    public const int PointsForWin = 3;

    /// <summary>In table order, the top first.</summary>
    public List<TournamentPointTableEntry> teams = [];
    [JsonIgnore] public Action<List<TournamentPointTableEntry>>? onTableUpdate;

    public void UpdateTable(Fixture fixture)
    {
        if (fixture.isForfeited)
        {
            UpdateForfietedFixture(fixture);
        }
        else
        {
            UpdateCompletedFixture(fixture);
        }

        OrderPointTable();
        onTableUpdate?.Invoke(teams);
    }

    public void UpdateCompletedFixture(Fixture fixture)
    {
        if (fixture.result is not { homeScore: { } home, awayScore: { } away } result)
        {
            return;
        }

        var quota = fixture.oversPerInning * OverScore.BallsPerOver;
        Apply(GetTableEntry(fixture.homeId), home, away);
        Apply(GetTableEntry(fixture.awayId), away, home);

        void Apply(TournamentPointTableEntry? entry, TeamScore own, TeamScore theirs)
        {
            if (entry is null)
            {
                return;
            }

            entry.ballsFaced += BallsUsed(own, quota);
            entry.runsScored += own.GetTotalRuns();
            entry.ballsBowled += BallsUsed(theirs, quota);
            entry.runsConceded += theirs.GetTotalRuns();
            Count(entry, result);
            if (!result.hasResult)
            {
                entry.points++;
                entry.tied++;
            }
        }
    }

    /// <summary>The side that gave the match up faced a whole innings without a run.</summary>
    public void UpdateForfietedFixture(Fixture fixture)
    {
        if (fixture.result is not { } result)
        {
            return;
        }

        foreach (var entry in new[] { GetTableEntry(fixture.homeId), GetTableEntry(fixture.awayId) })
        {
            if (entry is null)
            {
                continue;
            }

            Count(entry, result);
            if (entry.team.id == result.looser)
            {
                entry.ballsFaced += fixture.oversPerInning * OverScore.BallsPerOver;
            }
        }
    }

    /// <summary>By points, then net run rate; a stable sort, so that sides level on both keep their order.</summary>
    public void OrderPointTable() =>
        teams = [.. teams.OrderByDescending(entry => entry.points).ThenByDescending(entry => entry.NetRunRate())];

    public int GetTeamIndex(int teamId) => teams.FindIndex(entry => entry.team.id == teamId);

    public TournamentPointTableEntry? GetTableEntry(int teamId) => teams.Find(entry => entry.team.id == teamId);

    // A side bowled out is taken to have used its whole quota, as the net run rate's rules say.
    static int BallsUsed(TeamScore side, int quota) => side.GetWickets() >= TeamScore.WicketsPerInnings ? quota : side.GetValidBalls();

    static void Count(TournamentPointTableEntry entry, FixtureResult result)
    {
        entry.played++;
        if (result.winner == entry.team.id)
        {
            entry.won++;
            entry.points += PointsForWin;
        }
        else if (result.looser == entry.team.id)
        {
            entry.lost++;
        }
    }
}
