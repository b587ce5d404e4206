/*
 * Tests one achievement entry against the newest ball of the current over and names the side to
 * credit. Judge tries the batting feats first and the bowling feats only if those fail. Passing a
 * test can also write a mark or a paid threshold into the score, so Judge is not a plain query:
 * GameAchivementsController calls it once per entry after each ball and saves the score
 * afterwards.
 */
using static Ostrevin.Game.Economy.Achievements.GameAchivementsType;

namespace Ostrevin.Game.Economy.Achievements;

/// <summary>Decides whether the ball just completed earns an achievement, and marks the scorebook so that it is not paid twice.</summary>
public sealed class AchievementJudge(ScoreContext score, float lastSixDistance)
{
    TeamScore Batting => score.GetBattingTeam();

    OverScore Over => Batting.GetCurrentOver();

    BallScore Ball => Over.GetCurrentBall();

    bool IsSix => Ball.GetBatsmenRuns() == 6;

    /// <summary>The side to credit, if any. The marks are the entry's position in the list.</summary>
    public TeamScore? Judge(GameAchivementsEntry entry, int index)
    {
        if (IsBattingFeat(entry, entry.eventAmount, index))
        {
            return Batting;
        }

        return IsBowlingFeat(entry.feedbackType, entry.eventAmount, index) ? score.GetBowlingTeam() : null;
    }

    /// <summary>
    /// A feat that leaves no mark, such as DoubleRuns or MinimumSixDistance, relies on being judged
    /// once per ball. AllSinglesInAnOver accepts dot balls too, since it asks only for fewer than
    /// two runs.
    /// </summary>
    bool IsBattingFeat(GameAchivementsEntry entry, int n, int index) => entry.feedbackType switch
    {
        SixesInARow => IsSix && InARow(n, index, ball => ball.GetBatsmenRuns() == 6),
        FoursInARow => InARow(n, index, ball => ball.GetBatsmenRuns() == 4),
        MinimumRunsInOver => Beats(ref Over.lastAchievementRuns, Over.GetTotalRuns(), n),
        MinimumBatsmanScore => score.GetBatsmenScoreById(Ball.batsmenId) is { } batsman
            && Beats(ref batsman.lastAchivementRuns, batsman.GetRuns(Batting), n),
        BatsmanDismissalScore => Ball.hasWicket && score.lastDismissedBatsmenScore?.GetRuns(Batting) == n,
        AllSinglesInAnOver => Over.isCompleted && Over.balls.All(ball => ball.GetBatsmenRuns() < 2),
        DoubleRuns => Ball.GetBatsmenRuns() == 2 && Over.balls.Count(ball => ball.GetBatsmenRuns() == 2) == n,
        MinimumSixDistance => IsSix && lastSixDistance > entry.minimumEventAmount
            && (entry.isMaximumValue || lastSixDistance < entry.maximumEventAmount),
        CorrectDRSChoice => Ball is { isReviewed: true, dRSStarter: DRSStarter.Batsman, hasWicket: false },
        FinishAChaseWithASix => IsSix && score.currentInning == 2 && score.IsCurrentInningComplete(),
        FinishAnInningWithASix => IsSix && score.currentInning == 1 && score.IsCurrentInningComplete(),
        _ => false,
    };

    /// <summary>
    /// Some counts must equal n and others exceed it: with n = 3, DotBallsInAOver needs a fourth
    /// dot ball, while MinimumWicketsInOver needs exactly three wickets. The claim stands last in
    /// its chain so that a failed test leaves no mark.
    /// </summary>
    bool IsBowlingFeat(GameAchivementsType type, int n, int index) => type switch
    {
        WicketsInARow => Ball.hasWicket && InARow(n, index, ball => ball.hasWicket),
        MaidenOversInARow => Over.isCompleted && Batting.overs.Count >= n && Batting.overs.TakeLast(n).All(over => over.GetTotalRuns() == 0),
        MinimumWicketsInOver => Ball.hasWicket && Over.balls.Count(ball => ball.hasWicket) == n && OnceAnOver(index),
        CorrectDRSChoice => Ball is { isReviewed: true, dRSStarter: DRSStarter.Bowler, hasWicket: true },
        BowlNoBallsInAnOver => Over.balls.Count(ball => ball.isNoBall) == n && OnceAnOver(index),
        BowlWideBallsInAnOver => Over.balls.Count(ball => ball.isWide) > n && OnceAnOver(index),
        DotBallsInAOver => Ball.GetRuns() == 0 && Over.balls.Count(ball => ball.GetRuns() == 0) > n && OnceAnOver(index),
        BoldDismissalInAnInning => IsBowled(Ball) && Batting.overs.Sum(over => over.balls.Count(IsBowled)) > n && OnceAnInnings(index),
        _ => false,
    };

    static bool IsBowled(BallScore ball) => ball.dismissal?.dismissalType == DismissalType.Bowled;

    /// <summary>
    /// Stores the threshold, not the runs, so that a higher entry can still pay: with entries at 50
    /// and 100, a score of 51 pays the first and stores 50, and 101 later pays the second. Passing
    /// both at once pays both only if the lower is listed first.
    /// </summary>
    static bool Beats(ref int highestPaid, int runs, int threshold)
    {
        if (highestPaid >= threshold || runs <= threshold)
        {
            return false;
        }

        highestPaid = threshold;
        return true;
    }

    static bool Claim(List<int> marks, int index)
    {
        if (marks.Contains(index))
        {
            return false;
        }

        marks.Add(index);
        return true;
    }

    // Only the oldest ball is marked, so a run that goes on pays again with each ball.
    bool InARow(int count, int index, Func<BallScore, bool> qualifies)
    {
        var balls = score.GetLastBallScores(count);
        return balls.Count == count
            && balls.All(ball => qualifies(ball) && !ball.completedAchivements.Contains(index))
            && Claim(balls[^1].completedAchivements, index);
    }

    bool OnceAnOver(int index) => Claim(Over.completedAchivements, index);

    /// <summary>
    /// The bowling side is credited, but the mark sits on the batting side, whose innings it
    /// limits.
    /// </summary>
    bool OnceAnInnings(int index) => Claim(Batting.teamAchivements, index);
}
