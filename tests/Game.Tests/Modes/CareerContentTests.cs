/*
 * Checks the career's fixed tables against what the game ships, so that a change on one side which
 * no longer fits the other shows here. Each test reads its values from CareerLeagues or
 * CareerConfig and holds them against TeamService, TeamLogos, GameSettings or PlayerService. No
 * career is started, and the tests share no state of their own.
 */
using Ostrevin.Content.Scenes.Careers;

namespace Ostrevin.Game.Tests.Modes;

/// <summary>The career's designer data against the shipped teams and players it has to fit.</summary>
public sealed class CareerContentTests : StageTest
{
    [Fact]
    public void EachLeagueIsTheClubLeagueOfItsCountrysShippedTeams()
    {
        var leagues = CareerLeagues.Leagues();
        Assert.Equal([1, 2, 3, 4], leagues.Select(league => league.id));
        foreach (var league in leagues)
        {
            var teams = TeamService.GetLeagueTeams(league.id, TeamPersistanceType.Default);
            Assert.True(teams.Count >= CareerConfig.majorLeageTeamCount, $"League {league.id} cannot send two teams to the major league");
            Assert.All(teams, team => Assert.Equal(league.country, team.country));
        }
    }

    [Fact]
    public void EveryLengthOnOfferHasAParScoreAndEveryClubCrestIsPaintedAndFree()
    {
        // Par scores are keyed by balls, so a length in overs is multiplied by BallsPerOver before
        // the lookup.
        Assert.All(CareerLeagues.Overs, overs => Assert.True(GameSettings.parScoresPerBallsPerInnings.ContainsKey(overs * OverScore.BallsPerOver)));
        var worn = TeamService.GetAllTeams(TeamPersistanceType.Default).Select(team => team.logo).Concat(CareerConfig.preLeagueTeams.Select(team => team.logo));
        Assert.All(CareerLeagues.ClubCrests, crest => Assert.NotNull(TeamLogos.Find(crest)));
        Assert.Empty(CareerLeagues.ClubCrests.Intersect(worn));
        Assert.All(CareerConfig.preLeagueTeams, team => Assert.NotNull(TeamLogos.Find(team.logo)));
    }

    [Fact]
    public void TheShippedPlayersFillEveryPriceBandAndNobodyIsFree()
    {
        var curve = CareerLeagues.PlayerPriceCurve();
        // The curve takes the transfer value as a fraction: a value of 50 is read at 0.5, and a
        // curve result of 0.25 costs 6250, in the third band.
        int Price(float transferValue) => (int)(curve.Evaluate(transferValue / 100f) * 25000);
        var prices = PlayerService.GetAllPlayers().Select(player => Price(player.transferValue)).ToList();
        // Both ends of a band are exclusive, so a price of exactly 3000 fills neither neighbour.
        Assert.All(new[] { (0, 3000), (3000, 5000), (5000, 8000), (8000, int.MaxValue) },
            band => Assert.Contains(prices, price => price > band.Item1 && price < band.Item2));
        Assert.True(Price(0) > 0);
    }
}
