/*
 * Checks the tournaments that TournamentDraw.Create returns, before a match is played. The cups
 * and series are built from the international teams, and the tests then read the league stage,
 * groups and points table for pairings, order, grounds and overs. Pairings are counted by sorting
 * the two ids of a fixture, so A at home to B equals B at home to A. TournamentShape.Fault gives a
 * second opinion on the two cups and returns null when it has nothing to report.
 */
namespace Ostrevin.Game.Tests.Modes;

public sealed class CustomTournamentDrawTests : StageTest
{
    static List<Team> Sides => TeamService.GetInternationalTeams();

    [Fact]
    public void AWorldCupIsOneRoundRobinOfEightWithTheUserOnceAMatchDay()
    {
        var cup = TournamentDraw.Create(TournamentType.WorldCup, Sides, userTeam: 3, opponent: 0, overs: 2);
        var league = cup.GetTournamentStage(TournamentStageType.League)!.fixtures;

        Assert.Equal(("WORLD CUP", 28, 3), (cup.name, league.Count, cup.userTeam));
        // Eight sides give 8 x 7 / 2 = 28 pairs, so 28 distinct sorted pairs among 28 fixtures
        // means no pair meets twice.
        Assert.Equal(28, league.Select(fixture => (Math.Min(fixture.homeId, fixture.awayId), Math.Max(fixture.homeId, fixture.awayId))).Distinct().Count());
        // The order of the list is the calendar: four fixtures make a match day, and eight
        // distinct ids among them mean nobody plays twice that day.
        Assert.All(league.Chunk(4), day => Assert.Equal(8, day.SelectMany(fixture => new[] { fixture.homeId, fixture.awayId }).Distinct().Count()));
        Assert.Equal(Enumerable.Range(1, 28), league.Select(fixture => fixture.id));
        // userTeam is Away only where side 3 is the visitor; fixtures without side 3 carry Home as
        // well, so the field alone does not show that the user plays.
        Assert.All(league, fixture => Assert.Equal((MatchMode.Tournament, 2, TeamService.RequireTeam(fixture.homeId).stadiumId, fixture.awayId == 3 ? UserTeam.Away : UserTeam.Home),
            (fixture.matchMode, fixture.oversPerInning, fixture.stadiumId, fixture.userTeam)));
        Assert.Equal(Sides.Select(side => side.id), cup.pointsTable.teams.Select(entry => entry.team.id));
        Assert.Equal([TournamentStageType.League, TournamentStageType.Knockout, TournamentStageType.Final], cup.tournamentStages.Select(stage => stage.type));
        Assert.Null(TournamentShape.Fault(cup));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A2020CupDrawsTwoGroupsOfFourEachWithTwoOfTheStrongest(int seed)
    {
        Rng.Seed(seed);
        var strongest = TournamentDraw.Ranked(Sides).Take(4).Select(side => side.id).ToList();
        var cup = TournamentDraw.Create(TournamentType.T20WorldCup, Sides, userTeam: 1, opponent: 0, overs: 5);
        var league = cup.GetTournamentStage(TournamentStageType.League)!.fixtures;

        Assert.True(cup.hasGroupStages);
        Assert.Equal(["GROUP A", "GROUP B"], cup.groupStages.Select(group => group.groupName));
        Assert.All(cup.groupStages, group => Assert.Equal((4, 2), (group.pointsTable.teams.Count, group.teams.Count(team => strongest.Contains(team.id)))));
        Assert.Equal(8, cup.pointsTable.teams.Count);
        // Four sides make six pairs, and two groups make 12.
        Assert.Equal(12, league.Count);

        // Match days of two fixtures, group A's first, then B's, in turn; each pair of a group once.
        var groupOf = cup.groupStages.SelectMany((group, index) => group.teams.Select(team => (team.id, index))).ToDictionary();
        Assert.All(league, fixture => Assert.Equal(groupOf[fixture.homeId], groupOf[fixture.awayId]));
        Assert.Equal([0, 0, 1, 1, 0, 0, 1, 1, 0, 0, 1, 1], league.Select(fixture => groupOf[fixture.homeId]));
        Assert.Equal(12, league.Select(fixture => (Math.Min(fixture.homeId, fixture.awayId), Math.Max(fixture.homeId, fixture.awayId))).Distinct().Count());
        Assert.Null(TournamentShape.Fault(cup));
    }

    [Fact]
    public void SidesRankByBattingAndBowlingThenById()
    {
        // The totals are 100, 110, 100 and 110, so 2 and 4 lead, 1 and 3 follow, and the lower id
        // comes first in each tie.
        var sides = new List<Team> { new() { id = 1, batting = 50, bowling = 50 }, new() { id = 2, batting = 70, bowling = 40 }, new() { id = 3, batting = 60, bowling = 40 }, new() { id = 4, batting = 90, bowling = 20 } };
        Assert.Equal([2, 4, 1, 3], TournamentDraw.Ranked(sides).Select(side => side.id));
    }

    [Fact]
    public void ASeriesIsThreeMatchesAtTheUsersGround()
    {
        var (host, guest) = (Sides[4], Sides[1]);
        var series = TournamentDraw.Create(TournamentType.Bilateral, Sides, host.id, guest.id, overs: 1);
        var matches = series.GetTournamentStage(TournamentStageType.League)!.fixtures;

        Assert.Equal($"{host.abbreviation} V {guest.abbreviation} SERIES", series.name);
        Assert.Equal([TournamentStageType.League], series.tournamentStages.Select(stage => stage.type));
        Assert.All(matches, match => Assert.Equal((host.id, guest.id, host.stadiumId, 1), (match.homeId, match.awayId, match.stadiumId, match.oversPerInning)));
        Assert.Equal(3, matches.Count);
        Assert.Equal([host.id, guest.id], series.pointsTable.teams.Select(entry => entry.team.id));
        Assert.Throws<ArgumentException>(() => TournamentDraw.Create(TournamentType.Bilateral, Sides, host.id, host.id, overs: 1));
    }

    [Theory]
    [InlineData(TournamentType.WorldCup, 3, 7)]
    [InlineData(TournamentType.T20WorldCup, 5, 4)]
    [InlineData(TournamentType.Bilateral, 1, 3)]
    public void AKindIsRefusedWithTooFewSidesOrAnOddLength(TournamentType kind, int sides, int overs)
    {
        // The remainder keeps the opponent inside the shortened list: with one side, 1 % 1 is 0,
        // the user's own side.
        Assert.Throws<ArgumentException>(() => TournamentDraw.Create(kind, Sides[..sides], Sides[0].id, Sides[1 % sides].id, overs: 2));
        // The full list is passed here, so the overs alone (7, 4 or 3) must bring the refusal.
        Assert.Throws<ArgumentException>(() => TournamentDraw.Create(kind, Sides, Sides[0].id, Sides[1].id, overs));
    }
}
