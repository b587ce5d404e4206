using System.Diagnostics;

namespace Ostrevin.Playtest.Careers;

public sealed partial class MenuCareer
{
    Tournament? reported;

    // The result screen of a finished tournament: its laws checked, its file measured, and the way on taken.
    void FinishTournament()
    {
        var tournament = Controller.tournament!;
        if (tournament != reported)
        {
            Report(tournament);
            reported = tournament;
            messagesExpected += IsShown("RESTART") ? 1 : 0;
        }

        if (IsShown("CONTINUE"))
        {
            var wasLeague = Career.league is not CareerConfig.preLeageTournamentID and not CareerConfig.MajorLeagueId;
            session.Click("CONTINUE");
            messagesExpected++;
            if (wasLeague)
            {
                report.broken.AddRange(SeasonRules.BrokenPromotion(tournament, Controller.tournament!, Career.teamId));
            }
        }
        else
        {
            // The career is over, or the club went out: there is nowhere further to go.
            session.Step();
        }
    }

    void Report(Tournament tournament)
    {
        report.broken.AddRange(SeasonRules.Broken(tournament).Select(rule => $"{tournament.name}: {rule}"));
        var clubId = Career.teamId;
        var fixtures = tournament.AllFixtures().ToList();

        // Each of the club's fixtures has a message before it, and one after unless it was a league match without a result.
        var club = fixtures.Where(fixture => fixture.GetTeam(clubId) >= 0).ToList();
        messagesExpected += club.Count + club.Count(fixture => fixture.tournamentStageType != TournamentStageType.League
            || fixture.result?.winner == clubId || fixture.result?.looser == clubId);
        var champion = tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures.FirstOrDefault()?.result?.winner ?? FixtureResult.Nobody;
        var teams = tournament.pointsTable.teams.Count is > 0 and var n ? n
            : fixtures.SelectMany(fixture => new[] { fixture.homeId, fixture.awayId }).Distinct().Count();
        report.tournaments.Add(new TournamentReport(tournament.name, teams, fixtures.Count, fixtures.Count(fixture => fixture.GetTeam(clubId) < 0),
            TournamentReport.PlaceOf(tournament, clubId), TeamService.GetTeamById(champion)?.name ?? "nobody", Controller.CanAdvance(),
            report.unreportedReplays));
        report.unreportedReplays = 0;
        MeasureFile();
    }

    // Written again in place, and read as the menu reads it after every match, without disturbing the loaded tournament.
    void MeasureFile()
    {
        var clock = Stopwatch.StartNew();
        Controller.SaveTournament();
        var saved = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        _ = SaveFile.Read<Tournament>(CareerTournamentController.fileName);
        var loaded = clock.Elapsed.TotalMilliseconds;
        var bytes = new FileInfo(DataFolder.PathOf(CareerTournamentController.fileName)).Length;
        if (bytes > report.largestTournamentBytes)
        {
            (report.largestTournamentBytes, report.largestSaveMilliseconds, report.largestLoadMilliseconds) = (bytes, saved, loaded);
        }
    }
}
