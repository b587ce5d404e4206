/*
 * Turns the state of a tournament into the short texts shown to the player, reading it and
 * changing nothing. Wins and champions are worked out by TournamentOutcome and places by the
 * points tables; the code here chooses the words. Series and cups part ways throughout, since a
 * series has only its league fixtures to tell of, while a cup is told by its stages.
 */
namespace Ostrevin.Game.Modes.Tournaments.Screens;

/// <summary>What the tournaments' screens say of a kind, a stage, a series and a finish.</summary>
public static class TournamentWording
{
    /// <summary>The kinds in the order the new-tournament screen offers them, with their labels.</summary>
    public static readonly (TournamentType Kind, string Label)[] Kinds =
        [(TournamentType.WorldCup, "WORLD CUP"), (TournamentType.T20WorldCup, "20-20 WORLD CUP"), (TournamentType.Bilateral, "BILATERAL")];

    /// <summary>
    /// The last arm serves the series, whose text leaves sides unused. Its "Three" is written out,
    /// not taken from TournamentDraw.SeriesMatches, so the two must be kept in step.
    /// </summary>
    public static string Format(TournamentType kind, int sides) => kind switch
    {
        TournamentType.WorldCup => $"All {sides} sides meet once in one table. The top four play the semi-finals, first against fourth and second against third, and their winners the final.",
        TournamentType.T20WorldCup => $"The {sides} sides are drawn into two groups, the strongest shared between them. Each group winner meets the other group's runner-up in the semi-finals, then the final.",
        _ => "Three matches at your ground against one side. The side that wins more takes the series.",
    };

    public static string Overs(int overs) => overs == 1 ? "1 OVER" : $"{overs} OVERS";

    /// <summary>How far a listed tournament has come: its stage, or the matches of a series played.</summary>
    public static string Progress(TournamentCollectionEntry entry) => entry.tournamentType == TournamentType.Bilateral
        ? $"{entry.played}/{TournamentDraw.SeriesMatches} PLAYED"
        : entry.stage switch
        {
            TournamentStageType.League => entry.tournamentType == TournamentType.T20WorldCup ? "GROUP STAGE" : "LEAGUE STAGE",
            TournamentStageType.Knockout => "SEMIFINALS",
            _ => "FINAL",
        };

    /// <summary>The tournament's name and the fixture's stage and number, on two lines.</summary>
    public static string FixtureLine(Tournament tournament, Fixture fixture)
    {
        // The fixture's stage must exist in this tournament, or the next line fails on null.
        var stage = tournament.GetTournamentStage(fixture.tournamentStageType)!;
        var line = $"{tournament.name}\n{TournamentDisplayConfig.tournamentStageLabels[stage.type]}";
        return stage.type == TournamentStageType.Final ? line : $"{line} {stage.FixtureNumber(fixture)}";
    }

    /// <summary>A match of a series: its winner, no result, or still to play.</summary>
    public static string SeriesMatch(Fixture fixture, int number)
    {
        // Unplayed is tested first, so a missing result reads NO RESULT only once the fixture is
        // completed. A negative winner reads the same.
        var verdict = !fixture.isCompleted ? "TO PLAY"
            : fixture.result is not { hasResult: true, winner: >= 0 } result ? "NO RESULT"
            : $"{TeamService.GetTeamById(result.winner)?.abbreviation ?? "?"} WON";
        return $"MATCH {number}   {verdict}";
    }

    public static string SeriesScore(Tournament series)
    {
        var (host, guest, _) = TournamentOutcome.SeriesScore(series);
        // The first fixture's home side is the series' host, so its ids put the abbreviations in
        // the order of the scores, as in "AAA 2 - 1 BBB".
        var first = series.GetTournamentStage(TournamentStageType.League)!.fixtures[0];
        return $"{Abbreviation(first.homeId)} {host} - {guest} {Abbreviation(first.awayId)}";
    }

    /// <summary>How the user's side finished: champions, or where it went out.</summary>
    public static string Finish(Tournament tournament)
    {
        var user = tournament.userTeam;
        if (tournament.tournamentType == TournamentType.Bilateral)
        {
            var (host, guest, _) = TournamentOutcome.SeriesScore(tournament);
            var isHost = tournament.GetTournamentStage(TournamentStageType.League)!.fixtures[0].homeId == user;
            // Turns the score to the user's side: a guest in a series that stands 1-2 gets mine 2
            // and theirs 1, hence SERIES WON 2-1.
            var (mine, theirs) = isHost ? (host, guest) : (guest, host);
            return mine == theirs ? $"SERIES DRAWN {mine}-{theirs}" : mine > theirs ? $"SERIES WON {mine}-{theirs}" : $"SERIES LOST {mine}-{theirs}";
        }

        if (TournamentOutcome.HasUserWon(tournament))
        {
            return "CHAMPIONS!";
        }

        // The stages are searched from the last backwards, because a finalist also appears in the
        // semi-finals. The champion, who is in the final too, has already been answered above.
        if (tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures.Exists(fixture => fixture.GetTeam(user) >= 0))
        {
            return "RUNNERS-UP";
        }

        if (tournament.GetTournamentStage(TournamentStageType.Knockout)!.fixtures.Exists(fixture => fixture.GetTeam(user) >= 0))
        {
            return "OUT IN THE SEMIFINAL";
        }

        var group = tournament.groupStages.Find(group => group.teams.Exists(team => team.id == user));
        // Without a group holding the user's side, the place comes from the tournament's single
        // table.
        var table = group?.pointsTable ?? tournament.pointsTable;
        // The table's index counts from zero, so index 3 becomes 4TH.
        var place = Ordinal(table.GetTeamIndex(user) + 1);
        return group is null ? $"{place} IN THE TABLE" : $"{place} IN {group.groupName}";
    }

    public static string Ordinal(int place) => place switch
    {
        1 => "1ST",
        2 => "2ND",
        3 => "3RD",
        _ => $"{place}TH",
    };

    /// <summary>
    /// An unknown id gives "?" instead of failing.
    /// </summary>
    static string Abbreviation(int teamId) => TeamService.GetTeamById(teamId)?.abbreviation ?? "?";
}
