/*
 * Fills the given rows with a player's skills, highest value first. The primary role picks the
 * batting or the bowling helper, which pairs each configured label with the player's value for it,
 * and the sorted result is then written row by row.
 */
namespace Ostrevin.Game.Modes.Squads;

/// <summary>One of a player's skills, as it is listed.</summary>
public sealed record PlayerSkillDisplayData(string label, int value, PlayerSkillType skillType);

/// <summary>One row of a player's best skills.</summary>
public sealed record PlayerTopSkillDisplayEntry(Label skillName, Label value, Picture icon);

/// <summary>Lists a bowler's best bowling skills, and anyone else's best batting skills.</summary>
public sealed class PlayerTopSkillsDisplayController
{
    public required IReadOnlyList<PlayerTopSkillDisplayEntry> topSkillDisplayEntries;
    public required Sprite batsmanSkillIcon, bowlerSkillIcon;

    public void UpdateSkillsDisplay(Player player)
    {
        var skills = player.primaryRole == PlayerRole.Bowler ? BowlingSkills(player) : BattingSkills(player);
        // Zip stops at the shorter side: with three rows and five skills the two lowest are left
        // out, and with more rows than skills the spare rows keep their earlier text. The sort is
        // stable, so equal values stay in the order the labels came.
        foreach (var (row, skill) in topSkillDisplayEntries.Zip(skills.OrderByDescending(skill => skill.value)))
        {
            row.icon.Sprite = skill.skillType == PlayerSkillType.Bowling ? bowlerSkillIcon : batsmanSkillIcon;
            row.skillName.Text = skill.label.ToUpperInvariant();
            row.value.Text = $"{skill.value}";
        }
    }

    static IEnumerable<PlayerSkillDisplayData> BattingSkills(Player player) => SkillDisplayConfig.battingSkillLabels.Select(skill =>
        new PlayerSkillDisplayData(skill.Value, PlayerSkillUpdater.GetBattingAttributeValue(player, skill.Key), PlayerSkillType.Batting));

    static IEnumerable<PlayerSkillDisplayData> BowlingSkills(Player player) => SkillDisplayConfig.bowlingSkillLabels.Select(skill =>
        new PlayerSkillDisplayData(skill.Value, PlayerSkillUpdater.GetBowlingAttributeValue(player, skill.Key), PlayerSkillType.Bowling));
}
