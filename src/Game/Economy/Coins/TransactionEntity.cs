namespace Ostrevin.Game.Economy.Coins;

public enum TransactionEntityState { Started, Success, Failed }

/// <summary>One attempt to spend coins.</summary>
public sealed class TransactionEntity
{
    /// <summary>What is bought, in the buyer's own terms.</summary>
    public int productId;
    public int cost;
    public int trasactionId;
    public TransactionEntityState state;
    public JsonDateTime completedOn;
}

/// <summary>Every transaction on this device, failed ones included, oldest first.</summary>
public sealed class TransactionHistory
{
    public List<TransactionEntity> transactionEntities = [];
}
