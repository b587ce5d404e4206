namespace Ostrevin.Game.Core.Scorebook;

/// <summary>A batsman's line on a scorecard. The strike rate is not finite until he has faced a ball.</summary>
public sealed class BatsmenStat(Player batsman, int runs, int ballsFaced, bool isDismissed)
{
    public readonly Player batsman = batsman;
    public readonly int batsmanId = batsman.id;
    public readonly int runs = runs;
    public readonly int ballsFaced = ballsFaced;
    public readonly float strikeRate = (float)runs / ballsFaced * 100;
    public readonly bool isDismissed = isDismissed;
}

/// <summary>A bowler's line on a scorecard. The economy is not finite until he has bowled a fair ball.</summary>
public sealed class BowlerStat(Player bowler, int runs, int validBalls, int wickets)
{
    public readonly Player bowler = bowler;
    public readonly int bowlerId = bowler.id;
    public readonly int runs = runs;
    public readonly int validBalls = validBalls;
    public readonly int wickets = wickets;
    public readonly float economy = (float)runs / validBalls * OverScore.BallsPerOver;
}
