/*
 * Counts a label from zero to a target over two seconds of real time, stepped by OnFrame after
 * StartCoinAmountAnimation resets the fields.
 */
namespace Ostrevin.Game.Economy.Coins;

/// <summary>Counts a label up to an amount of coins.</summary>
public sealed class CoinAmountAnimationController : Component
{
    const float animationDuration = 2;

    public required Label textMesh;

    float currentDuration;
    int currentAmount;
    int targetAmount;

    public bool isAnimating { get; private set; }

    public void StartCoinAmountAnimation(int amount)
    {
        (currentDuration, currentAmount, targetAmount) = (0, 0, amount);
        isAnimating = true;
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        currentDuration += Time.RealDelta;
        isAnimating = currentDuration <= animationDuration;
        // At 1 second a target of 500 gives 250; the last frame takes the target itself, so
        // truncation cannot leave it short.
        var nextAmount = isAnimating ? (int)(currentDuration / animationDuration * targetAmount) : targetAmount;
        // The last frame writes regardless, so a target of 0 still gets its text.
        if (nextAmount > currentAmount || !isAnimating)
        {
            currentAmount = nextAmount;
            textMesh.Text = $"{currentAmount}<sprite=41>";
        }
    }
}
