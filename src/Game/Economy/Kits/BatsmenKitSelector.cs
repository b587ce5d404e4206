namespace Ostrevin.Game.Economy.Kits;

/// <summary>The kit shop: buys kits into the inventory, and gives one to the player it was opened for if it is stronger than all of his.</summary>
public sealed class BatsmenKitSelector : Widget
{
    const string OwnedFormat = "{0} KITS OWNED";

    public required List<BatsmenKitPresentaion> batsmenKitPresentaions;
    public required Button closeShopButton;

    public BatsmenKitInventory kitInventory = new();
    public Player? targetPlayer;
    public List<BatsmenKit> playerAssignedKits = [];
    public BatsmenKit? desiredKit;

    /// <summary>Raised after a kit has been given and saved with its player.</summary>
    public event Action? onKitAssigned;

    public void OpenWindow(Player player)
    {
        GameAnalytics.AddEvent("BatsmenKitShopOpen");
        kitInventory = BatsmenKitInventory.Load();
        targetPlayer = player;

        // Ids the table does not know stand for no kit at all.
        playerAssignedKits = [.. player.kitIds.Select(BatsmenKitConfig.GetBatsmenKit).OfType<BatsmenKit>()];
        SceneObject.SetActive(true);
        UpdateRows();
    }

    public void CloseWindow() => SceneObject.SetActive(false);

    public void OnPurchaseStart(BatsmenKit selectedKit)
    {
        desiredKit = selectedKit;
        var when = Host.UtcNow;
        var entity = new TransactionEntity { cost = selectedKit.price, productId = selectedKit.productId };
        TransactionService.Instance.StartTransaction(entity, _ =>
        {
            kitInventory.Add(selectedKit, when);
            PersistanceManager.SaveData(kitInventory);
            UpdateRows();
        }, onError: null, SceneObject, BatsmenKitInventory.ReceiptOf(selectedKit, when));
    }

    /// <summary>The kit is marked given in the inventory first, then saved with the player at once, which the next load repeats if need be.</summary>
    public void AssignKitToPlayer(BatsmenKitLevel batsmenKitLevel)
    {
        var transaction = kitInventory.batsmenKitTransactions.Find(held => held.isAvailable && held.batsmenKit.kitLevel == batsmenKitLevel)
            ?? throw new InvalidOperationException("Something unexpeded occured!! Maybe the kit you are trying to assign is not found!");
        if (targetPlayer is not { } player || !CanTake(transaction.batsmenKit))
        {
            return;
        }

        (transaction.playerId, transaction.isAvailable, transaction.usedTime) = (player.id, false, Host.UtcNow);
        PersistanceManager.SaveData(kitInventory);
        PlayerService.SaveBattingKit(player.id, transaction.batsmenKit.productId);
        targetPlayer = PlayerService.GetPlayerById(player.id);
        CloseWindow();
        onKitAssigned?.Invoke();
    }

    protected override void OnCreate()
    {
        closeShopButton.onClick += CloseWindow;
        foreach (var row in batsmenKitPresentaions)
        {
            var kit = BatsmenKitConfig.GetBatsmenKit(row.kitLevel);
            row.purchaseButton.onClick += () => OnPurchaseStart(kit);
            row.purchaseSecondaryButton.onClick += () => OnPurchaseStart(kit);
            row.assignKit.onClick += () => AssignKitToPlayer(row.kitLevel);
        }
    }

    bool CanTake(BatsmenKit kit) => !playerAssignedKits.Exists(held => held.strength >= kit.strength);

    void UpdateRows()
    {
        foreach (var row in batsmenKitPresentaions)
        {
            var kit = BatsmenKitConfig.GetBatsmenKit(row.kitLevel);
            var count = kitInventory.GetKitCount(row.kitLevel);
            row.priceLabel.Text = $"{kit.price}<sprite=41>";
            row.inventory.Text = string.Format(OwnedFormat, count);
            row.assignKit.Interactable = count > 0 && CanTake(kit);
        }
    }
}
