namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>Who has won a custom tournament so far, and the score of a series.</summary>
public static class TournamentOutcome
{
    /// <summary>The matches each side of a series has won, host first, and how many are played.</summary>
    public static (int Host, int Guest, int Played) SeriesScore(Tournament series)
    {
        var fixtures = series.GetTournamentStage(TournamentStageType.League)!.fixtures;
        var (host, guest) = (fixtures[0].homeId, fixtures[0].awayId);
        var played = fixtures.FindAll(fixture => fixture.isCompleted);
        return (played.Count(fixture => fixture.result?.winner == host), played.Count(fixture => fixture.result?.winner == guest), played.Count);
    }

    /// <summary>The winner of a complete tournament: the final's, or the side with more wins in a series; -1 for a drawn series.</summary>
    public static int Champion(Tournament tournament)
    {
        if (tournament.tournamentType == TournamentType.Bilateral)
        {
            var (hostWins, guestWins, _) = SeriesScore(tournament);
            var first = tournament.GetTournamentStage(TournamentStageType.League)!.fixtures[0];
            return hostWins == guestWins ? -1 : hostWins > guestWins ? first.homeId : first.awayId;
        }

        return tournament.GetTournamentStage(TournamentStageType.Final)?.fixtures is [{ isCompleted: true, result: { } result }] ? result.winner : -1;
    }

    public static bool HasUserWon(Tournament tournament) => tournament.isComplete && Champion(tournament) == tournament.userTeam;
}
