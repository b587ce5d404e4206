namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>How far the season has come: league fixtures played in order, then the semi-finals and the final.</summary>
public sealed class TournamentProgressDisplayController : Component
{
    const int KnockoutFixtures = 3;

    public required Picture progressAmount;

    public static float Progress(Tournament tournament)
    {
        var league = tournament.GetTournamentStage(TournamentStageType.League);
        var knockout = tournament.GetTournamentStage(TournamentStageType.Knockout);
        var final = tournament.GetTournamentStage(TournamentStageType.Final);
        var leagueFixtures = league?.fixtures.Count ?? 0;
        int played;
        if (league is null || !league.isCompleted)
        {
            played = LeadingCompleted(league);
        }
        else
        {
            played = leagueFixtures + (knockout?.isCompleted == true ? knockout.fixtures.Count + (final?.isCompleted == true ? final.fixtures.Count : 0)
                : LeadingCompleted(knockout));
        }

        return (float)played / (leagueFixtures + KnockoutFixtures);
    }

    // The season's page is shown again after every match, and a bar filled once would keep the first figure it saw.
    protected override void OnEnable()
    {
        if (CareerTournamentController.instance.tournament is { } tournament)
        {
            progressAmount.Fill = Progress(tournament);
        }
    }

    static int LeadingCompleted(TournamentStage? stage) => stage?.fixtures.TakeWhile(fixture => fixture.isCompleted).Count() ?? 0;
}
