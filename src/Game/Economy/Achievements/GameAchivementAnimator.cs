/*
 * Fills the banner's texts for the side that earned the entry and, when its animation ends, hides
 * it and tells the listener.
 */
namespace Ostrevin.Game.Economy.Achievements;

/// <summary>The banner that announces an achievement.</summary>
public sealed class GameAchivementAnimator : Component
{
    public required Label titleText;
    public required Label descriptionText;
    public required Label coinsText;
    public event Action? onAnimationComplete;

    public void UpdateDetails(GameAchivementsEntry entry)
    {
        var isUsers = entry.gameAchivementMode == GameAchivementMode.User;
        titleText.Text = isUsers ? entry.userTitle : entry.cpuTitle;
        descriptionText.Text = isUsers ? entry.userDescription : entry.cpuDescription;
        coinsText.Text = $"+{entry.Coins}<sprite=41 color=7777777>";
    }

    /// <summary>Called by the banner's animation as it ends.</summary>
    public void AnimationComplete()
    {
        // Hidden before the event is raised: the controller's handler shows the next banner only
        // if this one is inactive.
        SceneObject.SetActive(false);
        onAnimationComplete?.Invoke();
    }
}
