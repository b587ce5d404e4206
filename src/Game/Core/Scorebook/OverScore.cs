namespace Ostrevin.Game.Core.Scorebook;

/// <summary>One over in the scorebook, wides and no-balls included.</summary>
public sealed class OverScore
{
    public const int BallsPerOver = 6;

    public List<BallScore> balls = [];
    public bool isCompleted;
    public int bowlerId;
    public int lastAchievementRuns;
    public List<int> completedAchivements = [];

    /// <summary>Replaces a ball that was set up and never bowled, as when the field is changed or autoplay takes over.</summary>
    public BallScore AddBall(int batsmenId)
    {
        if (balls is [.., { isProcessed: false }])
        {
            balls.RemoveAt(balls.Count - 1);
        }

        var ball = new BallScore { batsmenId = batsmenId, bowlerId = bowlerId, isFreeHit = IsFreeHitPending() };
        balls.Add(ball);
        return ball;
    }

    public void MarkCurrentBallAsNo()
    {
        var ball = GetCurrentBall();
        ball.isNoBall = true;
        ball.AddRuns(1, RunType.NoBall);
    }

    public BallScore GetCurrentBall() => balls[^1];

    public int GetTotalRuns() => Sum(static ball => ball.GetRuns());

    public int GetValidBallCount() => Sum(static ball => ball.IsValid() ? 1 : 0);

    public List<BallScore> GetBallsFacedByBatsmen(int batsmenId) => balls.FindAll(ball => ball.batsmenId == batsmenId);

    /// <summary>Adds up a figure over the balls without allocating, since some totals are asked for every frame.</summary>
    public int Sum(Func<BallScore, int> figure)
    {
        var sum = 0;
        foreach (var ball in balls)
        {
            sum += figure(ball);
        }

        return sum;
    }

    // A no-ball earns a free hit, which stands until a fair ball has been bowled.
    bool IsFreeHitPending()
    {
        var isPending = false;
        foreach (var ball in balls)
        {
            isPending = ball.isNoBall || (isPending && !(ball.isFreeHit && ball.IsValid()));
        }

        return isPending;
    }
}
