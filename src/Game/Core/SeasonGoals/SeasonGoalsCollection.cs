namespace Ostrevin.Game.Core.SeasonGoals;

/// <summary>The season's goals in the order they were drawn; a new league season replaces them.</summary>
public sealed class SeasonGoalsCollection : ICheckedRecord
{
    public List<SeasonGoal> seasonGoals = [];

    /// <summary>The saved goals, or none.</summary>
    public static SeasonGoalsCollection Load() => PersistanceManager.LoadData<SeasonGoalsCollection>() ?? new();

    public void Save() => PersistanceManager.SaveData(this);

    public int CompletedCount() => seasonGoals.Count(goal => goal.isComplete);

    void ICheckedRecord.Check(RecordFaults faults)
    {
        foreach (var goal in seasonGoals)
        {
            faults.Require(goal.eventTotalCount > 0 && goal.eventProgressCount >= 0 && goal.eventProgressCount <= goal.eventTotalCount,
                $"The {goal.type} goal stands at {goal.eventProgressCount} of {goal.eventTotalCount}");
        }
    }
}
