/*
 * Fills three labels from one bonus line, so 3 at 50 coins reads x3 and 150.
 */
namespace Ostrevin.Game.Economy.Bonuses;

/// <summary>Shows one line of a match's earnings.</summary>
public sealed class SingleMatchBonusController : Widget
{
    public required Label label;
    public required Label multiplier;
    public required Label coins;

    public void UpdateBonusDisplay(SingleMatchBonus bonus)
    {
        label.Text = bonus.name.ToUpperInvariant();
        multiplier.Text = $"x{bonus.multiplier}";
        // Hidden for a line such as the victory, whose count says nothing.
        multiplier.SceneObject.SetActive(bonus.hasMultiplier);
        coins.Text = $"{bonus.Coins}";
    }
}
