/*
 * Plays the gift bag row of the menu as a user would, from unlocking through the lid animation to
 * the rewards. Session runs the game, its clock and the clicks, while GiftBagService fills the
 * inventory before the menu opens. The checks compare what the screen shows with the profile's
 * balance and points. Opening goes through GiftBagController, then GiftBagLidAnimator and
 * GiftBagOpeningAnimator, and the reward panel must be closed with CONTINUE before the next bag.
 */
namespace Ostrevin.Game.Tests.Economy;

public sealed class GiftBagScreenTests : IDisposable
{
    readonly Session session = new();

    public void Dispose() => session.Dispose();

    static ApplicationStateController State => ApplicationStateController.instance;

    static GiftBagController Row => Stage.All<GiftBagController>().Single();

    static SingleGiftBagDisplayController FirstSlot => Row.singleGiftBagDisplays[0];

    [Fact]
    public void ABagCountsDownAcrossARestartThenOpensAndPaysWhatItShowed()
    {
        // One bag more than the row shows: it lists three while the count for the kind says four.
        // After one is opened the count falls to three and the row is full again.
        for (var i = 0; i < 4; i++)
        {
            GiftBagService.AddGiftBag(GiftBagType.Bronze);
        }

        OpenMenu();
        Assert.Equal((3, 4), (Row.giftBags.Count, Row.bagCounts[GiftBagType.Bronze]));
        session.ClickAt(FirstSlot.unlock.Box.ScreenCentre);
        session.Run(1);
        // A bronze bag takes half an hour, and one second of it has run.
        Assert.Equal("0H 29M 59S", FirstSlot.countdown.PlainText);

        session.Restart();
        session.Open(SceneNames.Menu);
        session.Click("CONTINUE");
        // Only the tens of seconds are compared, because restarting and opening the menu use up a
        // few seconds of the countdown.
        Assert.StartsWith("0H 29M 5", FirstSlot.countdown.PlainText);
        Assert.Null(InterfaceProbe.Find("OPEN"));
        // Longer than what is left, and the short run after it gives the row time to notice.
        session.Clock.Move(TimeSpan.FromMinutes(30));
        session.Run(0.2f);

        // Read before the click, so that the payment is measured from here wherever in the opening
        // it is made.
        var (balance, points) = (State.profile.balance, Points());
        session.Click("OPEN");
        var lid = Stage.All<GiftBagLidAnimator>().Single();
        var frames = 0;
        // The first check is passed over, since the lid may not have begun to move by then and
        // would look finished. The counter doubles as the length of the animation in frames.
        session.RunUntil(() => frames++ > 0 && !lid.isAnimating);
        Assert.InRange(frames, 50, 52);
        session.RunUntil(() => InterfaceProbe.Texts().Contains("YOUR REWARDS"), 20);

        var items = Stage.All<GiftBagOpeningAnimator>().Single().giftItems;
        // The first item is paid in coins. The other two are points, which may go to accessories
        // or to player skills, so Points adds up both.
        Assert.Equal(balance + items[0].amount, State.profile.balance);
        Assert.Equal(points + items[1].amount + items[2].amount, Points());
        session.Click("CONTINUE");
        Assert.Equal((3, 3), (Row.giftBags.Count, Row.bagCounts[GiftBagType.Bronze]));
        Assert.True(Row.SceneObject.IsActive);
    }

    [Fact]
    public void UnlockingAtOnceWithoutTheCoinsOpensTheShopAndLeavesTheBagCountingDown()
    {
        GiftBagService.AddGiftBag(GiftBagType.Gold);
        OpenMenu();
        // Sets the balance to one coin below the price whatever it was before, so the single coin
        // added later makes it exact and the purchase leaves 0.
        State.AddCoins(GiftBagService.unlockPrice - 1 - State.profile.balance);
        session.Click("UNLOCK");
        session.Click("Unlock now");
        Assert.True(PurchaseController.instance.IsOpen);
        session.Click("Close shop");
        // The refused purchase must not disturb the wait that UNLOCK has started.
        Assert.Equal(GiftBagState.Unlocking, FirstSlot.currentBag!.giftBagState);

        State.AddCoins(1);
        session.Click("Unlock now");
        Assert.Equal((GiftBagState.Unlocked, 0), (FirstSlot.currentBag!.giftBagState, State.profile.balance));
        Assert.NotNull(InterfaceProbe.Find("OPEN"));
    }

    [Fact]
    public void TheLidSwingsUpFromOverTheBox()
    {
        GiftBagService.AddGiftBag(GiftBagType.Silver);
        OpenMenu();
        var bag = GiftBagService.GetInventory().giftBags[0];
        // Called on the controller directly, so the test needn't wait out the countdown.
        Row.OpenGiftBag(bag);
        session.Step();
        var lid = Stage.All<GiftBagLidAnimator>().Single();
        var tip = lid.lid.SceneObject.AllInChildren<MeshRenderer>().Single();
        var closed = tip.Bounds;
        // The lid has been stepped once before closed is measured, and open is measured when it
        // has come to rest. The top must gain more than half a unit.
        session.RunUntil(() => !lid.isAnimating);
        var open = tip.Bounds;
        Assert.True(open.Max.Y > closed.Max.Y + 0.5f, $"The lid rises, from {closed.Max.Y} to {open.Max.Y}");
        Assert.True(closed.Center.Z < lid.lid.Position.Z, "Closed, it lies over the box, in front of its hinge");
        Assert.Contains(Stage.All<ParticleEmitter>(), emitter => emitter.IsLive && emitter.Count > 0);
    }

    [Fact]
    public void TheBagIsFilmedUntilItRestsAndAgainAtTheNextOpening()
    {
        GiftBagService.AddGiftBag(GiftBagType.Bronze);
        GiftBagService.AddGiftBag(GiftBagType.Gold);
        OpenMenu();
        var camera = Stage.All<GiftBagOpeningAnimator>().Single().camera;
        foreach (var bag in GiftBagService.GetInventory().giftBags)
        {
            Row.OpenGiftBag(bag);
            session.Step();
            Assert.True(camera.Enabled, $"The {bag.type} bag is filmed as its lid opens");
            // The camera goes off before the rewards appear, so the end of filming is awaited
            // first and the particles are checked at that moment.
            session.RunUntil(() => !camera.Enabled, 5);
            Assert.DoesNotContain(Stage.All<ParticleEmitter>(), emitter => emitter.IsLive && emitter.Count > 0);
            session.RunUntil(() => InterfaceProbe.Texts().Contains("YOUR REWARDS"), 20);
            // Closes the rewards, so the second pass shows that the camera is switched on again
            // for another bag.
            session.Click("CONTINUE");
        }
    }

    /// <summary>
    /// The welcome lies between opening the menu and using the row, so each test has to get past it
    /// first.
    /// </summary>
    void OpenMenu()
    {
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
    }

    static int Points() =>
        State.profile.career.accessoriesPoints.Values.Sum() + State.profile.career.playerSkillPoints.Values.Sum();
}
