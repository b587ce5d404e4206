namespace Ostrevin.Game.Match.Online;

/// <summary>
/// Whether a book that the host sent may replace the one this device holds. It comes from another device, so it must be of
/// this match and within the game's counts, and carry on from the last one: every ball already settled here is still there,
/// and a settled ball arrives once.
/// </summary>
public static class ScorebookCheck
{
    // Far past any real over or stroke; a book beyond them was not made by a match.
    const int MostBallsInAnOver = 60, MostRunsOfOneKind = 10;

    /// <summary>Why <paramref name="received"/> is refused, or null when it may be adopted.</summary>
    /// <param name="mostNewBalls">How many balls it may settle that this device has not seen: one for a ball's book.</param>
    public static string? Fault(ScoreContext mine, ScoreContext received, int mostNewBalls = int.MaxValue)
    {
        if (received.currentInning is not (1 or 2))
        {
            return $"it is in innings {received.currentInning}";
        }
        if ((received.team1Score.teamId, received.team2Score.teamId) != (mine.team1Score.teamId, mine.team2Score.teamId))
        {
            return $"it is of teams {received.team1Score.teamId} and {received.team2Score.teamId}";
        }
        var isSameKind = received.scoreContextType == mine.scoreContextType;
        if (isSameKind && received.oversPerInnings != mine.oversPerInnings)
        {
            return $"its innings last {received.oversPerInnings} overs";
        }
        var newBalls = 0;
        foreach (var (side, sideMine) in new[] { (received.team1Score, mine.team1Score), (received.team2Score, mine.team2Score) })
        {
            if (SideFault(received, side, received.GetOpponents(side)) is { } fault)
            {
                return fault;
            }
            if (!isSameKind)
            {
                // A super over's first book follows the finished match's: nothing of the one carries on in the other.
                continue;
            }
            if (side.battingReview > sideMine.battingReview || side.bowlingReview > sideMine.bowlingReview || side.battingReview < 0 || side.bowlingReview < 0)
            {
                return $"team {side.teamId} has reviews back ({side.battingReview}, {side.bowlingReview})";
            }
            var (settled, settledMine) = (Settled(side), Settled(sideMine));
            if (settled.Count < settledMine.Count || !settledMine.Zip(settled).All(pair => IsSameBall(pair.First, pair.Second)))
            {
                return $"it has lost balls of team {side.teamId} that were settled here";
            }
            newBalls += settled.Count - settledMine.Count;
        }
        return newBalls > mostNewBalls ? $"it settles {newBalls} balls at once" : null;
    }

    static string? SideFault(ScoreContext book, TeamScore side, TeamScore bowling)
    {
        if (side.overs.Count > book.oversPerInnings)
        {
            return $"team {side.teamId} has batted {side.overs.Count} overs";
        }
        var balls = side.overs.SelectMany(over => over.balls).ToList();
        if (side.overs.Exists(over => over.balls.Count > MostBallsInAnOver || over.GetValidBallCount() > OverScore.BallsPerOver))
        {
            return $"an over of team {side.teamId} is too long";
        }
        if (balls.Count(ball => ball.hasWicket) > book.WicketsPerInnings)
        {
            return $"team {side.teamId} has lost more wickets than it has";
        }
        if (balls.Exists(ball => ball.runs.Exists(run => run.total is < 0 or > MostRunsOfOneKind || !Enum.IsDefined(run.type))))
        {
            return $"a ball of team {side.teamId} has runs that no ball makes";
        }
        if (balls.Exists(ball => !Array.Exists(side.batsmen, entry => entry.batsmenId == ball.batsmenId)
            || !Array.Exists(bowling.bowlers, entry => entry.bowlerId == ball.bowlerId)))
        {
            return $"a ball of team {side.teamId} is faced or bowled by a player of neither side";
        }
        return null;
    }

    static List<BallScore> Settled(TeamScore side) => [.. side.overs.SelectMany(over => over.balls).Where(ball => ball.isProcessed)];

    /// <summary>The same delivery: a review may take its wicket away, nothing else of it changes.</summary>
    static bool IsSameBall(BallScore mine, BallScore received) =>
        (mine.batsmenId, mine.bowlerId, mine.isWide, mine.isNoBall, mine.GetRuns()) == (received.batsmenId, received.bowlerId, received.isWide, received.isNoBall, received.GetRuns());
}
