namespace Ostrevin.Game.Economy.DailyRewards;

/// <summary>The last claim of the current run of days in a row.</summary>
public sealed class DailyRewardsDetails
{
    /// <summary>Which day of the run was claimed last, counting from 1; 0 before the first claim.</summary>
    public int lastRewardDay;
    public JsonDateTime lastRewardTime;
}

/// <summary>One day of the row: its tile and what it pays.</summary>
public sealed record DailyRewardsEntry(DailyRewardItemDisplay dailyRewardItem, int coinsAmount);
