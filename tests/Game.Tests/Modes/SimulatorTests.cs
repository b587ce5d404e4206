/*
 * Plays simulated matches to the end and checks them in two ways: every single score against the
 * rules of cricket, and the averages of many matches against believable ranges.
 */
using Ostrevin.Playtest.Simulation;

namespace Ostrevin.Game.Tests.Modes;

public sealed class SimulatorTests : StageTest
{
    /// <summary>
    /// The quota is the most overs one bowler may bowl: a fifth of the innings, but at least one,
    /// so 20 overs allow 4 and 2 overs allow 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    [InlineData(10, 2)]
    [InlineData(20, 4)]
    public void EveryMatchEndsWithinTheLaws(int overs, int quota)
    {
        Simulations.SetStage(overs);
        for (var i = 0; i < 25; i++)
        {
            var fixture = Simulations.DrawFixture();
            var score = Simulations.Play(fixture);
            var lead = score.team1Score.GetTotalRuns() - score.team2Score.GetTotalRuns();
            // The sign of the lead decides: 0 is a tie that nobody wins, while a lead of -3 gives
            // the match to the away side.
            Assert.Equal(lead == 0 ? FixtureResult.Nobody : lead > 0 ? fixture.homeId : fixture.awayId, fixture.result!.winner);
            foreach (var side in new[] { score.team1Score, score.team2Score })
            {
                Assert.Equal(side.GetTotalRuns(), side.batsmen.Sum(batsman => batsman.GetRuns(side)) + side.GetExtraRuns());
                Assert.Equal(side.GetWickets(), side.batsmen.Count(batsman => batsman.isOut));
                Assert.InRange(side.GetValidBalls(), 1, overs * 6);
                // Pairs each over with the one after it, so no bowler may bowl two in a row. An
                // innings of one over has no pairs and passes.
                Assert.All(side.overs.Zip(side.overs.Skip(1)), pair => Assert.NotEqual(pair.First.bowlerId, pair.Second.bowlerId));
                Assert.All(side.overs.CountBy(over => over.bowlerId), spell => Assert.InRange(spell.Value, 1, quota));
            }
        }
    }

    [Fact]
    public void TwentyOversLookLikeCricket()
    {
        var report = SimulateVerb.Run(matches: 400, overs: 20);
        Assert.InRange(report.MeanRuns, 140, 200);
        Assert.InRange(report.MeanWickets, 4, 9);
        // A share of 0.5 would mean that strength makes no difference, and one near 1 that the
        // result is settled beforehand.
        Assert.InRange(report.StrongerSideWins, 0.54, 0.85);
    }
}
