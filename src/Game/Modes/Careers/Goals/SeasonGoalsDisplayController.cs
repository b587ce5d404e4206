namespace Ostrevin.Game.Modes.Careers.Goals;

/// <summary>Holds the season's goals for the scene from its start, whether or not their screen has been shown.</summary>
public sealed class SeasonGoalsDisplayController : Component
{
    public SeasonGoalsCollection goalsCollection = new();

    /// <summary>Raised after the goals are drawn or one advances.</summary>
    public event Action? onGoalsUpdate;

    public void LoadData() => goalsCollection = SeasonGoalsCollection.Load();

    /// <summary>The first goal of the type, or null.</summary>
    public SeasonGoal? GetSeasonGoal(SeasonGoalType type) => goalsCollection.seasonGoals.Find(goal => goal.type == type);

    public void Save()
    {
        goalsCollection.Save();
        onGoalsUpdate?.Invoke();
    }

    protected override void OnCreate() => LoadData();
}
