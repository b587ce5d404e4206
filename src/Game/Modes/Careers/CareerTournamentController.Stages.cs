namespace Ostrevin.Game.Modes.Careers;

public sealed partial class CareerTournamentController
{
    /// <summary>The league's top four meet in the semi-finals, first at home to fourth and second to third.</summary>
    public void StartKnockoutStage(TournamentStageType completed) => Loaded.StartKnockoutStage();

    /// <summary>The semi-finals' winners meet in the final; a tie goes to the one placed higher, or to the home side in the qualifiers.</summary>
    public void StartFinalStage(TournamentStageType completed) => Loaded.StartFinalStage();

    public void OnTournamentComplete(TournamentStageType completed)
    {
        ShowResultIfWatched();
        tournament!.isComplete = true;
    }

    public void OnPointsTableChanged(List<TournamentPointTableEntry> entries)
    {
        if (tournament is not null)
        {
            onPointsTableUpdate?.Invoke(tournament);
        }
    }

    // A final simulated while the player watches ends on the result; one he played opens it on the way back from the match.
    void ShowResultIfWatched()
    {
        if (runner.IsSearching && screens.IsShowing(MenuRole.TournamentMatchSimulation))
        {
            screens.Show(MenuRole.TournamentResult);
        }
    }

    // Only the qualifiers' final promises a gift bag: the qualifiers are a career's first step.
    Fixture KnockoutOfRunner(int home, int away, TournamentStageType stage, int higherRanked) =>
        Knockout(home, away, stage, stage == TournamentStageType.Final && tournament!.name == CareerConfig.preLeagueTournamentName, higherRanked);
}
