/*
 * Founds careers on PaperCareer and checks the first draw in detail, then plays seeded careers
 * through and judges them by the report from Play. The report lists each tournament with its
 * teams, its fixtures and whether the club was promoted, along with any rules found broken, and it
 * serves as the failure message. Rng is seeded before a played career is built, so that a failing
 * case can be run again with the same draws.
 */
using Ostrevin.Playtest.Careers;

namespace Ostrevin.Game.Tests.Modes;

public sealed class CareerSeasonTests : StageTest
{
    [Fact]
    public void ANewCareerStartsWithTheClubAtHomeInTheFirstQualifier()
    {
        var career = new PaperCareer(overs: 2);
        // Counted before founding, because the new ids follow on from it: the qualifiers take
        // teamsBefore + 2 to + 4, which leaves + 1 for the club.
        var teamsBefore = TeamService.GetAllTeams(TeamPersistanceType.Career).Count;
        var club = career.Found(league: 1, overs: 2);

        var qualifiers = TeamService.GetLeagueTeams(CareerConfig.preLeageTournamentID, TeamPersistanceType.Career);
        Assert.Equal(["STAR WARRIORS", "NIGHT RANGERS", "DEVIL CHALLENGERS"], qualifiers.Select(team => team.name));
        Assert.Equal([teamsBefore + 2, teamsBefore + 3, teamsBefore + 4], qualifiers.Select(team => team.id));
        Assert.All(qualifiers, team => Assert.Equal((15, "India"), (team.players.Distinct().Count(), team.country)));
        var (first, eleventh) = (PlayerService.GetPlayerById(qualifiers[0].players[0]), PlayerService.GetPlayerById(qualifiers[0].players[10]));
        // Each skill is drawn within five of its level: batting 55 and bowling 15 for the opener, the other way round for the eleventh.
        Assert.All(new[] { first.battingAttributes.aggression, eleventh.bowlingAttributes.average }, skill => Assert.InRange(skill, 50, 60));
        Assert.All(new[] { first.bowlingAttributes.average, eleventh.battingAttributes.aggression }, skill => Assert.InRange(skill, 10, 20));

        var tournament = career.controller.tournament!;
        Assert.Equal("LEAGUE QUALIFIERS", tournament.name);
        // The qualifiers have no league round. Its stage counts as completed from the start, which
        // makes the knockout the current one.
        Assert.True(tournament.GetTournamentStage(TournamentStageType.League)!.isCompleted);
        Assert.Empty(tournament.pointsTable.teams);
        var semis = tournament.GetCurrentTournamentStage()!.fixtures;
        Assert.Equal([(1, club, qualifiers[2].id, true), (2, qualifiers[0].id, qualifiers[1].id, false)],
            semis.Select(fixture => (fixture.id, fixture.homeId, fixture.awayId, fixture.isGiftBagAssured)));
        Assert.All(semis, fixture => Assert.Equal(fixture.homeId, fixture.higherRankedTeam));
        Assert.Equal((1000 + 100, 9, CareerConfig.preLeageTournamentID), (ApplicationStateController.instance.profile.balance, ApplicationStateController.instance.profile.homeStadiumId, PaperCareer.Career.league));
        Assert.Equal([9], PersistanceManager.LoadData<StadiumPurchaseHistory>()!.stadiumTransactions.Select(bought => bought.stadiumDetails.stadiumId));
        Assert.Equal(["WELCOME TO PAPER TIGERS"], career.Inbox.messages.Select(message => message.subject));
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 1, 2)]
    public void ACareerThatWinsClimbsToTheMajorLeagueWithinTheLaws(int seed, int overs, int interruptEvery)
    {
        Rng.Seed(seed);
        var career = new PaperCareer(overs) { interruptEvery = interruptEvery };
        career.Found(league: 1 + seed % 4, overs);
        var report = career.Play(clubWins: true);
        Assert.True(report.broken.Count == 0, report.ToString());
        // Each tournament ends with three knockout matches: the qualifiers have only those, the
        // club league has 6 × 5 + 3 = 33 fixtures and the major league 8 × 7 + 3 = 59. The
        // league's id is 1 + seed % 4, so its index in the list is seed % 4.
        Assert.Equal([("LEAGUE QUALIFIERS", 4, 3), (career.controller.tournamentSelector.tournaments[seed % 4].name, 6, 33), ("WORLD MAJOR LEAGUE", 8, 59)],
            report.tournaments.Select(tournament => (tournament.Name, tournament.Teams, tournament.Fixtures)));
        // Nothing lies above the major league, so it is the one tournament excused from promotion.
        Assert.All(report.tournaments, tournament => Assert.True(tournament.Promoted || tournament.Name == "WORLD MAJOR LEAGUE"));
        Assert.False(career.controller.CanAdvance());
        // Interruptions must occur when asked for and only then. Without this the second case
        // could pass with none having taken place.
        Assert.Equal(interruptEvery > 0, career.interruptions > 0);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 3)]
    public void ACareerLeftToChanceOrForfeitedEndsWhereTheClubGoesOut(int seed, int forfeitEvery)
    {
        Rng.Seed(seed);
        var career = new PaperCareer(overs: 2);
        career.Found(league: 2, overs: 2);
        // No winner is asked for here, unlike in the climb above, so the simulator decides the
        // matches that are not forfeited.
        var report = career.Play(forfeitEvery);
        Assert.True(report.broken.Count == 0, report.ToString());
        // The last tournament entered is the one the club went out of, so it must not be marked as
        // promoted.
        Assert.False(report.tournaments[^1].Promoted);
    }
}
