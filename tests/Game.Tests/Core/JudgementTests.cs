/*
 * Uses PaperMatch to bring a score to a known state, then asks for one decision: how a shot turns
 * out, or which shot the computer picks.
 */
namespace Ostrevin.Game.Tests.Core;

public sealed class JudgementTests : StageTest
{
    /// <summary>
    /// The skills set below are all 50, so timing alone separates the rows. Each tenth of it adds
    /// 0.04 to a weight of 0.383: 0.4 gives 0.543 and 0.5 gives 0.583.
    /// </summary>
    [Theory]
    [InlineData(0.5f, ShotResult.Hit, 0.583f)]
    [InlineData(0.4f, ShotResult.Miss, 0.543f)]
    [InlineData(0f, ShotResult.Edge, 0.383f)]
    public void TimingDecidesBetweenEquals(float timing, ShotResult expected, float weight)
    {
        var score = new PaperMatch().Bowl("6 6 6 6").Score;
        score.GetStrikerPlayer().battingAttributes = new() { temprament = 50, straightStrength = 50, lengthBallStrength = 50 };
        score.GetBowlerPlayer().bowlingAttributes.lengthBallStrength = 50;
        var delivery = new BallDeliveryProperties { ballLength = BallLengthType.Good, ballType = BallType.OutSwing };

        var shot = new ShotResultDeterminer().Determine(Vectors.Back, delivery, new ShotInput { effectiveTiming = timing }, score);

        Assert.Equal(expected, shot.result);
        Assert.Equal(weight, shot.resultWeight, 0.001f);
        // A miss carries the outside edge type too, not only an edge.
        Assert.Equal(expected == ShotResult.Hit ? ShotEdgeType.None : ShotEdgeType.Outside, shot.shotEdgeType);
    }

    [Fact]
    public void TheComputerAttacksAStiffChaseEvenWhenNobodyHasAnyFocus()
    {
        // Six sixes set a target of 37, and after two balls without a run only four remain.
        var score = new PaperMatch(overs: 1).Bowl("6 6 6 6 6 6 | 0 0").Score;
        score.playerSkillContext.allPlayers.ForEach(entry => entry.Reset());
        Assert.Equal(ShotType.Loft, new ShotSelectionDeterminer(score).DecideShotType(new BallDeliveryProperties()));
    }
}
