namespace Ostrevin.Game.Core.Tournaments;

/// <summary>A competition: its stages in playing order and one points table.</summary>
public sealed class Tournament : ICheckedRecord
{
    public string name = "";
    public List<TournamentStage> tournamentStages = [];
    public TournamentPointsTable pointsTable = new();
    public int league;
    public bool isComplete;

    /// <summary>Set once the inbox has heard that the club went out of this tournament, however often its result is shown.</summary>
    public bool hasReportedOutcome;
    public TournamentType tournamentType;
    public List<TournamentLeagueGroup> groupStages = [];
    public bool hasGroupStages;
    public int userTeam;
    public TeamPersistanceType teamPersistanceType;

    /// <summary>A tournament with an empty league, knock-out and final stage, in that order.</summary>
    public static Tournament WithStages() => new()
    {
        tournamentStages = [new() { type = TournamentStageType.League }, new() { type = TournamentStageType.Knockout }, new() { type = TournamentStageType.Final }],
    };

    /// <summary>The last stage of the type, or null.</summary>
    public TournamentStage? GetTournamentStage(TournamentStageType type) => tournamentStages.FindLast(stage => stage.type == type);

    /// <summary>The first stage not yet completed, or null once all are.</summary>
    public TournamentStage? GetCurrentTournamentStage() => tournamentStages.Find(stage => !stage.isCompleted);

    public int GetNewFixtureId() => tournamentStages.Sum(stage => stage.fixtures.Count) + 1;

    public void UpdatePointsTable(Fixture fixture) => pointsTable.UpdateTable(fixture);

    public IEnumerable<Fixture> AllFixtures() => tournamentStages.SelectMany(stage => stage.fixtures);

    void ICheckedRecord.Check(RecordFaults faults)
    {
        faults.Require(tournamentStages.Count > 0, "The tournament has no stages");
        var ids = AllFixtures().Select(fixture => fixture.id).ToList();
        faults.Require(ids.Distinct().Count() == ids.Count, "Two fixtures of the tournament have one id");
        foreach (var stage in tournamentStages)
        {
            faults.Require(stage.lastFixtureIndex >= -1 && stage.lastFixtureIndex < Math.Max(stage.fixtures.Count, 1),
                $"The {stage.type} stage's search stands at fixture {stage.lastFixtureIndex + 1} of {stage.fixtures.Count}");
            foreach (var fixture in stage.fixtures)
            {
                faults.Team(fixture.homeId, $"Fixture {fixture.id}'s home side");
                faults.Team(fixture.awayId, $"Fixture {fixture.id}'s away side");
                faults.Require(!fixture.isCompleted || fixture.isForfeited || fixture.result is { homeScore: not null, awayScore: not null },
                    $"Fixture {fixture.id} is played but has no scores");
            }
        }

        foreach (var entry in pointsTable.teams)
        {
            faults.Team(entry.team.id, "A side of the points table");
        }
    }
}
