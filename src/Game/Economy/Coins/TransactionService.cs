using System.Text.Json;

namespace Ostrevin.Game.Economy.Coins;

/// <summary>The only way to spend coins. When they are short it opens the coin shop.</summary>
public sealed class TransactionService : SceneSingleton<TransactionService>
{
    public const string LogFileName = "Transactions.gd";

    public required PurchaseController purchaseController;
    public TransactionHistory transactionHistory = new();

    /// <summary>Raised when the coin shop closes. It holds one handler: assign it, do not add to it.</summary>
    public Action? onTransactionAborted;

    public static TransactionService Instance => instance;

    /// <summary>Calls exactly one of the two callbacks before it returns. The coin shop would cover <paramref name="activeCanvas"/>.</summary>
    /// <param name="receipt">Saved with the spent coins, for a purchase whose record is written after, by the success callback.</param>
    public void StartTransaction(
        TransactionEntity entity, Action<TransactionEntity> onSuccess, Action<TransactionEntity>? onError, SceneObject? activeCanvas,
        string? receipt = null)
    {
        var state = ApplicationStateController.instance;
        var isShort = state.LoadProfile().balance < entity.cost;
        var succeeds = !isShort && entity.cost >= 0;
        GameAnalytics.AddEvent(succeeds ? $"CoinTransactionSuccess{entity.productId}" : $" CoinTransactionFailure {entity.productId}");
        if (succeeds)
        {
            state.SpendCoins(entity.cost, receipt);
        }
        else if (isShort)
        {
            purchaseController.OpenShopWindow(activeCanvas);
        }

        entity.state = succeeds ? TransactionEntityState.Success : TransactionEntityState.Failed;
        entity.completedOn = Host.UtcNow;
        transactionHistory.transactionEntities.Add(entity);
        UpdateTransactionHistory();
        (succeeds ? onSuccess : onError)?.Invoke(entity);
    }

    public void UpdateTransactionHistory() => DataFolder.Write(LogFileName, Json.Write(transactionHistory));

    protected override void OnCreate()
    {
        purchaseController.onShopWindowClosed = () => onTransactionAborted?.Invoke();
        try
        {
            if (DataFolder.Read(LogFileName) is { } log)
            {
                transactionHistory.transactionEntities = Json.Read<TransactionHistory>(log).transactionEntities ?? [];
            }
        }
        catch (JsonException)
        {
            Log.Warning("The log of transactions cannot be read, so a new one is begun");
            DataFolder.SetAside(LogFileName);
        }
    }
}
