namespace Ostrevin.Game.Modes.Careers;

public sealed partial class CareerTournamentController
{
    public const int CareerStartCoins = 1000;

    /// <summary>Begins a career for a club that the collection already holds: the profile's record, the coins, then the qualifiers.</summary>
    public void StartCareer(int teamId, TournamentDetails tournamentDetails, int oversPerInnings)
    {
        GameAnalytics.AddEvent("CareerStarted");
        TeamService.ReloadTeams(TeamPersistanceType.Career);
        var state = ApplicationStateController.instance;
        var career = state.profile.career;
        (career.teamId, career.league, career.oversPerInnings, career.experiencePoints) = (teamId, CareerConfig.preLeageTournamentID, oversPerInnings, 0);
        career.UpdateCareerLevel();
        state.profile.isCareerStarted = true;
        state.AddCoins(CareerStartCoins);

        // The first home ground is the club's own from the start, replacing whatever an earlier career bought.
        PersistanceManager.SaveData(StadiumPurchaseHistory.OfNewCareer());
        state.profile.homeStadiumId = StadiumPurchaseHistory.FirstHomeStadiumId;
        career.selectedTournament = tournamentDetails;
        state.SaveProfile();

        // A fixture left waiting by an earlier career is not this one's.
        PersistanceManager.DeleteMatchDetails(MatchMode.Career);
        PersistanceManager.DeleteScores(MatchMode.Career);
        DeleteTournament();
        CreatePreLeagueTournament(tournamentDetails, TeamService.RequireTeam(teamId));
        onCareerStarted?.Invoke(state.profile);
    }
}
