/*
 * Replays real scorecards ball by ball through PaperMatch and compares the figures with the
 * printed ones. The card's overs are joined into one script and bowled. The batting side is then
 * checked for totals, batsmen in order and men who never came in, and the bowling side for each
 * bowler's runs and wickets.
 */
namespace Ostrevin.Game.Tests.Core;

public sealed class ScorebookCardTests : StageTest
{
    public static TheoryData<RealCard> Cards => [.. RealCard.All];

    [Theory]
    [MemberData(nameof(Cards))]
    public void EveryFigureOnTheCardIsAsTheScorerHasIt(RealCard card)
    {
        var match = new PaperMatch(card.Overs, kind: card.Kind).Bowl(string.Join(' ', card.Analysis.Select(over => over.Balls)));
        var side = match.Batting;

        Assert.Equal((card.Total, card.Wickets), (side.GetTotalRuns(), side.GetWickets()));
        // The super over is done at its second wicket; the others are the start of five overs.
        Assert.Equal(card.Kind == ScoreContextType.SuperOver, match.Score.IsCurrentInningComplete());
        Assert.Equal(card.Batting, side.batsmen.Take(card.Batting.Length).Select(batsman =>
            new BattingLine(batsman.GetRuns(side), batsman.GetTotalBallCount(side), batsman.isOut)));
        Assert.All(side.batsmen.Skip(card.Batting.Length), batsman => Assert.False(batsman.isBatting || batsman.isOut));

        var bowlers = side.overs.Select(over => over.bowlerId).Distinct();
        // The second lambda argument is the position of the over, so card.Analysis must hold its
        // overs in the order of side.overs. A bowler's overs are summed by that position.
        var expected = bowlers.Select(id => (id, card.Analysis.Where((_, over) => side.overs[over].bowlerId == id).Aggregate((0, 0), (sum, over) =>
            (sum.Item1 + over.Runs, sum.Item2 + over.Wickets))));
        var bowling = match.Score.GetBowlingTeam();
        Assert.Equal(expected, bowlers.Select(id => Array.Find(bowling.bowlers, bowler => bowler.bowlerId == id)!)
            .Select(bowler => (bowler.bowlerId, (bowler.GetTotalRuns(side), bowler.GetWickets(side)))));
    }
}
