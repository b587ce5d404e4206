namespace Ostrevin.Game.Core.Scorebook;

public enum RunType { Four, Six, Bye, Wide, NoBall, Run, Dot }

public enum DismissalType { Bowled, LBW, Caught, Runout, Stumped }

public enum DRSStarter { Bowler, Batsman }

public enum BatsmanTiming { VeryEarly, Early, Perfect, Late, VeryLate }

public enum BowlerTiming { VeryEarly, Early, Perfect, Late }

/// <summary>Runs of one kind scored off a ball.</summary>
public sealed class Run
{
    public RunType type;
    public int total;
}

/// <summary>How a wicket fell.</summary>
public sealed class Dismissal
{
    public const int NoFielder = -1;

    public DismissalType dismissalType;

    /// <summary>The id of the catcher, keeper or thrower.</summary>
    public int dismissalPlayer = NoFielder;

    /// <summary>Who was out: in a run-out, not always the batsman who faced.</summary>
    public int batsmenId;
}

/// <summary>One delivery in the scorebook.</summary>
public sealed class BallScore
{
    public bool hasWicket;
    public bool isWide;
    public bool isNoBall;
    public bool isFreeHit;
    public bool isProcessed;
    public bool isBoundry;
    public bool isAppealed;
    public bool isReviewed;
    public DRSStarter dRSStarter;
    public List<int> completedAchivements = [];
    public int bowlerId;
    public int batsmenId;
    public List<Run> runs = [];
    public Dismissal? dismissal;

    /// <summary>Whether it counts as one of the over's six.</summary>
    public bool IsValid() => !isWide && !isNoBall && isProcessed;

    public int GetRuns()
    {
        var sum = 0;
        foreach (var run in runs)
        {
            sum += run.total;
        }

        return sum;
    }

    public int GetBatsmenRuns()
    {
        var sum = 0;
        foreach (var run in runs)
        {
            sum += run.type is RunType.Four or RunType.Six or RunType.Run ? run.total : 0;
        }

        return sum;
    }

    public bool IsOfType(RunType type) => runs.Exists(run => run.type == type);

    public DismissalType GetDismissalType() =>
        dismissal?.dismissalType ?? throw new InvalidOperationException("No wicket fell on this ball");

    public void AddRuns(int total, RunType type) => runs.Add(new Run { type = type, total = total });

    /// <summary>Calls the ball wide. Nothing off it touched the bat, so whatever was run or reached the rope is wides too.</summary>
    public void MarkWide()
    {
        isWide = true;
        foreach (var run in runs)
        {
            run.type = run.type is RunType.Bye or RunType.Run ? RunType.Wide : run.type;
        }

        AddRuns(1, RunType.Wide);
    }

    /// <summary>What goes against the bowler: everything but byes.</summary>
    public int GetBowlerRuns()
    {
        var sum = 0;
        foreach (var run in runs)
        {
            sum += run.type == RunType.Bye ? 0 : run.total;
        }

        return sum;
    }

    /// <summary>Whether the wicket is the bowler's: a run-out is the fielders'.</summary>
    public bool IsBowlersWicket() => dismissal is { dismissalType: not DismissalType.Runout };

    /// <summary>Whether the batsman on strike faced it: every ball but a wide, no-balls included.</summary>
    public bool IsFaced() => isProcessed && !isWide;

    /// <summary>The batsman who faced is out unless another is named.</summary>
    public void MarkDismissal(DismissalType type, int catcherId, int? dismissedId = null)
    {
        dismissal = new Dismissal { dismissalType = type, dismissalPlayer = catcherId, batsmenId = dismissedId ?? batsmenId };
        hasWicket = true;
    }

    public void UnmarkDismissal()
    {
        dismissal = null;
        hasWicket = false;
    }
}
