/*
 * Works out how a player's next accessory levels can be paid for, and carries the purchase
 * through. A refresh gives each option its level, price and way of paying, then turns one that is
 * out of reach into an advert offer. Clicks come back through the options' events, and the point,
 * coin and advert routes all end in Upgrade, which raises the level, stores the player and
 * refreshes again. Set player before refreshing, because without one the refresh leaves the
 * options as they were.
 */
namespace Ostrevin.Game.Economy.Upgrades;

public enum AccessoryPlayerMode { Batsman, Bolwer }

/// <summary>Sells the next level of each of a player's accessories: for a point, for coins, or, one at a time, for an advert.</summary>
public sealed class AccessoryPurchaseController : Widget
{
    public required List<AccessoryPurchaseOption> purchaseOptions;

    /// <summary>Whose accessories are on offer. Refresh after setting it.</summary>
    public Player? player;
    public AccessoryPlayerMode playerMode;
    public bool stopTimeDuringTransaction;

    /// <summary>Raised after every upgrade, with the option that was bought.</summary>
    public event Action<AccessoryPurchaseOption>? onUpgrade;
    public event Action? onNewBall;

    readonly RewardOffer offer = new();
    /// <summary>
    /// The one option now offered for an advert, or null when points or coins cover them all; it is
    /// picked afresh at every refresh.
    /// </summary>
    AccessoryPurchaseOption? currentVideoReward;

    static ApplicationStateController State => ApplicationStateController.instance;

    public static int GetAccessoryPrice(int level) => UpgradePrice.Of(level);

    /// <summary>Turns to the striker or the bowler of the coming ball.</summary>
    public void OnResetScene()
    {
        var score = ScoreController.instanceOrNull?.scoreContext;
        var id = playerMode == AccessoryPlayerMode.Batsman ? score?.GetStriker()?.batsmenId : score?.GetBowler()?.bowlerId;
        var side = playerMode == AccessoryPlayerMode.Batsman ? score?.GetBattingTeam() : score?.GetBowlingTeam();

        // Online the other side's players belong to the other device: nothing of theirs is for sale here.
        var isOthers = score?.matchMode == MatchMode.Network && side?.isUsersTeam == false;
        // With no score or nobody at the crease the id is null, so the panel has no buyer and
        // purchases do nothing.
        player = id is null || isOthers ? null : PlayerService.GetPlayerById(id.Value);
        UpdateAllAccessories();
        onNewBall?.Invoke();
    }

    public void UpdateAllAccessories()
    {
        if (player is null)
        {
            return;
        }

        var profile = State.profile;
        foreach (var option in purchaseOptions)
        {
            option.currentLevel = player.accessories.GetAccessoryLevel(option.AssessoryPurchaseType);
            // The price is that of the level being bought: from level 2 it is UpgradePrice.Of(3),
            // 100 raised by a tenth three times, or 133.
            option.priceAmount = GetAccessoryPrice(option.currentLevel + 1);
            var points = profile.career.accessoriesPoints.GetValueOrDefault(option.AssessoryPurchaseType);
            var withoutPoints = option.priceAmount < profile.balance ? AccessoryPurchaseMode.Coins : AccessoryPurchaseMode.None;
            // Points win over coins, so a player holding even one point for this accessory is not
            // asked for money.
            option.SetUpgradeMode(points > 0 ? AccessoryPurchaseMode.Points : withoutPoints, points);
        }

        var outOfReach = purchaseOptions.FindAll(option => option.purchaseMode == AccessoryPurchaseMode.None);
        currentVideoReward = outOfReach.Count > 0 ? ShowRng.Pick(outOfReach) : null;
        currentVideoReward?.SetUpgradeMode(AccessoryPurchaseMode.Rewards, 0);
    }

    public void PurchaseAccessory(AccessoryPurchaseOption purchaseOption)
    {
        if (player is not { } buyer)
        {
            return;
        }

        if (purchaseOption.purchaseMode == AccessoryPurchaseMode.Points)
        {
            var accessory = purchaseOption.AssessoryPurchaseType;
            // The point is taken before Upgrade, whose closing refresh reads the count: spending
            // the last one moves the option on to another way of paying.
            State.Credit(profile => profile.career.accessoriesPoints[accessory]--, UpgradeReceipts.Of(buyer, accessory));
            Upgrade(buyer, purchaseOption);
        }
        else if (purchaseOption.purchaseMode == AccessoryPurchaseMode.Coins)
        {
            PayCoins(buyer, purchaseOption);
        }
    }

    public void DisplayRewardedVideos(AccessoryPurchaseOption purchaseOption)
    {
        // Without a loaded advert, Show would have nothing to play and RestoreTime might not be
        // called, so time is stopped only once the offer is ready.
        if (offer.IsReady && player is { } buyer)
        {
            StopTime();
            offer.Show(() => Upgrade(buyer, purchaseOption), RestoreTime);
        }
    }

    protected override void OnCreate()
    {
        State.onCoinBalanceChange += UpdateAllAccessories;
        foreach (var option in purchaseOptions)
        {
            option.onOptionCoinPurchase += PurchaseAccessory;
            option.onOptionPointPurchase += PurchaseAccessory;
            option.onRewardButtonClicked += DisplayRewardedVideos;
        }

        UpdateAllAccessories();
    }

    protected override void OnFrame()
    {
        if (currentVideoReward is not null)
        {
            offer.KeepLoaded();
            currentVideoReward.accessoryRewardButton.ShowReady(offer.IsReady);
            currentVideoReward.rewardUpgradeGraphics.Interactable = offer.IsReady;
        }
    }

    void PayCoins(Player buyer, AccessoryPurchaseOption option)
    {
        StopTime();
        GameAnalytics.AddEvent("AccessoryPurchaseStart");
        // An aborted payment must also let time run again, so the handler is set before the
        // transaction starts.
        TransactionService.Instance.onTransactionAborted = EndTransaction;
        var entity = new TransactionEntity { productId = option.currentLevel + 1, cost = option.priceAmount };
        TransactionService.Instance.StartTransaction(entity, OnPaid, onError: null, SceneObject.FindInParents<Canvas>()?.SceneObject,
            UpgradeReceipts.Of(buyer, option.AssessoryPurchaseType));

        void OnPaid(TransactionEntity paid)
        {
            // The buyer is captured at the click, so a new ball that changes player during payment
            // does not redirect the upgrade.
            Upgrade(buyer, option);
            EndTransaction();
        }
    }

    void EndTransaction()
    {
        TransactionService.Instance.onTransactionAborted = null;
        RestoreTime();
    }

    void Upgrade(Player buyer, AccessoryPurchaseOption option)
    {
        var accessory = option.AssessoryPurchaseType;
        GameAnalytics.AddEvent("AccessoryPurchased");
        // The level is read from the buyer again, since the option may have been refreshed for
        // someone else meanwhile.
        buyer.accessories.UpdateAccessoryLevel(accessory, buyer.accessories.GetAccessoryLevel(accessory) + 1);
        PlayerService.UpdatePlayer(buyer, TeamPersistanceType.Career);
        option.successAnimator.PlayAnimation();
        // Handlers run before the refresh below, so they should take the new level from the
        // player, not from option.currentLevel.
        onUpgrade?.Invoke(option);
        UpdateAllAccessories();
    }

    void StopTime()
    {
        // RestoreTime tests the same flag, so changing it between the two calls would leave the
        // hold in place.
        if (stopTimeDuringTransaction)
        {
            TimeFreeze.Hold(this);
        }
    }

    void RestoreTime()
    {
        if (stopTimeDuringTransaction)
        {
            TimeFreeze.Release(this);
        }
    }
}
