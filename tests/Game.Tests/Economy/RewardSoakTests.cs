/*
 * Ends the game at random moments of opening, claiming and buying, and checks that the saved
 * records still agree. Each run adds a bag, opens the menu and lets Act choose an input for each
 * frame, then restarts and calls AssertSettled on what was saved. The session lives through all
 * runs of a test, so bags, coins and receipts pile up from one to the next.
 */
namespace Ostrevin.Game.Tests.Economy;

public sealed class RewardSoakTests : IDisposable
{
    readonly Session session = new();

    public void Dispose() => session.Dispose();

    static ApplicationStateController State => ApplicationStateController.instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RunsEndedAtRandomFramesOfOpeningsClaimsAndPurchasesLeaveEveryRecordSettled(int seed)
    {
        // A fixed seed repeats the same sequence of choices, so a failure can be played again.
        var random = new Random(seed);
        for (var run = 0; run < 12; run++)
        {
            GiftBagService.AddGiftBag((GiftBagType)random.Next(3));
            session.Open(SceneNames.Menu);
            session.Click("CONTINUE");
            State.AddCoins(random.Next(300));
            // Between 1 and 199 frames, so the restart can fall before, during or after an
            // animation or payment.
            for (var frame = random.Next(1, 200); frame > 0; frame--)
            {
                Act(random);
                session.Step();
            }

            session.Restart();
            AssertSettled();
        }
    }

    void Act(Random random)
    {
        var row = Stage.All<GiftBagController>().SingleOrDefault(shown => shown.IsLive);
        var slot = row?.singleGiftBagDisplays[random.Next(row.singleGiftBagDisplays.Count)];
        // Seven of the 40 values do something, so on most frames nothing is pressed and animations
        // get time to run on.
        var choice = random.Next(40);
        var button = choice switch
        {
            0 => slot?.unlock,
            1 => slot?.unlockNow,
            2 => slot?.open,
            3 => InterfaceProbe.Find("CLAIM") as Button,
            4 => InterfaceProbe.Find("CONTINUE") as Button,
            _ => null,
        };
        // A button may be missing, hidden or covered at this moment, so it is clicked only when a
        // user could reach it.
        if (button is not null && InterfaceProbe.Usable().Contains(button))
        {
            session.ClickAt(button.Box.ScreenCentre);
        }
        else if (choice == 5)
        {
            // Up to ten hours at once, enough to finish a bag's wait or to pass into another day.
            session.Clock.Move(TimeSpan.FromMinutes(random.Next(0, 600)));
        }
        else if (choice == 6 && PurchaseController.instance.IsOpen)
        {
            session.Click("Close shop");
        }
    }

    static void AssertSettled()
    {
        var profile = SaveFile.Read<ApplicationProfile>(ApplicationStateController.profileFilename)!;
        var bags = PersistanceManager.LoadData<GiftBagInventory>()?.giftBags ?? [];
        // The bags and the profile are read separately, and a run may have ended between changes
        // to the two. Settling brings them into line first, and the checks below apply to the
        // outcome.
        GiftBagService.Settle(new GiftBagInventory { giftBags = bags }, profile);
        // The first part of an opening receipt is the bag's id, so a repeated id would be a bag
        // paid twice.
        var credited = Receipts.Of(profile, GiftBagService.OpenedReceipt).Select(parts => parts[0]).ToList();
        Assert.Equal(credited.Count, credited.Distinct().Count());
        // This holds in both directions: an open bag must have been credited, and a credited one
        // must be open.
        Assert.All(bags, bag => Assert.Equal(bag.giftBagState == GiftBagState.Open, credited.Contains(bag.id)));
        // The second part is the claim's file time. Cut down to its date, it shows two claims on
        // one day as a duplicate.
        var days = Receipts.Of(profile, DailyRewardCalendar.Receipt).Select(parts => DateTime.FromFileTimeUtc(long.Parse(parts[1])).Date).ToList();
        Assert.Equal(days.Count, days.Distinct().Count());
    }
}
