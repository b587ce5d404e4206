/*
 * Checks that an online win is credited to the winning side and pays its network line in place of
 * the ordinary victory line.
 */
using Ostrevin.Game.Tests.Core;

namespace Ostrevin.Game.Tests.Economy;

public sealed class OnlineBonusTests : StageTest
{
    [Fact]
    public void OnlineTheWinningSidePaysTheNetworkVictoryLineAloneEvenAgainstItsOwnTeam()
    {
        // Both sides get the same team id, so comparing ids would call both of them winners. The
        // award goes to the second side, and the result must be told by side.
        var match = new PaperMatch().Bowl("6 4 1");
        var score = match.Score;
        (score.matchMode, score.team2Score.teamId) = (MatchMode.Network, score.team1Score.teamId);
        var result = MatchVerdict.AwardedTo(score, score.team2Score);

        // Adds up the coins of one bonus type, giving 0 when the side has no such line.
        int Victory(TeamScore side, MatchBonusType type) =>
            SingleMatchBonus.GetMatchBonuses(result, score, side).Where(line => line.bonusType == type).Sum(line => line.Coins);

        Assert.Equal((0, 10), (Victory(score.team1Score, MatchBonusType.NetworkVictory), Victory(score.team2Score, MatchBonusType.NetworkVictory)));
        Assert.Equal(0, Victory(score.team2Score, MatchBonusType.Victory));
        Assert.Equal((false, true), (SingleMatchBonus.HasWon(result, score, score.team1Score), SingleMatchBonus.HasWon(result, score, score.team2Score)));
    }
}
