/*
 * Plays custom tournaments without the menu or the match scene, through PaperTournament,
 * PaperCareer or a TournamentRunner wired by hand. The usual path is to create a tournament,
 * search for the user's next match, start it, hand back its details and let the controller record
 * them. Match details for tournaments sit in one saved slot, MatchMode.Tournament, so several
 * tests overwrite that slot to see what is accepted. MatchSimulator is likewise shared by career
 * and custom play, which is why one search has to stop another.
 */
using Ostrevin.Playtest.Careers;
using Ostrevin.Playtest.Tournaments;

namespace Ostrevin.Game.Tests.Modes;

/// <summary>Custom tournaments played on paper: each kind to its end, the semi-finals, a series' verdict, and the one simulator.</summary>
public sealed class CustomTournamentPlayTests : StageTest
{
    static List<Team> Sides => TeamService.GetInternationalTeams();

    [Theory]
    [InlineData(TournamentType.WorldCup, 2, 0, 0)]
    [InlineData(TournamentType.WorldCup, 5, 0, 2)]
    [InlineData(TournamentType.T20WorldCup, 3, 2, 0)]
    [InlineData(TournamentType.Bilateral, 4, 1, 1)]
    public void EachKindPlaysToItsEndWithinTheLaws(TournamentType kind, int seed, int forfeitEvery, int interruptEvery)
    {
        // The seed doubles as the index of the user's side below, so a new row needs a seed from 1
        // to 7: 0 would set the side against itself in a series.
        Rng.Seed(seed);
        var paper = new PaperTournament { interruptEvery = interruptEvery };
        paper.controller.Create(kind, Sides[seed].id, Sides[0].id, overs: 1);
        paper.Play(forfeitEvery);

        var tournament = paper.Tournament;
        var broken = TournamentRules.Broken(tournament, overs: 1);
        // The broken rules are joined into the failure message, so a failing row says which ones
        // were broken.
        Assert.True(broken.Count == 0, string.Join('\n', broken));
        // GetTeam gives a negative number for a side not in the fixture, so this counts the user's
        // own matches, knockouts included.
        Assert.Equal(tournament.AllFixtures().Count(fixture => fixture.GetTeam(tournament.userTeam) >= 0), paper.userMatches);
        Assert.True(paper.controller.store.Entries.Single().isComplete);
        Assert.Equal(MenuRole.TournamentResult, paper.screens.shown);
        // Guards the rows themselves: a row that asks for interruptions must really have had one,
        // or it would prove nothing about them.
        Assert.Equal(interruptEvery > 0, paper.interruptions > 0);
    }

    [Fact]
    public void AReturnedMatchIsRecordedOnlyInTheTournamentWaitingForIt()
    {
        var paper = new PaperTournament();
        paper.controller.Create(TournamentType.Bilateral, Sides[0].id, Sides[1].id, overs: 1);
        paper.controller.GoToNextPlayerMatch();
        Assert.True(paper.controller.StartMatch());

        // Details of a match between other sides: set aside, and the series waits for its first match still.
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Tournament);
        // The stranger has id 1 and a finished result, so only its sides, 2 and 3 of the list, set
        // it apart from a match of this series.
        var stranger = MatchDetails.For(new Fixture { id = 1, homeId = Sides[2].id, awayId = Sides[3].id, matchMode = MatchMode.Tournament, oversPerInning = 1, stadiumId = Sides[2].stadiumId, isCompleted = true, result = new() { winner = Sides[2].id } });
        PersistanceManager.SaveMatchDetails(stranger, MatchMode.Tournament);
        Assert.Equal(MenuRole.TournamentHomePage, paper.controller.ProcessOutstandingFixture());
        Assert.Contains("recorded nowhere", Assert.Single(TakeErrors()));
        Assert.False(PersistanceManager.HasMatchDetails(MatchMode.Tournament));
        // Setting the details aside also clears the mark of a match under way, which is what lets
        // StartMatch succeed again below.
        Assert.Null(paper.controller.store.MatchUnderWay);
        Assert.Equal(0, paper.Tournament.AllFixtures().Count(fixture => fixture.isCompleted));

        // The real one, started again and handed back, is recorded once; handed back twice, the second goes nowhere.
        Assert.True(paper.controller.StartMatch());
        Assert.Equal(MenuRole.TournamentHomePage, paper.HandBack());
        // These details were read before the stranger overwrote the slot. By now the match is
        // recorded and nothing is waiting, so handing them in again only logs an error.
        PersistanceManager.SaveMatchDetails(details, MatchMode.Tournament);
        paper.controller.ProcessOutstandingFixture();
        Assert.Single(TakeErrors());
        // One completed fixture adds one match to each of its two sides, hence 2; a second
        // recording would show here as 4.
        Assert.Equal((1, 2), (paper.Tournament.AllFixtures().Count(fixture => fixture.isCompleted), paper.Tournament.pointsTable.teams.Sum(entry => entry.played)));
    }

    [Fact]
    public void TheSemiFinalsFollowTheFinalTablesAndTheFinalGoesToTheHigherPlaced()
    {
        var cup = TournamentDraw.Create(TournamentType.WorldCup, Sides, userTeam: 1, opponent: 0, overs: 2);
        // The runner makes its knockout fixtures through the second delegate, so the cup it closes
        // over must be the one wired on the next line.
        var runner = new TournamentRunner(() => 1, (home, away, stage, higher) => TournamentDraw.Knockout(cup, home, away, stage, higher, 2), () => { });
        runner.Wire(cup);
        // The league is not played; its final order is imposed by rearranging the entries. The
        // runner takes placings from the order of this list.
        cup.pointsTable.teams = [.. new[] { 6, 2, 8, 4, 1, 3, 5, 7 }.Select(id => cup.pointsTable.GetTableEntry(id)!)];
        runner.StartKnockoutStage();
        var semis = cup.GetTournamentStage(TournamentStageType.Knockout)!.fixtures;
        // First meets fourth (6 v 4) and second meets third (2 v 8), the better placed at home.
        // Ids run on from the 28 league fixtures, giving 29 and 30.
        Assert.Equal([(6, 4, 6, 29), (2, 8, 2, 30)], semis.Select(fixture => (fixture.homeId, fixture.awayId, fixture.higherRankedTeam, fixture.id)));
        Assert.All(semis, fixture => Assert.Equal((MatchMode.Tournament, TeamService.RequireTeam(fixture.homeId).stadiumId, true), (fixture.matchMode, fixture.stadiumId, fixture.isKnockOut)));

        (semis[0].result, semis[1].result) = (new() { winner = 4 }, new() { winner = 2 });
        runner.StartFinalStage();
        // The winner of the first semi-final is at home, whatever its placing: 4 hosts 2.
        // higherRankedTeam is still 2, second in the table against fourth.
        Assert.Equal((4, 2, 2), cup.GetTournamentStage(TournamentStageType.Final)!.fixtures.Select(fixture => (fixture.homeId, fixture.awayId, fixture.higherRankedTeam)).Single());

        var t20 = TournamentDraw.Create(TournamentType.T20WorldCup, Sides, userTeam: 1, opponent: 0, overs: 2);
        var groups = new TournamentRunner(() => 1, (home, away, stage, higher) => TournamentDraw.Knockout(t20, home, away, stage, higher, 2), () => { });
        groups.Wire(t20);
        groups.StartKnockoutStage();
        var (a, b) = (t20.groupStages[0].pointsTable.teams, t20.groupStages[1].pointsTable.teams);
        // With groups the semi-finals cross over: the first of A meets the second of B, and the
        // first of B the second of A.
        Assert.Equal([(a[0].team.id, b[1].team.id), (b[0].team.id, a[1].team.id)],
            t20.GetTournamentStage(TournamentStageType.Knockout)!.fixtures.Select(fixture => (fixture.homeId, fixture.awayId)));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 0 }, 2, 1, 0)]
    [InlineData(new[] { 0, 0, 0 }, 3, 0, 0)]
    [InlineData(new[] { 1, -1, 0 }, 1, 1, -1)]
    [InlineData(new[] { 1, 1, 0 }, 1, 2, 1)]
    public void ASeriesGoesToTheSideWithMoreWinsAndIsDrawnWhenLevel(int[] winners, int hostWins, int guestWins, int champion)
    {
        var (host, guest) = (Sides[2].id, Sides[5].id);
        var series = TournamentDraw.Create(TournamentType.Bilateral, Sides, host, guest, overs: 1);
        var matches = series.GetTournamentStage(TournamentStageType.League)!.fixtures;
        // Turns the codes of the rows into ids: 0 is the host, 1 the guest, and anything else -1,
        // which means no winner, both for a match and for the series.
        int Side(int who) => who switch { 0 => host, 1 => guest, _ => -1 };
        foreach (var (match, winner) in matches.Zip(winners))
        {
            match.isCompleted = true;
            match.result = new() { winner = Side(winner), hasResult = winner >= 0 };
        }

        series.isComplete = true;
        // The last number counts matches, not wins: the row 1, -1, 0 gives 1 and 1 but still 3,
        // and is level, so it has no champion.
        Assert.Equal((hostWins, guestWins, 3), TournamentOutcome.SeriesScore(series));
        Assert.Equal(Side(champion), TournamentOutcome.Champion(series));
        // The host was passed as the user's side, so the user has won only when the champion is
        // code 0.
        Assert.Equal(champion == 0, TournamentOutcome.HasUserWon(series));
    }

    [Fact]
    public void ACustomSearchStopsTheCareersWhichPlaysItsFixtureAgainLater()
    {
        var career = new PaperCareer(overs: 2);
        career.Found(league: 1, overs: 2);
        career.controller.GoToNextPlayerMatch();
        career.HandBack(career.Waiting!, clubWins: true);
        career.controller.GoToNextPlayerMatch();
        // Twenty frames leave the career in the middle of simulating the other semi-final, the
        // state that the custom search has to break into.
        Step(20, PaperCareer.FrameSeconds);
        var careerSemis = career.controller.tournament!.GetCurrentTournamentStage()!;
        Assert.True(careerSemis.isSimulatingMatch);

        var custom = new SceneObject("Tournaments").Add(new SingleTournamentController { screens = new RecordingScreens() });
        custom.Create(TournamentType.WorldCup, Sides[1].id, 0, overs: 1);
        custom.GoToNextPlayerMatch();
        Assert.False(career.controller.IsSearching);
        // Both flags must drop. Either one left set would mean that the career stage still
        // believed it was at work on a fixture.
        Assert.False(careerSemis.isSimulatingMatch || careerSemis.isLookingForNextFixture);
        for (var frame = 0; custom.IsSearching; frame++)
        {
            // The bound turns a search that never ends into a failure instead of a hang.
            Assert.InRange(frame, 0, 5000);
            Step(1, PaperCareer.FrameSeconds);
        }

        // Played at its own length, though the career's is two overs, and counted in its own table only.
        var cup = custom.tournament!;
        var recorded = cup.GetTournamentStage(TournamentStageType.League)!.fixtures.FindAll(fixture => fixture.isCompleted);
        Assert.NotNull(custom.WaitingFixture());
        Assert.NotEmpty(recorded);
        // Six valid balls are one over. Had the career's two overs leaked in, an innings could run
        // to 12.
        Assert.All(recorded, fixture => Assert.True(fixture.result!.homeScore!.GetValidBalls() <= 6 && fixture.result.awayScore!.GetValidBalls() <= 6));
        Assert.Equal(2 * recorded.Count, cup.pointsTable.teams.Sum(entry => entry.played));

        career.controller.GoToNextPlayerMatch();
        career.Search();
        Assert.True(careerSemis.isCompleted);
        Assert.All(careerSemis.fixtures, fixture => Assert.Equal((2, MatchMode.Career), (fixture.oversPerInning, fixture.matchMode)));
        // The same count as before the career went on: its semi-final, simulated by the same
        // simulator, added nothing to the cup.
        Assert.Equal(recorded.Count, cup.GetTournamentStage(TournamentStageType.League)!.fixtures.Count(fixture => fixture.isCompleted));
    }

    [Fact]
    public void TheHomePageOffersTheMatchResumesItAndRecordsItsResult()
    {
        Rng.Seed(6);
        var paper = new PaperTournament();
        var home = paper.controller;
        home.Create(TournamentType.WorldCup, Sides[6].id, 0, overs: 1);
        // The draw may put the user's match first, and then there is nothing to simulate and
        // ShowHome goes straight to StartMatch.
        if (home.ShowHome() == TournamentHomeState.Searching)
        {
            Assert.Equal(MenuRole.TournamentMatchSimulation, paper.screens.shown);
            paper.Search();
        }

        Assert.Equal(TournamentHomeState.StartMatch, home.ShowHome());
        Assert.True(home.StartMatch());
        // Starting alone does not make a match resumable. Without a saved score the page still
        // offers a start; ResumeMatch comes only after SaveScore below.
        Assert.Equal(TournamentHomeState.StartMatch, home.ShowHome());

        // Left in mid-match: the saved score is played on.
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Tournament);
        // The trip through Json gives the simulator its own copy, so the five ticks leave
        // details.fixture untouched for the result set by hand further down.
        MatchSimulator.SimulateFixture(Json.Read<Fixture>(Json.Write(details.fixture)));
        Enumerable.Range(0, 5).ToList().ForEach(_ => MatchSimulator.Tick());
        PersistanceManager.SaveScore(MatchSimulator.scoreContext);
        Assert.Equal(TournamentHomeState.ResumeMatch, home.ShowHome());

        // Another tournament's fixture waits while this match is under way.
        var other = paper.controller.store.FileOf(paper.Tournament)!;
        // Create makes the new series the open tournament, so the cup's file name had to be taken
        // first in order to come back to it.
        home.Create(TournamentType.Bilateral, Sides[0].id, Sides[1].id, overs: 1);
        Assert.Equal(TournamentHomeState.OtherMatchUnderWay, home.ShowHome());
        Assert.True(home.Open(other));

        // Finished: recorded at the next showing, which opens the table.
        details.fixture.isCompleted = true;
        details.fixture.result = new() { winner = details.fixture.homeId, looser = details.fixture.awayId, hasResult = true, homeScore = new() { teamId = details.fixture.homeId }, awayScore = new() { teamId = details.fixture.awayId } };
        PersistanceManager.SaveMatchDetails(details, MatchMode.Tournament);
        Assert.Equal(TournamentHomeState.Recorded, home.ShowHome());
        Assert.Equal(MenuRole.TournamentPointsTable, paper.screens.shown);
        Assert.Null(home.store.MatchUnderWay);
        // The user's first match falls on the first match day, when each side plays once, so the
        // home side's 3 points come from this win alone.
        Assert.Equal(3, paper.Tournament.pointsTable.GetTableEntry(details.fixture.homeId)!.points);
    }

    [Fact]
    public void ATournamentMatchPaysItsCoinsButNoBagOrExperience()
    {
        var paper = new PaperTournament();
        var fixture = paper.controller.Create(TournamentType.Bilateral, Sides[0].id, Sides[1].id, overs: 1).AllFixtures().First();
        // Even a fixture marked as sure of a bag must give none in a tournament.
        fixture.isGiftBagAssured = true;
        MatchSimulator.SimulateFixture(fixture);
        while (MatchSimulator.simulationState != SimulationState.Done)
        {
            MatchSimulator.Tick();
        }

        var profile = ApplicationStateController.instance.profile;
        // Read after the simulation and just before Earn, so any difference below is Earn's doing.
        var (balance, experience) = (profile.balance, profile.career.experiencePoints);
        var score = MatchSimulator.scoreContext;
        var earned = MatchEarnings.Earn(fixture, fixture.result!, score, score.GetTeamScore(fixture.result!.winner)!, ownedHomeGround: null);
        Assert.False(earned.isBagAwarded);
        Assert.Equal((balance + earned.Total, experience), (profile.balance, profile.career.experiencePoints));
        // Without this, earnings of zero would satisfy the balance check above.
        Assert.True(earned.Total > 0);
    }
}
