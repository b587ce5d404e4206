namespace Ostrevin.Game.Modes.Tournaments;

public sealed partial class TournamentRunner
{
    const int SemiFinalists = 4;

    /// <summary>Connects a tournament loaded or made, since events are not saved: each stage's completion builds the next.</summary>
    public void Wire(Tournament wired)
    {
        tournament = wired;
        var stages = wired.tournamentStages;
        for (var i = 0; i < stages.Count; i++)
        {
            var stage = stages[i];
            stage.StopSearch();
            stage.onUserFixtureFound = OnUserFixtureFound;
            stage.onIncompleteSearch = ContinueSearch;
            stage.onFixtureUpdate = stage.type == TournamentStageType.League ? UpdateTables : null;
            stage.onStageComplete = i == stages.Count - 1 ? OnLastStageComplete : StartNext(stages[i + 1].type);
        }

        wired.pointsTable.onTableUpdate = _ => onPointsTableChanged?.Invoke();
    }

    /// <summary>The semi-finals: first at home to fourth and second to third, or each group's winner at home to the other's runner-up.</summary>
    public void StartKnockoutStage()
    {
        var pairs = tournament!.hasGroupStages ? GroupSemifinals() : LeagueSemifinals();
        var stage = tournament.GetTournamentStage(TournamentStageType.Knockout)!;
        foreach (var (home, away) in pairs)
        {
            stage.fixtures.Add(knockout(home, away, TournamentStageType.Knockout, home));
        }
    }

    /// <summary>The semi-finals' winners meet in the final; a tie goes to the one placed higher in the table.</summary>
    public void StartFinalStage()
    {
        var finalists = tournament!.GetTournamentStage(TournamentStageType.Knockout)!.fixtures.Select(fixture => fixture.result!.winner).ToList();
        var (home, away) = (finalists[0], finalists[1]);
        var (homePlace, awayPlace) = (tournament.pointsTable.GetTeamIndex(home), tournament.pointsTable.GetTeamIndex(away));
        var higher = awayPlace >= 0 && (homePlace < 0 || awayPlace < homePlace) ? away : home;
        tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures.Add(knockout(home, away, TournamentStageType.Final, higher));
    }

    Action<TournamentStageType> StartNext(TournamentStageType next) => next switch
    {
        TournamentStageType.Knockout => _ => StartKnockoutStage(),
        TournamentStageType.Final => _ => StartFinalStage(),
        _ => throw new InvalidOperationException($"No stage is built after another as a {next} stage"),
    };

    void OnLastStageComplete(TournamentStageType completed)
    {
        onTournamentComplete?.Invoke();
        tournament!.isComplete = true;
    }

    // A group's fixture counts in its own table as well as the overall one.
    void UpdateTables(Fixture fixture)
    {
        tournament!.UpdatePointsTable(fixture);
        foreach (var group in tournament.groupStages.Where(group => group.teams.Exists(team => team.id == fixture.homeId)))
        {
            group.pointsTable.UpdateTable(fixture);
        }
    }

    List<(int Home, int Away)> LeagueSemifinals()
    {
        var table = tournament!.pointsTable.teams;
        if (table.Count < SemiFinalists)
        {
            throw new InvalidOperationException($"A league of {table.Count} teams has no semi-finals");
        }

        return [(table[0].team.id, table[3].team.id), (table[1].team.id, table[2].team.id)];
    }

    List<(int Home, int Away)> GroupSemifinals()
    {
        var (a, b) = (tournament!.groupStages[0].pointsTable.teams, tournament.groupStages[1].pointsTable.teams);
        if (a.Count < 2 || b.Count < 2)
        {
            throw new InvalidOperationException($"Groups of {a.Count} and {b.Count} teams have no semi-finals");
        }

        return [(a[0].team.id, b[1].team.id), (b[0].team.id, a[1].team.id)];
    }
}
