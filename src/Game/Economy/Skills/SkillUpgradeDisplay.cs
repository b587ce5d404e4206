/*
 * Announces a raised skill by filling two labels and switching its object on. Both UpdateDisplay
 * overloads look up the label and the player's current value, then share Show.
 */
namespace Ostrevin.Game.Economy.Skills;

/// <summary>Names a skill that has just risen, with its new value, for a few seconds.</summary>
public sealed class SkillUpgradeDisplay : Component
{
    const string skillCountTemplate = "{0}/100";
    const float SecondsShown = 3f;

    public required Label title, description;

    public void UpdateDisplay(Player player, BattingSkill battingSkill) =>
        Show(SkillDisplayConfig.battingSkillLabels[battingSkill], PlayerSkillUpdater.GetBattingAttributeValue(player, battingSkill));

    public void UpdateDisplay(Player player, BowlingSkill bowlingSkill) =>
        Show(SkillDisplayConfig.bowlingSkillLabels[bowlingSkill], PlayerSkillUpdater.GetBowlingAttributeValue(player, bowlingSkill));

    public void OnAnimationComplete() => SceneObject.SetActive(false);

    /// <summary>
    /// The countdown starts on enabling, so Show needs no timer of its own.
    /// </summary>
    protected override void OnEnable() => After(SecondsShown, OnAnimationComplete);

    void Show(string label, int value)
    {
        title.Text = label.ToUpperInvariant();
        description.Text = string.Format(skillCountTemplate, value);
        // Switched on last, so the popup appears with its new texts already in place.
        SceneObject.SetActive(true);
    }
}
