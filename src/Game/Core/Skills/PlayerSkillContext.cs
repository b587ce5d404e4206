/*
 * Keeps one entry of focus and skill progress per player for a match or a net session.
 * OnMatchStart or OnPractiseStart fills the list, after which UpdatePlayerFocus moves a player's
 * focus and turns part of each gain into progress. When progress is full, AwardPoint raises a
 * skill through PlayerSkillUpdater, marks the entry, raises the event and saves the player.
 */
using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Skills;

public enum TrainingType { Batting, Bowling }

/// <summary>The focus and skill progress of everybody in a match or a net session.</summary>
public sealed class PlayerSkillContext
{
    /// <summary>
    /// Far above the 0 to 1 range, so a player's first update clamps it to 1: a change of -0.3
    /// gives 9.7, then 1.
    /// </summary>
    const float FocusAtMatchStart = 10;
    const float GainPerWristbandLevel = 0.25f;
    /// <summary>
    /// Progress is a sum of floats that can stop just short of 1, hence the small tolerance.
    /// </summary>
    const float FullProgress = 1 - 1e-6f;

    public List<PlayerSkillEntry> allPlayers = [];
    public event Action<Player, BattingSkill>? onBatsmanSkillUpgrade;
    public event Action<Player, BowlingSkill>? onBowlerSkillUpgrade;

    public void OnMatchStart(MatchDetails matchDetails) => allPlayers.AddRange(
        matchDetails.homeTeamPlayers.Concat(matchDetails.awayTeamPlayers)
            .Select(player => new PlayerSkillEntry { playerId = player.id, focus = FocusAtMatchStart }));

    public void OnPractiseStart(Team team) => allPlayers = [.. team.players.Select(id => new PlayerSkillEntry { playerId = id })];

    public PlayerSkillEntry? GetPlayerSkillEntry(int playerId) => allPlayers.Find(entry => entry.playerId == playerId);

    /// <param name="mayProgress">False for a player whose record is not this device's to change: his focus moves, his skills stay.</param>
    public void UpdatePlayerFocus(Player player, TrainingType trainingType, float focusIncement, bool mayProgress = true)
    {
        var entry = GetPlayerSkillEntry(player.id) ?? throw new InvalidOperationException($"Player {player.id} is not taking part");
        var change = focusIncement * (1 + GainPerWristbandLevel * player.accessories.wristbandLevel);
        entry.focus = Maths.Clamp01(entry.focus + change);
        if (change <= 0 || !mayProgress)
        {
            return;
        }

        // Progress grows by the unclamped change, so it still rises when focus is already at 1. At
        // wristband level 0 a gain of 0.1 adds 0.025, so forty of them earn a point.
        entry.skillProgress = Maths.Clamp01(entry.skillProgress + change * PlayerTrainingConfig.focusToSkillMultiplier);
        if (entry.skillProgress >= FullProgress)
        {
            AwardPoint(entry, player, trainingType);
            entry.skillProgress = 0;
        }
    }

    void AwardPoint(PlayerSkillEntry entry, Player player, TrainingType trainingType)
    {
        if (trainingType == TrainingType.Bowling)
        {
            entry.upgradedBowlingSkill = PlayerSkillUpdater.AllocateSkillsPointToBowler(player.id);
            entry.hasBowlingSKillUpgraded = true;
            onBowlerSkillUpgrade?.Invoke(player, entry.upgradedBowlingSkill);
        }
        else
        {
            entry.upgradedBattingSkill = PlayerSkillUpdater.AllocateSkillsPointToBatsman(player.id);
            entry.hasBattingSkillUpgraded = true;
            onBatsmanSkillUpgrade?.Invoke(player, entry.upgradedBattingSkill);
        }

        PlayerSkillUpdater.UpdatePlayer(player, PlayerSkillPersistanceType.File);
    }
}
