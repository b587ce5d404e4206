namespace Ostrevin.Game.Modes.Careers.Mail;

/// <summary>One goal's line: what it asks, how far it has come, and what it pays.</summary>
public sealed class SingleGoalDisplayController : Widget
{
    public required Label label, progressLabel, coinRewards;
    public required Picture progressPercentage, icon;
}

/// <summary>The season's goals, in the order they were drawn.</summary>
public sealed class SeasonGoalsListing : Component
{
    public required SeasonGoalsDisplayController goals;
    public required Func<int, SingleGoalDisplayController> makeRow;
    public required Box listingContainer;
    public required Sprite incompleteGoalIcon, completedGoalIcon;

    /// <summary>Says why the list is empty, as it is until a career's first league season.</summary>
    public required SceneObject emptyNotice;

    readonly List<SingleGoalDisplayController> rows = [];

    public static string Progress(SeasonGoal goal) =>
        goal.isComplete ? "COMPLETED!" : $"{goal.eventProgressCount} OF {goal.eventTotalCount} COMPLETED!";

    protected override void OnEnable()
    {
        rows.ForEach(row => row.SceneObject.Destroy());
        rows.Clear();
        foreach ((var index, var goal) in goals.goalsCollection.seasonGoals.Index())
        {
            var row = makeRow(index);
            row.label.Text = goal.label;
            row.coinRewards.Text = $"+{goal.coinBounusCount}";
            row.progressPercentage.Fill = goal.eventTotalCount == 0 ? 1 : (float)goal.eventProgressCount / goal.eventTotalCount;
            row.progressLabel.Text = Progress(goal);
            row.icon.Sprite = goal.isComplete ? completedGoalIcon : incompleteGoalIcon;
            rows.Add(row);
        }

        emptyNotice.SetActive(rows.Count == 0);
        listingContainer.Size = listingContainer.Size with { Y = rows.Count == 0 ? 0 : rows[^1].Box.Height / 2 - rows[^1].Box.Position.Y };
    }
}

/// <summary>The count of goals done on the career's home screen: two of five read 2/5.</summary>
public sealed class GoalsIconDisplayController : Component
{
    public required Label counterText;
    public required SeasonGoalsDisplayController seasonGoalsDisplayController;

    public void UpdateGoalsCount()
    {
        var all = seasonGoalsDisplayController.goalsCollection.seasonGoals;
        counterText.Text = $"{all.Count(goal => goal.isComplete)}/{all.Count}";
    }

    protected override void OnCreate() => seasonGoalsDisplayController.onGoalsUpdate += UpdateGoalsCount;

    protected override void OnEnable() => UpdateGoalsCount();
}
