namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>The row of bags on the main panel and the career home: unlock, pay to unlock at once, open.</summary>
public sealed class GiftBagController : Widget
{
    public required List<SingleGiftBagDisplayController> singleGiftBagDisplays;
    public required List<BagCountEntry> bagCountEntries;
    public required GiftBagLooks looks;
    public required HashSet<MenuRole> disabledMenuRoles;
    public required Button shopButton;
    public required RewardedVideoButton rewardedVideoButton;
    public required GiftBagOpeningAnimator opening;
    public required GiftBagRewardsDisplayController rewardsDisplay;
    public required MenuFlowController menuFlow;

    public const int AdvertCoins = 250;

    public GiftBagInventory inventory = new();
    public List<GiftBag> giftBags = [];
    public readonly Dictionary<GiftBagType, int> bagCounts = [];
    public GiftBag? purchaseTargetBag;

    public void UpdateDisplay()
    {
        giftBags = [];
        foreach (var type in Enum.GetValues<GiftBagType>())
        {
            bagCounts[type] = 0;
        }

        var isChanged = false;
        foreach (var bag in inventory.giftBags.Where(bag => bag.IsKnown && bag.giftBagState != GiftBagState.Open))
        {
            if (giftBags.Count < singleGiftBagDisplays.Count)
            {
                isChanged |= GiftBagTimes.UpdateBagStatus(bag);
                giftBags.Add(bag);
            }

            bagCounts[bag.type]++;
        }

        // Every change to the bags is saved where it is made; the panel is refreshed at every menu, so it writes only what the
        // clock itself moved on, not the same inventory again with each panel the career opens.
        if (isChanged)
        {
            GiftBagService.SaveInventory(inventory);
        }
        for (var i = 0; i < singleGiftBagDisplays.Count; i++)
        {
            if (i < giftBags.Count)
            {
                singleGiftBagDisplays[i].UpdateDisplay(giftBags[i], looks.GetTexture(giftBags[i].type));
            }
            else
            {
                singleGiftBagDisplays[i].ResetDisplay();
            }
        }

        foreach (var entry in bagCountEntries)
        {
            entry.countLabel.Text = bagCounts[entry.bagType].ToString();
        }
    }

    public void UnlockGiftBag(GiftBag bag)
    {
        GiftBagTimes.StartUnlocking(bag);
        GiftBagService.SaveInventory(inventory);
        UpdateDisplay();
    }

    public void UnlockGiftBagNow(GiftBag bag, int price)
    {
        purchaseTargetBag = bag;
        var entity = new TransactionEntity { cost = price, productId = inventory.giftBags.Count };
        TransactionService.Instance.StartTransaction(entity, _ => Unlocked(bag), _ => Log.Info("Bag opening payment failed"), SceneObject,
            Receipts.Key(GiftBagService.UnlockedReceipt, bag.id));
    }

    public void OpenGiftBag(GiftBag bag)
    {
        opening.currentBag = bag;
        Show(false);
        menuFlow.NavigateToMenu(MenuRole.GiftBagOpening);
    }

    /// <summary>Credits what the opening found: coins and points with the bag's receipt in one save, then the bag is marked open.</summary>
    public void OnGiftBagOpen(List<GiftItem> giftItems, GiftBag giftBag)
    {
        // Read afresh: a bag credited by an earlier run that ended before the inventory was saved is open already.
        inventory = GiftBagService.GetInventory();
        var bag = inventory.giftBags.Find(held => held.id == giftBag.id);
        if (bag is null || bag.giftBagState != GiftBagState.Unlocked)
        {
            Log.Warning($"The gift bag {giftBag.id} is not waiting to be opened, so nothing is credited");
        }
        else
        {
            ApplicationStateController.instance.Credit(profile => GiftBagCredit.Apply(profile, giftItems), Receipts.Key(GiftBagService.OpenedReceipt, bag.id));
            bag.giftBagState = GiftBagState.Open;
            GiftBagService.SaveInventory(inventory);
        }

        rewardsDisplay.UpdateDisplay(giftItems, looks);
        UpdateDisplay();
    }

    protected override void OnCreate()
    {
        looks.Check();
        opening.onGiftBagOpen += OnGiftBagOpen;
        inventory = GiftBagService.GetInventory();
        shopButton.onClick += () => PurchaseController.instance.OpenShopWindow(menuFlow.activeMenu);
        foreach (var slot in singleGiftBagDisplays)
        {
            slot.onOpenBag += OpenGiftBag;
            slot.onStartUnlockBag += UnlockGiftBag;
            slot.onUnlockBagNow += UnlockGiftBagNow;
            slot.onCountDownComplete += UpdateDisplay;
        }

        UpdateDisplay();
        rewardedVideoButton.onRewardClaimed += () => ApplicationStateController.instance.AddCoins(AdvertCoins);
        rewardsDisplay.onFinishGiftBagOpening += OnRewardDisplayComplete;
        menuFlow.onMenuNavigated += OnMenuNavigated;
    }

    protected override void OnStart()
    {
        SceneLoader.instance.onSceneLoadStart += HideOnLoad;
        rewardedVideoButton.LoadRewardedVideo();
    }

    void Unlocked(GiftBag bag)
    {
        bag.giftBagState = GiftBagState.Unlocked;
        GiftBagService.SaveInventory(inventory);
        UpdateDisplay();
    }

    void OnRewardDisplayComplete()
    {
        Show(true);
        menuFlow.NavigateToMenu(ApplicationStateController.instance.profile.isCareerStarted && menuFlow.GetNavigationMenu(MenuRole.ExistingCareer) is not null
            ? MenuRole.ExistingCareer
            : MenuRole.Main);
    }

    void OnMenuNavigated(MenuRole role)
    {
        Show(!disabledMenuRoles.Contains(role));
        if (!disabledMenuRoles.Contains(role))
        {
            // Bags won in a match, or settled by a restart, are in the file and not yet here.
            inventory = GiftBagService.GetInventory();
            UpdateDisplay();
        }
    }

    void HideOnLoad() => Show(false);

    void Show(bool isShown) => SceneObject.SetActive(isShown);
}
