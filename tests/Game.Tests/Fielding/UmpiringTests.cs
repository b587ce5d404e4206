/*
 * Checks the umpire's verdicts and the leg-before rule as plain calculations, without a scene.
 * UmpireCall.Make takes its luck as an argument, so each test fixes the outcome that chance would
 * otherwise decide. Its answer holds the index of the appeal given out, or null, and whether that
 * call can be reviewed.
 */
namespace Ostrevin.Game.Tests.Fielding;

public class UmpiringTests
{
    const int Keeper = 7;

    static readonly DismissalDetails Plumb = new(DismissalType.LBW, isOut: true, -1);
    static readonly DismissalDetails PlayAndMiss = new(DismissalType.Caught, isOut: false, Keeper);
    /// <summary>
    /// The same appeal as PlayAndMiss with only the truth changed.
    /// </summary>
    static readonly DismissalDetails Edge = PlayAndMiss with { isOut = true };
    static readonly DismissalDetails Stumped = new(DismissalType.Stumped, isOut: true, Keeper);

    [Fact]
    public void SureDismissalsNeedNoLuckAndBeatDoubtfulOnes()
    {
        Assert.Equal(new UmpireCall(0, IsReviewable: false), Call(luck: 1, new DismissalDetails(DismissalType.Caught, true, 3)));
        // Index 1 is the stumping: it wins although the edge was appealed first.
        Assert.Equal(new UmpireCall(1, IsReviewable: false), Call(luck: 0, Edge, Stumped));
        Assert.Equal(new UmpireCall(null, IsReviewable: false), Call(luck: 1, Stumped with { isOut = false }));
    }

    [Fact]
    public void TheUmpireErrsBothWaysAboveHisAccuracy()
    {
        // A true leg before is given at 0.84 and missed at 0.86; a false catch is turned down at
        // 0.79 and wrongly given at 0.81.
        Assert.Equal(new UmpireCall(0, IsReviewable: true), Call(luck: 0.84f, Plumb));
        Assert.Equal(new UmpireCall(null, IsReviewable: true), Call(luck: 0.86f, Plumb));
        Assert.Equal(new UmpireCall(null, IsReviewable: true), Call(luck: 0.79f, PlayAndMiss));
        Assert.Equal(new UmpireCall(0, IsReviewable: true), Call(luck: 0.81f, PlayAndMiss));
    }

    /// <summary>
    /// Luck of 0.9 would give this catch on an ordinary ball.
    /// </summary>
    [Fact]
    public void NothingDoubtfulIsGivenOnAFreeHit() => Assert.Null(UmpireCall.Make([PlayAndMiss], Keeper, isFreeHit: true, luck: 0.9f).OutBy);

    [Theory]
    [InlineData(PlayerHandType.Right, 0f, 0f, true, true)]
    [InlineData(PlayerHandType.Right, -0.5f, 0f, true, true)]
    [InlineData(PlayerHandType.Right, 0.5f, 0f, true, false)]
    [InlineData(PlayerHandType.Left, 0.5f, 0f, true, true)]
    [InlineData(PlayerHandType.Left, -0.5f, 0f, true, false)]
    [InlineData(PlayerHandType.Right, 0f, -0.4f, true, false)]
    [InlineData(PlayerHandType.Right, 0f, 0f, false, false)]
    public void LegBefore(PlayerHandType hand, float pitchedX, float struckX, bool wouldHit, bool isOut)
    {
        // Negative X is a right-hander's off side and a left-hander's leg side, so pitching at 0.5
        // saves the first and not the second.
        var facts = new LbwController { battingHand = hand, hasBallPitched = true, ballPitchingPoint = new(pitchedX, 0, -6), isHittingWickets = wouldHit };
        Assert.Equal(isOut, facts.IsLBWOut(new Vector3(struckX, 1, -2)));
    }

    static UmpireCall Call(float luck, params DismissalDetails[] appeals) => UmpireCall.Make(appeals, Keeper, isFreeHit: false, luck);
}
