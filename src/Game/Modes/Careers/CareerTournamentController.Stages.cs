namespace Ostrevin.Game.Modes.Careers;

public sealed partial class CareerTournamentController
{
    const int SemiFinalists = 4;

    /// <summary>The league's top four meet in the semi-finals, first at home to fourth and second to third.</summary>
    public void StartKnockoutStage(TournamentStageType completed)
    {
        var table = tournament!.pointsTable.teams;
        if (table.Count < SemiFinalists)
        {
            throw new InvalidOperationException($"A league of {table.Count} teams has no semi-finals");
        }

        var knockout = tournament.GetTournamentStage(TournamentStageType.Knockout)!;
        knockout.fixtures.Add(Knockout(table[0].team.id, table[3].team.id, TournamentStageType.Knockout, isGiftBagAssured: false));
        knockout.fixtures.Add(Knockout(table[1].team.id, table[2].team.id, TournamentStageType.Knockout, isGiftBagAssured: false));
    }

    /// <summary>The semi-finals' winners meet in the final; a tie goes to the one placed higher, or to the home side in the qualifiers.</summary>
    public void StartFinalStage(TournamentStageType completed)
    {
        var finalists = tournament!.GetTournamentStage(TournamentStageType.Knockout)!.fixtures.Select(fixture => fixture.result!.winner).ToList();
        var (home, away) = (finalists[0], finalists[1]);
        var (homePlace, awayPlace) = (tournament.pointsTable.GetTeamIndex(home), tournament.pointsTable.GetTeamIndex(away));
        var higher = awayPlace >= 0 && (homePlace < 0 || awayPlace < homePlace) ? away : home;
        var isQualifiers = tournament.name == CareerConfig.preLeagueTournamentName;
        tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures.Add(Knockout(home, away, TournamentStageType.Final, isQualifiers, higher));
    }

    public void OnTournamentComplete(TournamentStageType completed)
    {
        // A final simulated while the player watches ends on the result; one he played opens it on the way back from the match.
        if (isSearching && screens.IsShowing(MenuRole.TournamentMatchSimulation))
        {
            screens.Show(MenuRole.TournamentResult);
        }

        tournament!.isComplete = true;
    }

    public void OnPointsTableChanged(List<TournamentPointTableEntry> entries)
    {
        if (tournament is not null)
        {
            onPointsTableUpdate?.Invoke(tournament);
        }
    }
}
