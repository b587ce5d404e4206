namespace Ostrevin.Game.Core.SeasonGoals;

/// <summary>What a season goal counts. Wickets are those the club takes.</summary>
public enum SeasonGoalType { WicketsCount, RunsCount, PlayersSigned, SixesCount, BoundryCount, StadiumPurchase, Century, HalfCentury }

/// <summary>
/// A designer's goal of one kind. The label is a composite format: {0} the target and, where the goal depends on the tournament,
/// {1} its name.
/// </summary>
public sealed record SeasonGoalsTemplate(SeasonGoalType goalType, int defaultEventCount, string label, int bonus, bool isTournamentDependent);

/// <summary>One goal of the season, worth a coin bonus once its target is reached.</summary>
public sealed class SeasonGoal
{
    public SeasonGoalType type;
    public int eventTotalCount;
    public int eventProgressCount;
    public bool isComplete;
    public bool isUnread;
    public bool isTournamentDependent;
    public int coinBounusCount;
    public string label = "";
}
