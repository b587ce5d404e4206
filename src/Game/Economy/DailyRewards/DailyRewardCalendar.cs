namespace Ostrevin.Game.Economy.DailyRewards;

/// <summary>Which day is due, if any, and the record of claims settled against the profile's receipts.</summary>
public static class DailyRewardCalendar
{
    /// <summary>Kept with the coins of a claim, with the day's number and the moment of the claim.</summary>
    public const string Receipt = "day";

    /// <summary>The saved record, or one dated long enough ago that day 1 is due. A claim paid but not recorded is written in.</summary>
    public static DailyRewardsDetails Load()
    {
        var details = PersistanceManager.LoadData<DailyRewardsDetails>()
            ?? new DailyRewardsDetails { lastRewardTime = Host.Now.Date.AddDays(-10) };
        if (ApplicationStateController.instanceOrNull?.profile is { } profile && Settle(details, profile))
        {
            PersistanceManager.SaveData(details);
        }

        return details;
    }

    /// <summary>The day of the run that is due today, or 0 when today's has been claimed, or the clock says it is earlier still.</summary>
    public static int DueDay(DailyRewardsDetails details)
    {
        var today = Host.Now.Date;
        var last = ((DateTime)details.lastRewardTime).Date;
        return today <= last ? 0 : today == last.AddDays(1) ? details.lastRewardDay + 1 : 1;
    }

    /// <summary>Past the last entry, every further day pays the last entry's amount.</summary>
    public static int Coins(IReadOnlyList<int> amounts, int day) => amounts[Math.Clamp(day, 1, amounts.Count) - 1];

    public static string ReceiptOf(int day, DateTime utc) => Receipts.Key(Receipt, day, utc.ToFileTimeUtc());

    static bool Settle(DailyRewardsDetails details, ApplicationProfile profile)
    {
        var changed = false;
        foreach (var parts in Receipts.Of(profile, Receipt))
        {
            if (parts.Length == 2 && int.TryParse(parts[0], out var day) && long.TryParse(parts[1], out var moment) && moment > details.lastRewardTime.value)
            {
                (details.lastRewardDay, details.lastRewardTime.value, changed) = (day, moment, true);
            }
        }

        return changed;
    }
}
