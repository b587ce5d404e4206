namespace Ostrevin.Game.Core.Scorebook;

/// <summary>A batsman's line on a scorecard. The strike rate is not finite until he has faced a ball.</summary>
public sealed class BatsmenStat(int batsmanId, int runs, int ballsFaced, bool isDismissed)
{
    public readonly int batsmanId = batsmanId;
    public readonly int runs = runs;
    public readonly int ballsFaced = ballsFaced;
    public readonly float strikeRate = (float)runs / ballsFaced * 100;
    public readonly bool isDismissed = isDismissed;
}

/// <summary>A bowler's line on a scorecard. The economy is not finite until he has bowled a fair ball.</summary>
public sealed class BowlerStat(int bowlerId, int runs, int validBalls, int wickets)
{
    public readonly int bowlerId = bowlerId;
    public readonly int runs = runs;
    public readonly int validBalls = validBalls;
    public readonly int wickets = wickets;
    public readonly float economy = (float)runs / validBalls * OverScore.BallsPerOver;
}
