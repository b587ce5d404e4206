/*
 * Checks the default teams and players as data. The 28 teams and their 15 players each must be
 * numbered without gaps from 1, and the first eleven of each squad must make a playable side.
 */
namespace Ostrevin.Game.Tests.Core;

public sealed class ShippedTeamsTests : StageTest
{
    [Fact]
    public void IdsArePositionsAndEveryElevenCanPlayAMatch()
    {
        var teams = TeamService.GetAllTeams(TeamPersistanceType.Default);
        Assert.Equal(Enumerable.Range(1, 28), teams.Select(team => team.id));
        Assert.Equal(Enumerable.Range(1, 28 * 15), PlayerService.GetAllPlayers().Select(player => player.id));
        Assert.All(teams, team =>
        {
            var eleven = PlayerService.GetPlayers(team.id)[..11];
            var bowlers = eleven.FindAll(player => player.primaryRole is PlayerRole.Bowler or PlayerRole.AllRounder);
            Assert.Single(eleven, player => player.primaryRole == PlayerRole.WicketKeeper);
            Assert.Equal(2, eleven.DistinctBy(player => player.battingHand).Count());
            // All-rounders count among the six who can bowl, and those six must cover exactly
            // three bowler types.
            Assert.Equal((6, 3), (bowlers.Count, bowlers.DistinctBy(player => player.bowlingAttributes.bowlerType).Count()));
            Assert.Equal(11, eleven.DistinctBy(player => player.lastName).Count());
        });
    }
}
