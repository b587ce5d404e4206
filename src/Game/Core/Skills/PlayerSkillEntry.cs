namespace Ostrevin.Game.Core.Skills;

/// <summary>One player's focus, and his progress towards the next skill point.</summary>
public sealed class PlayerSkillEntry
{
    /// <summary>0 to 1 once he has been involved in a ball.</summary>
    public float focus;
    public float skillProgress;
    public int playerId;

    // The two flags stay up until the new skill has been shown.
    public bool hasBattingSkillUpgraded;
    public BattingSkill upgradedBattingSkill;
    public bool hasBowlingSKillUpgraded;
    public BowlingSkill upgradedBowlingSkill;

    public void Reset()
    {
        focus = 0;
        skillProgress = 0;
        hasBattingSkillUpgraded = false;
        hasBowlingSKillUpgraded = false;
    }
}
