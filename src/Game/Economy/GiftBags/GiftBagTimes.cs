namespace Ostrevin.Game.Economy.GiftBags;

/// <summary>How long a bag takes to unlock, measured between moments in UTC, so that summer time and a new zone change nothing.</summary>
public static class GiftBagTimes
{
    public static readonly IReadOnlyDictionary<GiftBagType, TimeSpan> bagOpeningTimes = new Dictionary<GiftBagType, TimeSpan>
    {
        [GiftBagType.Bronze] = TimeSpan.FromSeconds(1800),
        [GiftBagType.Silver] = TimeSpan.FromSeconds(7200),
        [GiftBagType.Gold] = TimeSpan.FromSeconds(28800),
    };

    public static void StartUnlocking(GiftBag bag)
    {
        var now = Host.UtcNow;
        bag.giftBagState = GiftBagState.Unlocking;
        (bag.unlockStartTime, bag.unlockFinishTime) = (now, now + bagOpeningTimes[bag.type]);
    }

    /// <summary>
    /// Turns an unlocking bag whose time has passed unlocked. A clock put back before the unlock began starts it again from now, so
    /// that no bag ever waits longer than its full time.
    /// </summary>
    /// <returns>Whether the bag changed, and so must be saved.</returns>
    public static bool UpdateBagStatus(GiftBag bag)
    {
        if (bag.giftBagState != GiftBagState.Unlocking)
        {
            return false;
        }

        var now = Host.UtcNow;
        var isRestarted = now < bag.unlockStartTime.Utc;
        if (isRestarted)
        {
            StartUnlocking(bag);
        }

        if (now - bag.unlockStartTime.Utc > bagOpeningTimes[bag.type])
        {
            bag.giftBagState = GiftBagState.Unlocked;
            return true;
        }

        return isRestarted;
    }

    /// <summary>What is left of an unlock: never below zero, nor above the bag's full time, whatever the clock has done.</summary>
    public static TimeSpan Remaining(GiftBag bag)
    {
        var left = bag.unlockFinishTime.Utc - Host.UtcNow;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left > bagOpeningTimes[bag.type] ? bagOpeningTimes[bag.type] : left;
    }

    /// <summary>To the nearest second, so that frame times that add up a little short do not show; whole hours, which do not wrap at a day.</summary>
    public static string Countdown(TimeSpan left)
    {
        var seconds = (long)Math.Round(left.TotalSeconds);
        return string.Format("{0}H {1}M {2}S", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }
}
