/*
 * Fills two meters from a player's skill entry and hands a newly gained skill to the popup.
 * UpdateSkillEntry does the shared work, then calls AnnounceUpgrade, where each subclass handles
 * its own discipline's flag. Clearing that flag on the entry is what limits a gain to one
 * announcement.
 */
namespace Ostrevin.Game.Economy.Skills;

/// <summary>The focus and skill meters of the player whom the user controls, and the popup for a skill he has just gained.</summary>
public abstract class SkillInfo : Component
{
    public required Picture powerMeter, skillMeter;
    public required SkillUpgradeDisplay skillUpgradeDisplay;

    public static PlayerSkillEntry EntryOf(Player player)
    {
        // The skills come from the score context in a match and from the practice service
        // otherwise, so the matching one must exist before this is called.
        var skills = GameConfig.IsMatch ? ScoreController.instance.scoreContext.playerSkillContext : SceneService<IPracticeSkills>.instance.playerSkillContext;
        return skills.GetPlayerSkillEntry(player.id) ?? throw new InvalidOperationException($"Player {player.id} has no skill entry");
    }

    public void UpdateSkillEntry(PlayerSkillEntry playerSkill)
    {
        // Clamping keeps the meter within its ends: a focus of 1.2 draws as full.
        powerMeter.Fill = Maths.Clamp01(playerSkill.focus);
        skillMeter.Fill = Maths.Clamp01(playerSkill.skillProgress);
        AnnounceUpgrade(playerSkill, PlayerService.GetPlayerById(playerSkill.playerId));
    }

    /// <summary>
    /// An implementation must clear the flag it reads, or the next update would announce the same
    /// skill again.
    /// </summary>
    protected abstract void AnnounceUpgrade(PlayerSkillEntry entry, Player player);
}

public sealed class BatsmanSkillInfo : SkillInfo
{
    protected override void AnnounceUpgrade(PlayerSkillEntry entry, Player player)
    {
        if (entry.hasBattingSkillUpgraded)
        {
            skillUpgradeDisplay.UpdateDisplay(player, entry.upgradedBattingSkill);
        }

        entry.hasBattingSkillUpgraded = false;
    }
}

public sealed class BowlerSkillInfo : SkillInfo
{
    /// <summary>
    /// Touches only the bowling flag, so a batting gain waiting on the same entry stays for
    /// BatsmanSkillInfo.
    /// </summary>
    protected override void AnnounceUpgrade(PlayerSkillEntry entry, Player player)
    {
        if (entry.hasBowlingSKillUpgraded)
        {
            skillUpgradeDisplay.UpdateDisplay(player, entry.upgradedBowlingSkill);
        }

        entry.hasBowlingSKillUpgraded = false;
    }
}
