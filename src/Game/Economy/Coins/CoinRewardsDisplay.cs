/*
 * Keeps the offered amount in rewardAmount and shows it signed, so 50 reads +50 before the sprite.
 */
namespace Ostrevin.Game.Economy.Coins;

/// <summary>Shows the coins on offer.</summary>
public sealed class CoinRewardsDisplay : Component
{
    public required Label textMesh;
    public int rewardAmount;

    public void UpdateCoinCount(int amount)
    {
        rewardAmount = amount;
        textMesh.Text = $"+{amount}<sprite=41 color=5555555>";
    }
}
