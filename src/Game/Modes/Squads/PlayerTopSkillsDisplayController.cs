namespace Ostrevin.Game.Modes.Squads;

/// <summary>One row of a player's best skills.</summary>
public sealed record PlayerTopSkillDisplayEntry(Label skillName, Label value, Picture icon);

/// <summary>Lists a bowler's best bowling skills, and anyone else's best batting skills.</summary>
public sealed class PlayerTopSkillsDisplayController
{
    public required IReadOnlyList<PlayerTopSkillDisplayEntry> topSkillDisplayEntries;
    public required Sprite batsmanSkillIcon, bowlerSkillIcon;

    public void UpdateSkillsDisplay(Player player)
    {
        bool bowls = player.primaryRole == PlayerRole.Bowler;
        IEnumerable<(string Label, int Value)> skills = bowls
            ? SkillDisplayConfig.bowlingSkillLabels.Select(
                skill => (skill.Value, PlayerSkillUpdater.GetBowlingAttributeValue(player, skill.Key)))
            : SkillDisplayConfig.battingSkillLabels.Select(
                skill => (skill.Value, PlayerSkillUpdater.GetBattingAttributeValue(player, skill.Key)));
        foreach ((PlayerTopSkillDisplayEntry row, (string label, int value)) in topSkillDisplayEntries.Zip(skills.OrderByDescending(skill => skill.Value)))
        {
            row.icon.Sprite = bowls ? bowlerSkillIcon : batsmanSkillIcon;
            row.skillName.Text = label.ToUpperInvariant();
            row.value.Text = $"{value}";
        }
    }
}
