/*
 * Tests what coins and adverts buy: upgrade prices, the accessory panel, the coin shop and the log
 * of transactions. The constructor builds a profile and a panel for player 1 and lets the session
 * run briefly, so a test can click at once. The expected balances build on the 100 coins that the
 * profile starts with.
 */
namespace Ostrevin.Game.Tests.Economy;

public sealed class ShopTests : IDisposable
{
    readonly Session session = new();
    readonly AccessoryPurchaseController panel;
    readonly Player player;

    public ShopTests()
    {
        player = PlayerService.GetPlayerById(1);
        panel = Stage.Build(() =>
        {
            ProfileRig.Build();
            // The panel has its player and its order to stop time before the session first runs.
            // The advert test depends on the second when it expects a time scale of 0.
            var built = AccessoryPanel.Build(Ui.Screen("Squad", SortOrders.Menu).Group("Middle").Centred(600, 600));
            (built.player, built.stopTimeDuringTransaction) = (player, true);
            return built;
        });
        session.Run(0.1f);
    }

    static ApplicationStateController State => ApplicationStateController.instance;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The prices follow 100 × 1.1 to the power of the level: level 6 gives 177.16, so 177. Level
    /// 178 is the first whose price would pass int.MaxValue, so it checks the very edge, and 5000
    /// checks far beyond it.
    /// </summary>
    [Theory]
    [InlineData(1, 110)]
    [InlineData(6, 177)]
    [InlineData(50, 11739)]
    [InlineData(178, int.MaxValue)]
    [InlineData(5000, int.MaxValue)]
    public void EachLevelIsATenthDearerUntilThePriceSaturates(int level, int price) => Assert.Equal(price, UpgradePrice.Of(level));

    [Fact]
    public void AnUpgradeNeedsMoreCoinsThanItCostsAndIsSaved()
    {
        // Makes 121 coins, exactly the price of level 2 (100 × 1.1 × 1.1). The button stays away
        // because the price must be exceeded, not just met. With one more coin the upgrade goes
        // through and leaves 1.
        State.AddCoins(21);
        Assert.Null(InterfaceProbe.Find("BAT for coins"));
        State.AddCoins(1);
        session.Click("BAT for coins");
        Assert.Equal(1, State.profile.balance);

        // Closing the shop later, from a menu that has frozen the game, must not thaw it.
        Time.Scale = 0;
        session.Click("Add coins");
        session.Click("Close shop");
        Assert.Equal(0, Time.Scale);

        session.Restart();
        Assert.Equal(2, PlayerService.GetPlayerById(1).accessories.batLevel);
    }

    [Fact]
    public void AnAdvertUpgradesWhatWasOfferedForFreeWhateverIsShownByItsEnd()
    {
        // Noted before the click, because the new player and the 900 coins given during the advert
        // can change what the panel offers. The reward must still go to player 1 and this
        // accessory.
        var offered = panel.purchaseOptions.Single(option => option.purchaseMode == AccessoryPurchaseMode.Rewards).AssessoryPurchaseType;
        session.Click("FREE");
        Assert.Equal(0, Time.Scale);
        panel.player = PlayerService.GetPlayerById(2);
        State.AddCoins(900);
        session.RunUntil(() => !AdsService.instance.IsShowing);

        Assert.Equal((2, 1), (player.accessories.GetAccessoryLevel(offered), panel.player.accessories.GetAccessoryLevel(offered)));
        Assert.Equal((1000, 1f), (State.profile.balance, Time.Scale));
    }

    [Fact]
    public void TheShopPaysOnlyForAnAdvertWatchedToItsEndAndSaysWhenThereIsNone()
    {
        session.Click("Add coins");
        session.Click("WATCH ADVERT");
        session.Click("Close advert");
        session.Click("WATCH ADVERT");
        Assert.Equal(100, State.profile.balance);

        // Set while the second advert is already playing, so that one still pays its 100 and it is
        // the next load that fails. The first was closed early and paid nothing.
        AdsService.instance.failsToLoad = true;
        session.Run(5);
        Assert.Equal(200, State.profile.balance);
        Assert.Contains(InterfaceProbe.Texts(), text => text.StartsWith("NO ADVERT"));
        Assert.Null(InterfaceProbe.Find("WATCH ADVERT"));
    }

    [Fact]
    public void AFailedAdvertIsAskedForAgainOnlyAfterAWhile()
    {
        session.Click("FREE");
        AdsService.instance.failsToLoad = true;
        session.Click("Close advert");
        session.Run(1);
        AdsService.instance.failsToLoad = false;
        // Loading works again from here, so a button within this second would mean that the retry
        // came too soon. The last click then has to wait for the button to return.
        session.Run(1);
        Assert.Null(InterfaceProbe.Find("FREE"));
        session.Click("FREE");
    }

    /// <summary>
    /// With 100 coins, a cost of 100 is enough here, unlike for an upgrade. A cost of 101 fails and
    /// opens the coin shop, while a negative cost fails without opening it, as more coins would not
    /// help.
    /// </summary>
    [Theory]
    [InlineData(100, TransactionEntityState.Success, 0, false)]
    [InlineData(101, TransactionEntityState.Failed, 100, true)]
    [InlineData(-5, TransactionEntityState.Failed, 100, false)]
    public void ATransactionIsDecidedAtOnceAndLoggedEvenOverADamagedLog(int cost, TransactionEntityState state, int balance, bool opensShop)
    {
        DataFolder.Write(TransactionService.LogFileName, "{ not json");
        session.Restart();
        Stage.Build(ProfileRig.Build);
        // Stays null if neither callback runs, and null matches neither outcome. No step is run
        // before the check, so the callbacks must come within StartTransaction.
        bool? succeeded = null;
        TransactionService.Instance.StartTransaction(new TransactionEntity { cost = cost }, _ => succeeded = true, _ => succeeded = false, null);

        Assert.Equal(state == TransactionEntityState.Success, succeeded);
        Assert.Equal((balance, opensShop), (State.profile.balance, PurchaseController.instance.IsOpen));
        Assert.Equal(state, Json.Read<TransactionHistory>(DataFolder.Read(TransactionService.LogFileName)!).transactionEntities.Single().state);
    }
}
