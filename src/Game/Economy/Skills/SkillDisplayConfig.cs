/*
 * Holds the on-screen label of each batting and bowling skill in two tables, which
 * SkillUpgradeDisplay indexes by skill. Indexing throws for a skill that is not listed, so a new
 * skill needs its entry here before it can be announced.
 */
namespace Ostrevin.Game.Economy.Skills;

/// <summary>What the skills are called on screen.</summary>
public static class SkillDisplayConfig
{
    /// <summary>
    /// Enumeration follows the order written here, so moving an entry reorders whatever walks the
    /// table.
    /// </summary>
    public static readonly OrderedDictionary<BattingSkill, string> battingSkillLabels = new()
    {
        [BattingSkill.Aggression] = "Aggression",
        [BattingSkill.FastBall] = "Fast Ball",
        [BattingSkill.FullBall] = "Full Ball",
        [BattingSkill.LengthBall] = "Length Ball",
        [BattingSkill.MediumBall] = "Medium Ball",
        [BattingSkill.RunningSpeed] = "Running Speed",
        [BattingSkill.ShortBall] = "Short Ball",
        [BattingSkill.ShotJudgement] = "Shot Judgement",
        [BattingSkill.ShotPlacement] = "Shot Placement",
        [BattingSkill.ShotPower] = "Shot Power",
        [BattingSkill.SlowBall] = "Slow Ball",
        [BattingSkill.SquareShot] = "Square Shot",
        [BattingSkill.StraightShot] = "Straight Shot",
        [BattingSkill.Temprament] = "Temprament",
    };

    /// <summary>
    /// Full, length and short ball and Temprament appear in both tables under separate enums, so
    /// changing a label here leaves the batting one as it was.
    /// </summary>
    public static readonly OrderedDictionary<BowlingSkill, string> bowlingSkillLabels = new()
    {
        [BowlingSkill.Accurecy] = "Accurecy",
        [BowlingSkill.BallSpeed] = "Ball Speed",
        [BowlingSkill.FullBall] = "Full Ball",
        [BowlingSkill.LengthBall] = "Length Ball",
        [BowlingSkill.BallSpin] = "Ball Spin",
        [BowlingSkill.BallSwing] = "Ball Swing",
        [BowlingSkill.ShortBall] = "Short Ball",
        [BowlingSkill.Temprament] = "Temprament",
    };
}
