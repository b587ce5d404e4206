/*
 * Covers a tournament from its fixture list to its table, its stages and the career level.
 * FixtureGenerator is given numbered teams and its pairs are compared by id. The table tests build
 * entries with Table, feed finished fixtures from Played and Innings to UpdateTable, and read the
 * entries back. The stage test records the order in which callbacks fire.
 */
namespace Ostrevin.Game.Tests.Core;

public sealed class TournamentTests : StageTest
{
    static List<Team> Teams(int count) => [.. Enumerable.Range(1, count).Select(id => new Team { id = id, name = $"T{id}" })];

    [Fact]
    public void FourTeamsMeetInTheWheelsOrderThenAgainWithSidesSwapped()
    {
        var (a, b, c, d) = (1, 2, 3, 4);
        var firstLeg = FixtureGenerator.FirstLeg(Teams(4)).Select(pair => (pair.Home.id, pair.Away.id));
        Assert.Equal([(c, a), (d, b), (d, a), (b, c), (b, a), (c, d)], firstLeg);

        var fixtures = FixtureGenerator.GenerateLeagueFixtures(Teams(4), oversPerInning: 5);
        Assert.Equal(Enumerable.Range(1, 12), fixtures.Select(fixture => fixture.id));
        // Fixture 7 is fixture 1 with home and away exchanged, and so on up to 12 and 6.
        Assert.All(fixtures.Take(6).Zip(fixtures.Skip(6)), leg => Assert.Equal((leg.First.homeId, leg.First.awayId), (leg.Second.awayId, leg.Second.homeId)));
        Assert.All(fixtures, fixture => Assert.Equal((MatchMode.Career, 5, TournamentStageType.League),
            (fixture.matchMode, fixture.oversPerInning, fixture.tournamentStageType)));
    }

    [Fact]
    public void FiveTeamsEachRestOnOneMatchDay()
    {
        // Five teams make ten pairs, so two matches a day fill five days. Each team plays four
        // times and rests once; on the first day that is team 3.
        var days = FixtureGenerator.FirstLeg(Teams(5)).Chunk(2).ToList();
        Assert.Equal([(2, 4), (1, 5)], days[0].Select(pair => (pair.Home.id, pair.Away.id)));
        Assert.Equal(5, days.Count);
        foreach (var team in Enumerable.Range(1, 5))
        {
            Assert.Single(days, day => !day.Any(pair => pair.Home.id == team || pair.Away.id == team));
        }

        Assert.Equal(20, FixtureGenerator.GenerateLeagueFixtures(Teams(5), 2).Count);
    }

    /// <summary>
    /// The count is n × (n - 1), for example 6 × 5 = 30. A single team has nobody to meet and gets
    /// an empty list.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 0)]
    [InlineData(6, 30)]
    [InlineData(8, 56)]
    public void EveryPairMeetsOnceEachWay(int teams, int fixtures)
    {
        var league = FixtureGenerator.GenerateLeagueFixtures(Teams(teams), 2);
        Assert.Equal(fixtures, league.Count);
        // Only distinct pairs of two different teams are counted, so a repeated fixture or a team
        // drawn against itself would make this fall short.
        Assert.Equal(fixtures, league.Select(fixture => (fixture.homeId, fixture.awayId)).Distinct().Count(pair => pair.homeId != pair.awayId));
    }

    [Fact]
    public void AWinAllOutAfterFewerBallsCountsTheWholeQuota()
    {
        var table = Table(1, 2);
        // The away side is all out after 110 balls but is charged the full 20 × 6 = 120. The home
        // rate is then 150/20 - 140/20 = 0.5. With 110 balls the away side would have scored at
        // about 7.64 an over and the home rate would be negative.
        table.UpdateTable(Played(1, 2, winner: 1, Innings(1, runs: 150, wickets: 6, balls: 120), Innings(2, runs: 140, wickets: 10, balls: 110)));
        var (home, away) = (table.GetTableEntry(1)!, table.GetTableEntry(2)!);
        Assert.Equal((1, 1, 0, 3, 120, 150, 120, 140), (home.played, home.won, home.lost, home.points, home.ballsFaced, home.runsScored, home.ballsBowled, home.runsConceded));
        Assert.Equal((1, 0, 1, 0, 120, 140, 120, 150), (away.played, away.won, away.lost, away.points, away.ballsFaced, away.runsScored, away.ballsBowled, away.runsConceded));
        Assert.Equal(0.5f, home.NetRunRate(), 4);
        Assert.Equal(-0.5f, away.NetRunRate(), 4);
        Assert.Equal((0, 1, -1), (table.GetTeamIndex(1), table.GetTeamIndex(2), table.GetTeamIndex(9)));
    }

    [Fact]
    public void ATieGivesAPointEachAndAForfeitAWholeInningsWithoutARun()
    {
        var table = Table(1, 2, 3);
        var tie = Played(1, 2, winner: FixtureResult.Nobody, Innings(1, 100, 3, 120), Innings(2, 100, 5, 120));
        // Played names the home side as looser whenever it isn't the winner, even when nobody won,
        // so a tie has to clear that itself.
        tie.result!.looser = FixtureResult.Nobody;
        tie.result.hasResult = false;
        table.UpdateTable(tie);
        Assert.All(new[] { 1, 2 }.Select(id => table.GetTableEntry(id)!), entry => Assert.Equal((1, 0, 0, 1, 1), (entry.played, entry.won, entry.lost, entry.tied, entry.points)));

        // No innings are supplied. Team 1 gains three points on top of the one from its tie while
        // its balls and runs stay at 120 and 100. Team 3 is charged 120 balls for no runs.
        var forfeit = new Fixture { homeId = 3, awayId = 1, oversPerInning = 20, isForfeited = true, result = new FixtureResult { winner = 1, looser = 3 } };
        table.UpdateTable(forfeit);
        var (winner, loser) = (table.GetTableEntry(1)!, table.GetTableEntry(3)!);
        Assert.Equal((2, 1, 4, 120, 100), (winner.played, winner.won, winner.points, winner.ballsFaced, winner.runsScored));
        Assert.Equal((1, 1, 0, 120, 0), (loser.played, loser.lost, loser.points, loser.ballsFaced, loser.runsScored));
        // An entry without a ball faced or bowled must give zero rather than a division by zero.
        Assert.Equal(0f, new TournamentPointTableEntry().NetRunRate());
    }

    [Fact]
    public void SidesLevelOnPointsGoByNetRunRateAndLevelOnBothKeepTheirOrder()
    {
        var table = Table(1, 2, 3, 4);
        // These are positions, not ids: teams 2, 3 and 4 get three points and team 1 none. Team 3
        // then leads on run rate, while 2 and 4 are level on both and stay in the order they had.
        table.teams[1].points = table.teams[2].points = table.teams[3].points = 3;
        (table.teams[2].runsScored, table.teams[2].ballsFaced, table.teams[2].ballsBowled) = (60, 6, 6);
        table.OrderPointTable();
        Assert.Equal([3, 2, 4, 1], table.teams.Select(entry => entry.team.id));
    }

    [Fact]
    public void RecordingTheLastFixtureCompletesTheStageBeforeTheSearchGoesOn()
    {
        var stage = new TournamentStage { type = TournamentStageType.Knockout, fixtures = [new() { id = 1 }, new() { id = 2 }], isLookingForNextFixture = true };
        var heard = new List<string>();
        stage.onFixtureUpdate = fixture => heard.Add($"fixture {fixture.id}");
        stage.onStageComplete = type => heard.Add($"{type} complete");
        stage.onIncompleteSearch = () => heard.Add("search goes on");

        // An id that the stage doesn't hold is refused, and so is a second result for fixture 2
        // further down. Neither refusal may reach the callbacks, so the list heard has just four
        // entries.
        Assert.False(stage.UpdateFixture(new Fixture { id = 7 }));
        Assert.True(stage.UpdateFixture(new Fixture { id = 1 }));
        Assert.False(stage.isCompleted);
        Assert.True(stage.UpdateFixture(new Fixture { id = 2 }));
        Assert.False(stage.UpdateFixture(new Fixture { id = 2 }));
        Assert.Equal(["fixture 1", "fixture 2", "Knockout complete", "search goes on"], heard);
        Assert.Equal(3, new Tournament { tournamentStages = [stage] }.GetNewFixtureId());
    }

    /// <summary>
    /// The level is the points divided by 200, rounded down. Progress counts from the start of the
    /// level, but the target is a running total: 399 points give level 1, 199 into it, with the
    /// next level at 400.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 200)]
    [InlineData(399, 1, 199, 400)]
    [InlineData(400, 2, 0, 600)]
    public void ACareerLevelSpansTwoHundredPoints(int experience, int level, int progress, int target)
    {
        var career = new Career { experiencePoints = experience };
        career.UpdateCareerLevel();
        Assert.Equal((level, progress, target), (career.careerLevel, career.currentLevelProgressPoints, career.currentLevelTargetPoints));
    }

    /// <summary>
    /// Entries keep the order of the ids, which the tests of position and sorting rely on.
    /// </summary>
    static TournamentPointsTable Table(params int[] ids) => new() { teams = [.. ids.Select(id => new TournamentPointTableEntry { team = new Team { id = id } })] };

    static Fixture Played(int home, int away, int winner, TeamScore homeScore, TeamScore awayScore) => new()
    {
        homeId = home,
        awayId = away,
        oversPerInning = 20,
        result = new FixtureResult { winner = winner, looser = winner == home ? away : home, homeScore = homeScore, awayScore = awayScore },
    };

    /// <summary>An innings of so many valid balls, its runs off the first and its wickets on the next.</summary>
    static TeamScore Innings(int team, int runs, int wickets, int balls)
    {
        var over = new OverScore();
        for (var i = 0; i < balls; i++)
        {
            // Wickets go on balls 1 to the wicket count, so there must be more balls than wickets
            // or some would be lost. All the balls share one over, however many there are.
            over.balls.Add(new BallScore { isProcessed = true, hasWicket = i >= 1 && i <= wickets, runs = i == 0 ? [new Run { type = RunType.Run, total = runs }] : [] });
        }

        return new TeamScore { teamId = team, overs = [over] };
    }
}
