/*
 * Tests the records that the shops keep on disk and the rules for buying, giving and assigning
 * what they sell. The constructor builds a profile and a loading screen before each test. One
 * theory puts the four records through the same damage by way of the file name and the save and
 * count delegates that Record returns. The other tests add bags or click through a shop, then read
 * the saved records and the profile back to see what was really kept.
 */
namespace Ostrevin.Game.Tests.Economy;

public sealed class ShopRecordTests : IDisposable
{
    /// <summary>
    /// Reading a damaged record reports an error, and the damage test looks for it in Errors
    /// afterwards, so an error must not end the session here.
    /// </summary>
    readonly Session session = new(errorsEndIt: false);

    public ShopRecordTests() => Stage.Build(() =>
    {
        ProfileRig.Build();
        LoadingScreen.AddLoader();
    });

    public void Dispose() => session.Dispose();

    static ApplicationStateController State => ApplicationStateController.instance;

    /// <summary>Each record, saved with one thing and then two, and how many things it holds when read.</summary>
    public static TheoryData<string> Records() => ["bags", "days", "kits", "stadiums"];

    [Theory]
    [MemberData(nameof(Records))]
    public void ADamagedRecordFallsBackToItsPreviousCopyAndWithBothDamagedStartsEmpty(string record)
    {
        // The count is a number that tells one save from the next: bags or transactions for three
        // of the records, and the last reward day for "days". It loads the record afresh on each
        // call, so damage done to the file shows in the next count.
        var (file, save, count) = Record(record);
        save(1);
        // The second save pushes the first into the previous copy, so the current file holds two
        // things and the one before it holds one. From here 2 means the current file was read, 1
        // the previous copy and 0 neither.
        save(2);
        Assert.Equal(2, count());

        File.WriteAllText(DataFolder.PathOf(file), "damaged");
        Assert.Equal(1, count());
        Assert.Single(DataFolder.Named(".unreadable"));

        // The read above has already set one file aside as .unreadable. With both copies damaged
        // the next read sets aside two more, which makes the three counted at the end.
        File.WriteAllText(DataFolder.PathOf(file), "damaged");
        File.WriteAllText(DataFolder.PathOf(DataFolder.PreviousOf(file)), "damaged too");
        Assert.Equal(0, count());
        Assert.Contains(session.Errors, error => error.Contains(record switch
        {
            "bags" => nameof(GiftBagInventory),
            "days" => nameof(DailyRewardsDetails),
            "kits" => nameof(BatsmenKitInventory),
            _ => nameof(StadiumPurchaseHistory),
        }));
        Assert.Equal(3, DataFolder.Named(".unreadable").Count());
    }

    [Fact]
    public void AnOpenedBagWhoseInventoryWasLostToDamageIsNeverCreditedAgain()
    {
        GiftBagService.AddGiftBag(GiftBagType.Gold);
        var bag = GiftBagService.GetInventory().giftBags[0];
        // The receipt is keyed by the bag's id and goes in with the coins. The inventory copy that
        // is restored below was saved before this credit, so the receipt is what must tell the
        // reader that the bag has been opened.
        State.Credit(profile => profile.balance += 900, Receipts.Key(GiftBagService.OpenedReceipt, bag.id));

        // The inventory, now damaged, falls back to a copy saved before the bag was opened.
        GiftBagService.SaveInventory(GiftBagService.GetInventory());
        File.WriteAllText(DataFolder.PathOf(PersistanceManager.GetFileName<GiftBagInventory>()), "damaged");
        Assert.Equal(GiftBagState.Open, GiftBagService.GetInventory().giftBags.Single().giftBagState);
    }

    [Fact]
    public void ABagOfAKindOrStateALaterVersionWroteIsKeptAndNotShown()
    {
        GiftBagService.AddGiftBag(GiftBagType.Silver);
        var inventory = GiftBagService.GetInventory();
        // A cast lets an enum hold a number that has no name. The bag must come back with type 7
        // intact and IsKnown false, without the whole file being set aside as unreadable, which
        // would lose the silver bag as well.
        inventory.giftBags.Add(new GiftBag { id = "later", type = (GiftBagType)7, giftBagState = (GiftBagState)9 });
        GiftBagService.SaveInventory(inventory);

        var read = GiftBagService.GetInventory();
        Assert.Equal([true, false], read.giftBags.Select(bag => bag.IsKnown));
        Assert.Equal((GiftBagType)7, read.giftBags[1].type);
        Assert.Empty(DataFolder.Named(".unreadable"));
    }

    [Fact]
    public void AKitGoesOnlyToAPlayerWithNoStrongerOneAndStaysWithHimAfterARestart()
    {
        var shop = Stage.Build(KitShop.Build);
        var (master, legend) = (PlayerService.GetPlayerById(1), PlayerService.GetPlayerById(2));
        PlayerService.SaveBattingKit(master.id, BatsmenKitConfig.GetBatsmenKit(BatsmenKitLevel.Master).productId);
        PlayerService.SaveBattingKit(legend.id, BatsmenKitConfig.GetBatsmenKit(BatsmenKitLevel.Legend).productId);
        // Brings the balance to exactly 300 whatever it was. The two purchases use it all up: 200
        // for the Legend kit and so 100 for the Master one.
        State.AddCoins(300 - State.profile.balance);

        shop.OpenWindow(master);
        session.Click("Buy MASTER");
        session.Click("Buy LEGEND");
        Assert.Equal(0, State.profile.balance);
        Assert.Contains("1 KITS OWNED", InterfaceProbe.Texts());
        // An equal kit is held back as well as a weaker one: this player already has Master, so
        // the Master kit just bought is not offered to him, while Legend is.
        Assert.Null(InterfaceProbe.Find("Give MASTER"));
        shop.CloseWindow();
        shop.OpenWindow(legend);
        Assert.Null(InterfaceProbe.Find("Give LEGEND"));
        shop.CloseWindow();

        var assigned = 0;
        shop.onKitAssigned += () => assigned++;
        shop.OpenWindow(master);
        session.Click("Give LEGEND");
        Assert.Equal(1, assigned);
        session.Restart();
        // The players are read after a restart, so the kit must have been saved with him. Dividing
        // by 20 and dropping the fraction gives 5 for a strength from 100 up to just under 120.
        Assert.Equal((BatsmenKitLevel.Legend, 5), (PlayerService.GetPlayerById(master.id).GetBatsmenKit().kitLevel,
            (int)(PlayerService.GetPlayerById(master.id).GetBatsmenKit().strength / 20)));
        // Single also checks that giving one kit used up one kit: the Master kit bought earlier
        // must still be available.
        var given = BatsmenKitInventory.Load().batsmenKitTransactions.Single(kit => !kit.isAvailable);
        Assert.Equal((master.id, BatsmenKitLevel.Legend), (given.playerId, given.batsmenKit.kitLevel));
    }

    [Fact]
    public void AStadiumIsBoughtWithExactlyItsPriceAndOnlyAnOwnedOneCanBeMadeHome()
    {
        PersistanceManager.SaveData(StadiumPurchaseHistory.OfNewCareer());
        State.ChangeHomeStadium(StadiumPurchaseHistory.FirstHomeStadiumId);
        var shop = Stage.Build(() => StadiumShop.Build(Ui.Screen("Stadiums", SortOrders.Menu)));
        session.Step();
        Assert.Null(InterfaceProbe.Find("Make Grand Oval home"));
        Assert.Null(InterfaceProbe.Find("Buy Park Oval"));
        Assert.Contains("HOME", InterfaceProbe.Texts());
        // Stadium 10 is not owned yet and has no button to make it home, so the method is called
        // directly. It must refuse by itself and leave the home at 9.
        shop.AssignHomeGround(10);
        Assert.Equal(9, State.profile.homeStadiumId);

        // Leaves 19,999 coins, one short of the price. The purchase fails, is logged as Failed and
        // opens the coin shop over this one. The single coin added later makes the exact price,
        // and buying then leaves 0.
        State.AddCoins(20_000 - State.profile.balance - 1);
        session.Click("Buy Grand Oval");
        Assert.True(PurchaseController.instance.IsOpen);
        session.Click("Close shop");
        Assert.True(shop.SceneObject.IsActive);
        Assert.Equal(TransactionEntityState.Failed, TransactionService.Instance.transactionHistory.transactionEntities[^1].state);

        var bought = 0;
        StadiumShopController.onStadiumPurchase += () => bought++;
        State.AddCoins(1);
        session.Click("Buy Grand Oval");
        // Buying does not move the home ground: it stays at 9 until the player asks for the
        // change.
        Assert.Equal((0, 1, 9), (State.profile.balance, bought, State.profile.homeStadiumId));
        session.Click("Make Grand Oval home");
        Assert.Equal(10, State.profile.homeStadiumId);

        // A new career, in the same run, owns only its first ground, which the shop shows the next time it opens.
        PersistanceManager.SaveData(StadiumPurchaseHistory.OfNewCareer());
        shop.SceneObject.SetActive(false);
        shop.SceneObject.SetActive(true);
        Assert.NotNull(InterfaceProbe.Find("Buy Grand Oval"));
    }

    (string File, Action<int> Save, Func<int> Count) Record(string record) => record switch
    {
        "bags" => (PersistanceManager.GetFileName<GiftBagInventory>(), _ => GiftBagService.AddGiftBag(GiftBagType.Bronze),
            () => GiftBagService.GetInventory().giftBags.Count),
        "days" => (PersistanceManager.GetFileName<DailyRewardsDetails>(),
            day => PersistanceManager.SaveData(new DailyRewardsDetails { lastRewardDay = day, lastRewardTime = Host.UtcNow }),
            () => DailyRewardCalendar.Load().lastRewardDay),
        "kits" => (PersistanceManager.GetFileName<BatsmenKitInventory>(), _ =>
        {
            // The number passed in is ignored. Each save loads what is there and adds one more
            // kit, so two calls leave two transactions.
            var kits = BatsmenKitInventory.Load();
            kits.Add(BatsmenKitConfig.GetBatsmenKit(BatsmenKitLevel.Master), Host.UtcNow);
            PersistanceManager.SaveData(kits);
        }, () => BatsmenKitInventory.Load().batsmenKitTransactions.Count),
        _ => (PersistanceManager.GetFileName<StadiumPurchaseHistory>(), count =>
        {
            // A new career already owns one stadium, so a count of 1 saves it unchanged and 2 adds
            // another. Load can give null when no copy is readable, and the count takes that as 0.
            var history = StadiumPurchaseHistory.OfNewCareer();
            if (count == 2)
            {
                history.Add(11, Host.UtcNow);
            }

            PersistanceManager.SaveData(history);
        }, () => StadiumPurchaseHistory.Load()?.stadiumTransactions.Count ?? 0),
    };
}
