/*
 * Checks the waiting time of gift bags and the day count of the daily reward against a clock that
 * the tests move by hand. Each test sets a start, moves the clock, and calls GiftBagTimes or
 * DailyRewardCalendar to see what has become due. The clock must be in Host before a bag starts
 * unlocking, because the wait is measured on it. Moves backwards and a summer time change are
 * covered as well as ordinary waiting.
 */
namespace Ostrevin.Game.Tests.Economy;

public sealed class GiftBagClockTests : StageTest
{
    static readonly DateTimeOffset Ten = new(2027, 1, 31, 10, 0, 0, TimeSpan.Zero);

    readonly SteppedClock clock = new(Ten);

    /// <summary>
    /// xUnit makes a new instance for each test case, so every one starts at ten o'clock whatever
    /// the one before did to its clock.
    /// </summary>
    public GiftBagClockTests() => Host.Clock = clock;

    [Fact]
    public void AGoldBagCountsDownItsEightHoursAndThenUnlocks()
    {
        var bag = Unlocking(GiftBagType.Gold);
        clock.Move(TimeSpan.FromSeconds(1));
        Assert.Equal("7H 59M 59S", GiftBagTimes.Countdown(GiftBagTimes.Remaining(bag)));
        // Together with the first second this makes exactly eight hours, at which the bag is still
        // unlocking. It takes one second more to unlock it.
        clock.Move(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(1));
        GiftBagTimes.UpdateBagStatus(bag);
        Assert.Equal(GiftBagState.Unlocking, bag.giftBagState);
        clock.Move(TimeSpan.FromSeconds(1));
        GiftBagTimes.UpdateBagStatus(bag);
        Assert.Equal(GiftBagState.Unlocked, bag.giftBagState);
    }

    /// <summary>
    /// Put back 48 hours, the bag waits its eight hours anew from the changed time: after exactly 8
    /// * 3600 seconds it is still shut, and one second later it opens. Put forward eight hours, it
    /// needs just one more second. The test moves secondsLater - 1, hence the + 1 and + 2.
    /// </summary>
    [Theory]
    [InlineData(-48, 8 * 3600 + 1, false)]
    [InlineData(-48, 8 * 3600 + 2, true)]
    [InlineData(8, 2, true)]
    public void AClockPutBackNeverMakesABagWaitLongerThanItsTimeAndOnePutForwardUnlocksIt(int hoursMoved, int secondsLater, bool isUnlockedThen)
    {
        var bag = Unlocking(GiftBagType.Gold);
        clock.Move(TimeSpan.FromHours(hoursMoved));
        // This update must come straight after the clock is changed, so that the bag meets the new
        // time before more of it passes.
        GiftBagTimes.UpdateBagStatus(bag);
        Assert.True(GiftBagTimes.Remaining(bag) <= TimeSpan.FromHours(8));
        clock.Move(TimeSpan.FromSeconds(secondsLater - 1));
        GiftBagTimes.UpdateBagStatus(bag);
        Assert.Equal(isUnlockedThen, bag.giftBagState == GiftBagState.Unlocked);
    }

    [Fact]
    public void ASummerTimeChangeNeitherAddsNorTakesAnHourFromABag()
    {
        // Clocks go forward an hour at 02:00 on the last Sunday of March.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.Zero, "Summer", "Winter", "Summer", [rule]);
        var summer = new SteppedClock(new DateTimeOffset(2027, 3, 27, 22, 0, 0, TimeSpan.Zero), zone);
        Host.Clock = summer;
        var bag = Unlocking(GiftBagType.Gold);
        // The checks run on a copy that has been through JSON, so the stored start must still mean
        // the same instant after the clocks have changed.
        var saved = Json.Read<GiftBag>(Json.Write(bag));
        summer.Move(TimeSpan.FromHours(8));
        GiftBagTimes.UpdateBagStatus(saved);
        Assert.Equal(GiftBagState.Unlocking, saved.giftBagState);

        // Eight hours on from ten at night, the clocks on the wall say seven in the morning.
        Assert.Equal(7, Host.Now.Hour);
        summer.Move(TimeSpan.FromSeconds(1));
        GiftBagTimes.UpdateBagStatus(saved);
        Assert.Equal(GiftBagState.Unlocked, saved.giftBagState);
    }

    [Fact]
    public void TheDailyRewardFollowsTheLocalDateAndAClockPutBackOffersNothing()
    {
        // Day 4 was claimed just now, and 0 means nothing is due. A day earlier there is still
        // nothing, the day after the claim brings day 5, and two days after it the run is broken
        // and starts again at 1.
        var claimed = new DailyRewardsDetails { lastRewardDay = 4, lastRewardTime = Host.UtcNow };
        Assert.Equal(0, DailyRewardCalendar.DueDay(claimed));
        clock.Move(TimeSpan.FromDays(-1));
        Assert.Equal(0, DailyRewardCalendar.DueDay(claimed));
        clock.Move(TimeSpan.FromDays(2));
        Assert.Equal(5, DailyRewardCalendar.DueDay(claimed));
        clock.Move(TimeSpan.FromDays(1));
        Assert.Equal(1, DailyRewardCalendar.DueDay(claimed));
        // A day past the end of the table, such as 9, pays the same as day 7.
        Assert.Equal((50, 300, 300), (DailyRewardCalendar.Coins(DailyRewardDialog.Amounts, 1), DailyRewardCalendar.Coins(DailyRewardDialog.Amounts, 7),
            DailyRewardCalendar.Coins(DailyRewardDialog.Amounts, 9)));
    }

    /// <summary>
    /// Starts the bag's wait at the current Host time, so a test that wants another clock must
    /// install it before calling this.
    /// </summary>
    static GiftBag Unlocking(GiftBagType type)
    {
        var bag = new GiftBag { id = "bag", type = type };
        GiftBagTimes.StartUnlocking(bag);
        return bag;
    }
}
