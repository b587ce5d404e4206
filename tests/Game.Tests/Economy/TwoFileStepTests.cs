/*
 * Checks that a step which changes the balance and also writes a second file comes out whole when
 * that second write is cut short. The theory sets the menu up, lets CutAt hook the file's write,
 * has Act perform the step and notes the expected change of balance. It then restarts, opens the
 * menu again and checks that the payment stands once and that the thing paid for is there. The
 * hook is static, so it has to be cleared before anything else is saved.
 */
namespace Ostrevin.Game.Tests.Economy;

/// <summary>Every step that pays in the profile and records in a file of its own, cut short between the two saves.</summary>
public sealed class TwoFileStepTests : IDisposable
{
    /// <summary>
    /// Killed throws an exception that the test itself catches, so nothing after the write runs.
    /// WriteFails throws an IOException, which the game's own saving has to handle before it
    /// carries on.
    /// </summary>
    public enum Cut { Killed, WriteFails }

    /// <summary>
    /// A type of its own lets Catch swallow the staged end of the run and nothing else.
    /// </summary>
    sealed class Killed() : Exception("The run ends here");

    readonly Session session = new(errorsEndIt: false);

    public void Dispose()
    {
        // The hook is static and would outlive a test that failed halfway, cutting the saves of
        // later tests.
        DurableFile.onStage = null;
        session.Dispose();
    }

    static ApplicationStateController State => ApplicationStateController.instance;

    public static TheoryData<string, Cut> Steps()
    {
        var data = new TheoryData<string, Cut>();
        foreach (var step in new[] { "open", "unlock now", "claim", "kit", "stadium", "accessory", "training" })
        {
            data.Add(step, Cut.Killed);
            data.Add(step, Cut.WriteFails);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AfterARestartWhatWasPaidForIsThereOnceAndNothingIsLost(string step, Cut cut)
    {
        GiftBagService.AddGiftBag(GiftBagType.Gold);
        session.Open(SceneNames.Menu);
        session.Click("CONTINUE");
        // The claim step needs its reward still waiting. The other steps take it first, so that
        // after the restart the absence of a CLAIM button holds for them too.
        if (step != "claim")
        {
            session.Click("CLAIM");
            PersistanceManager.SaveData(StadiumPurchaseHistory.OfNewCareer());
        }

        State.AddCoins(500_000);
        var row = Stage.All<GiftBagController>().Single();
        var bag = row.giftBags[0];
        // A bag can be opened only from the unlocked state. The change is saved as well, so the
        // file agrees with the bag in the row before the cut.
        if (step == "open")
        {
            bag.giftBagState = GiftBagState.Unlocked;
            GiftBagService.SaveInventory(row.inventory);
        }

        var before = State.profile.balance;
        var (bat, batting) = Levels();
        int paid;
        // Picks the file that the step writes besides the profile; the last arm is the stadium's.
        // The hook is gone when this block ends, so the restart below can save normally.
        using (CutAt(step switch
        {
            "open" or "unlock now" => PersistanceManager.GetFileName<GiftBagInventory>(),
            "claim" => PersistanceManager.GetFileName<DailyRewardsDetails>(),
            "kit" => PersistanceManager.GetFileName<BatsmenKitInventory>(),
            "accessory" or "training" => PlayerCollection.fileName,
            _ => PersistanceManager.GetFileName<StadiumPurchaseHistory>(),
        }, cut))
        {
            paid = Act(step, row, bag);
        }

        // The balance has already changed although the second file was not written. The same sum
        // is checked after the restart, where a lost payment or one made twice would show.
        Assert.Equal(before + paid, State.profile.balance);
        session.Restart();
        session.Open(SceneNames.Menu);
        session.Click("CONTINUE");
        session.Run(0.2f);
        Assert.Null(InterfaceProbe.Find("CLAIM"));
        Assert.Equal(before + paid, State.profile.balance);
        var inventory = GiftBagService.GetInventory();
        switch (step)
        {
            case "open":
                Assert.Equal(GiftBagState.Open, inventory.giftBags.Single().giftBagState);
                Assert.Empty(Stage.All<GiftBagController>().Single().giftBags);
                break;
            case "unlock now":
                Assert.Equal(GiftBagState.Unlocked, inventory.giftBags.Single().giftBagState);
                break;
            case "claim":
                Assert.Equal(1, DailyRewardCalendar.Load().lastRewardDay);
                break;
            case "kit":
                Assert.Equal(1, BatsmenKitInventory.Load().GetKitCount(BatsmenKitLevel.Legend));
                break;
            case "accessory" or "training":
                var raised = step == "accessory" ? (bat + 1, batting) : (bat, batting + 1);
                Assert.Equal(raised, Levels());
                // Loads the players once more, so a level that was only raised in memory, or that
                // is raised again at each load, would fail the second comparison.
                PlayerService.ReloadPlayers(TeamPersistanceType.Career);
                Assert.Equal(raised, Levels());
                break;
            default:
                Assert.True(StadiumPurchaseHistory.Load()!.IsStadiumPurchased(10));
                // Two means the ground that a new career owns and the one bought, with no second
                // entry from the recovery.
                Assert.Equal(2, StadiumPurchaseHistory.Load()!.stadiumTransactions.Count);
                break;
        }

        // Passes on an empty list, so a killed run may report nothing. A failed write may report
        // that it could not save, and no other error is allowed.
        Assert.All(session.Errors, error => Assert.Contains("Could not save", error));
    }

    /// <returns>The change of balance.</returns>
    int Act(string step, GiftBagController row, GiftBag bag)
    {
        // The handlers are called directly inside Catch, not clicked, so that Killed comes
        // straight up to it. Anything a case needs to find or open is done before that call.
        switch (step)
        {
            case "open":
                // Only the 800 coins count towards the balance; the bat and pads points are there
                // to be carried by the same opening.
                List<GiftItem> items = [new(GiftItemType.Coins, 800, 0), new(GiftItemType.BatPoint, 5, 0), new(GiftItemType.PadsPoint, 4, 0)];
                Catch(() => row.OnGiftBagOpen(items, bag));
                return 800;
            case "unlock now":
                Catch(() => row.UnlockGiftBagNow(bag, GiftBagService.unlockPrice));
                return -GiftBagService.unlockPrice;
            case "claim":
                Catch(Stage.All<DailyRewardsController>().Single().OnClaimButtonClick);
                return DailyRewardDialog.Amounts[0];
            case "kit":
                var shop = Stage.All<BatsmenKitSelector>().Single();
                shop.OpenWindow(PlayerService.GetPlayerById(1));
                Catch(() => shop.OnPurchaseStart(BatsmenKitConfig.GetBatsmenKit(BatsmenKitLevel.Legend)));
                return -200;
            case "accessory":
                var upgrades = Stage.All<AccessoryPurchaseController>().First();
                upgrades.player = PlayerService.GetPlayerById(1);
                upgrades.UpdateAllAccessories();
                var option = upgrades.purchaseOptions.Single(offered => offered.AssessoryPurchaseType == AccessoryPurchaseType.Bat);
                // Read before the purchase, since the option can show the price of the next level
                // once this one is bought.
                var price = option.priceAmount;
                Catch(() => upgrades.PurchaseAccessory(option));
                return -price;
            case "training":
                session.Click("QUICK GAME");
                session.Click("NEXT");
                var view = Stage.All<SinglePlayerViewController>().First();
                view.player = PlayerService.GetPlayerById(1);
                view.UpdateSkillDisplay();
                var training = view.attributePresentors.First(presentor => presentor.playerSkillType == PlayerSkillType.Batting);
                var cost = training.priceAmount;
                Catch(() => view.ProcessTraining(training));
                return -cost;
            default:
                var stadiums = Stage.Build(() => StadiumShop.Build(Ui.Screen("Stadiums", SortOrders.Menu)));
                session.Step();
                Catch(() => stadiums.StartPurchase(10));
                return -20_000;
        }
    }

    static (int Bat, int Batting) Levels()
    {
        var player = PlayerService.GetPlayerById(1);
        return (player.accessories.batLevel, player.battingAttributes.GetAverage());
    }

    /// <summary>
    /// Only Killed is swallowed. An IOException that the game lets escape still fails the test.
    /// </summary>
    static void Catch(Action act)
    {
        try
        {
            act();
        }
        catch (Killed)
        {
        }
    }

    /// <summary>Ends the run, or fails the save, as the file is about to be written.</summary>
    static IDisposable CutAt(string file, Cut cut)
    {
        DurableFile.onStage = (stage, path) =>
        {
            // Waits for the Written stage, and leaves other files alone, so the profile can still
            // be saved. It throws at each such write until the hook is cleared, so a second try
            // within the block fails as well.
            if (stage == DurableFile.Stage.Written && path.EndsWith(file, StringComparison.Ordinal))
            {
                throw cut == Cut.Killed ? new Killed() : new IOException("The disk is full");
            }
        };
        return new Undo();
    }

    sealed class Undo : IDisposable
    {
        public void Dispose() => DurableFile.onStage = null;
    }
}
