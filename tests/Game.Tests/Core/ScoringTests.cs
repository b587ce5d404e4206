/*
 * Covers the scoring rules: extras, free hits, strike, run outs, reviews, results, milestones and
 * saved scores. Most tests bowl a script of space-separated balls through PaperMatch, with "|"
 * between innings, and then read the figures from the batting side or the score. Dismissals and
 * reviews that a script can't express go through Scorer and Controller by hand. AfterBall lets a
 * test act after each ball, which the milestone and loading tests need.
 */
namespace Ostrevin.Game.Tests.Core;

public sealed class ScoringTests : StageTest
{
    const string NineDown = "W W W W W W W W W";

    [Fact]
    public void ExtrasCountForTheSideButNotForTheBatsmanOrTheOverAndByesNotForTheBowler()
    {
        // The total is 4+1+4+1+2+1 = 13, with extras of 1+4+1 = 6. The opener makes 4+2+1 = 7 from
        // five balls, as the no-ball counts as faced but the wide does not. The four byes are left
        // out of the bowler's 9. Only four balls are valid, so two more finish the over.
        var match = new PaperMatch().Bowl("4 wd b4 nb 2 1");
        var (side, opener) = (match.Batting, match.Batting.batsmen[0]);

        Assert.Equal((13, 6, 4), (side.GetTotalRuns(), side.GetExtraRuns(), side.GetValidBalls()));
        Assert.Equal((7, 5), (opener.GetRuns(side), opener.GetTotalBallCount(side)));
        Assert.Equal(9, match.Score.GetBowler()!.GetTotalRuns(side));
        Assert.False(side.GetCurrentOver().isCompleted);
        Assert.True(match.Bowl("0 0").Batting.GetCurrentOver().isCompleted);
    }

    [Fact]
    public void AFreeHitLastsUntilAFairBallAndSavesTheBatsman()
    {
        // The wide and the second no-ball keep the free hit alive. The first W falls on it and
        // takes no wicket, but is a fair ball and ends it, so the second W counts.
        var match = new PaperMatch().Bowl("nb wd nb W W");
        Assert.Equal([false, true, true, true, false], match.Batting.overs[0].balls.Select(ball => ball.isFreeHit));
        Assert.Equal(1, match.Batting.GetWickets());
    }

    [Fact]
    public void TheStrikeChangesOnOddRunsAndBetweenOvers()
    {
        // Man 1 is out to the fifth ball and man 3 replaces him. The 6 ends the over with 3 on
        // strike, so 2 faces the next one.
        var match = new PaperMatch().Bowl("1 2 3 4 W 6 0");
        Assert.Equal([1, 2, 2, 1, 1, 3, 2], match.Batting.overs.SelectMany(over => over.balls).Select(ball => ball.batsmenId));
    }

    /// <summary>
    /// The crossed flag, not the run, turns the strike here. With one run and crossed false, man 1
    /// is out and newcomer 3 takes the strike. With crossed true, man 2's place comes on strike,
    /// held by 2 himself or by 3 if 2 is out.
    /// </summary>
    [Theory]
    [InlineData(0, BatsmanRole.Striker, true, 1, 2)]
    [InlineData(0, BatsmanRole.NonStriker, true, 2, 3)]
    [InlineData(1, BatsmanRole.Striker, false, 1, 3)]
    [InlineData(1, BatsmanRole.NonStriker, false, 2, 1)]
    public void ARunOutDismissesTheManWhoWasShortAndTheNewcomerTakesHisEnd(int runs, BatsmanRole who, bool crossed, int outId, int nextStrikerId)
    {
        var match = new PaperMatch();
        match.StartBall();
        match.Controller.AddRuns(runs, RunType.Run);
        match.Scorer.RunoutBatsmen(who, crossed, fielderId: 20);
        match.Controller.MarkBallAsComplete();
        match.StartBall();

        var dismissed = Assert.Single(match.Batting.batsmen, batsman => batsman.isOut);
        Assert.Equal(outId, dismissed.batsmenId);
        Assert.Equal(DismissalType.Runout, dismissed.GetDismissalBall(match.Batting)!.GetDismissalType());
        Assert.Equal(nextStrikerId, match.Score.GetStriker()!.batsmenId);
    }

    [Fact]
    public void AReviewOfTheTenthWicketDecidesWhetherTheInningsEnds()
    {
        // Ten wickets fall in ten of the thirty balls, so only the wickets can end this innings.
        var match = new PaperMatch(overs: 5).Bowl(NineDown + " W");
        Assert.True(match.Score.enqueInningsChange);

        match.Scorer.RevertBatsmanDismissal();
        Assert.False(match.Score.enqueInningsChange);
        Assert.Equal(2, match.Batting.batsmen.Count(batsman => batsman.isBatting));

        match.Bowl("1");
        // This dismissal comes after the ball is complete and the single has changed the strike.
        // The man out must be the one stored on that ball, not the one now on strike.
        match.Scorer.DismissBatsmen(DismissalType.LBW, Dismissal.NoFielder, switchStrike: false);
        Assert.True(match.Score.enqueInningsChange);
        Assert.True(match.Score.GetBatsmenScoreById(match.Controller.GetCurrentBallScore().batsmenId)!.isOut);
    }

    [Fact]
    public void ALastBallWideRestoredByAReviewMustBeBowledAgain()
    {
        var match = new PaperMatch(overs: 1).Bowl("0 0 0 0 0 W");
        // Turning the sixth ball into a wide leaves five valid balls. Taking back the wicket must
        // therefore reopen both the over and the innings.
        match.Controller.GetCurrentBallScore().isWide = true;
        match.Scorer.RevertBatsmanDismissal();
        Assert.False(match.Score.enqueInningsChange || match.Batting.GetCurrentOver().isCompleted);
    }

    /// <summary>
    /// The first innings makes 5. "W W 4 2" reaches 6 with two men out, a win by 10-2 = 8 wickets.
    /// Four runs lose by one. Five tie, which leaves no winner, or in a knockout gives team 2 the
    /// win with both margins zero.
    /// </summary>
    [Theory]
    [InlineData("W W 4 2", false, 2, TeamType.Team2, 8, 0)]
    [InlineData("1 1 1 1 0 0", false, 1, TeamType.Team1, 0, 1)]
    [InlineData("1 1 1 1 1 0", false, FixtureResult.Nobody, TeamType.Team1, 0, 0)]
    [InlineData("1 1 1 1 1 0", true, 2, TeamType.Team2, 0, 0)]
    public void AChaseOfSixEndsInTheRightResult(string chase, bool isKnockOut, int winner, TeamType side, int wickets, int runs)
    {
        var match = new PaperMatch(overs: 1, isKnockOut).Bowl("4 1 0 0 0 0 | " + chase);
        var result = match.Controller.GenerateFixtureResult();

        Assert.True(match.Score.enqueInningsChange);
        Assert.Equal((winner, side, wickets, runs), (result.winner, result.winnerType, result.wicketMargin, result.runsMargin));
        Assert.Equal(winner != FixtureResult.Nobody, result.hasResult);
        Assert.Equal(result.hasResult, result.winnerType != result.looserType);
    }

    [Fact]
    public void AFiftyIsAnnouncedOnceEvenFromTheOtherEnd()
    {
        var match = new PaperMatch(overs: 5);
        var determiner = new ScoreEventDeterminer(match.Controller);
        List<string> actions = [];
        match.AfterBall = () => actions.AddRange(determiner.Determine(match.Controller.GetCurrentBallScore()).Select(found => found.action));
        // The opener has 31 after the first over and keeps the strike, so the tenth ball brings
        // him and the team to 50 together. The two dots find both still on 50 with him at the
        // other end, and must announce nothing.
        match.Bowl("6 6 6 6 6 1 6 6 6 1 0 0");
        Assert.Equal(["Team-50", "50"], actions);
    }

    [Fact]
    public void AScoreSavedAfterAnyBallLoadsToTheSameFiguresAndPlaysOn()
    {
        const string balls = "1 nb 4 W wd 6 b4 W 2 3 W 0 0 1 | 6 W 1 wd 4";
        var straight = Json.Write(new PaperMatch().Bowl(balls).Score);

        var resumed = new PaperMatch();
        // The score is loaded again after every ball, so the script also resumes at the end of an
        // over and at the change of innings.
        resumed.AfterBall = () => resumed.Controller.LoadScore(MatchMode.QuickGame);
        Assert.Equal(straight, Json.Write(resumed.Bowl(balls).Score));
    }
}
