/*
 * Raises, reads and sets player skills that are chosen by enum value. Both Field overloads map a
 * skill to the integer that holds it and return a reference, so the other methods read, assign and
 * increment through one mapping. Single points go to one random skill below 100, while training
 * raises a whole group without a limit. Nothing is handed over for saving until UpdatePlayer is
 * called with File.
 */
namespace Ostrevin.Game.Core.Skills;

public enum BattingSkill
{
    ShortBall, LengthBall, FullBall, SquareShot, StraightShot, Aggression, ShotPower,
    ShotPlacement, ShotJudgement, FastBall, MediumBall, SlowBall, RunningSpeed, Temprament,
}

public enum BowlingSkill { Accurecy, BallSpeed, BallSpin, BallSwing, ShortBall, LengthBall, FullBall, Temprament }

public enum PlayerSkillPersistanceType { Fixture, File, None }

/// <summary>Reads and raises a player's skills by name.</summary>
public static class PlayerSkillUpdater
{
    const int HighestSkill = 100;

    /// <summary>
    /// Built from the enum, so a new member is trained and awarded at once and needs its own case
    /// in Field, or these loops throw.
    /// </summary>
    public static readonly IReadOnlyList<BattingSkill> allBattingSkills = Enum.GetValues<BattingSkill>();

    /// <summary>
    /// Without BallSpeed and BallSwing, so neither training nor a single point raises those two for
    /// a spinner.
    /// </summary>
    public static readonly IReadOnlyList<BowlingSkill> spinBowlerSkills =
    [
        BowlingSkill.Accurecy, BowlingSkill.BallSpin,
        BowlingSkill.FullBall, BowlingSkill.LengthBall, BowlingSkill.ShortBall, BowlingSkill.Temprament,
    ];

    public static readonly IReadOnlyList<BowlingSkill> fastBowlerSkills =
    [
        BowlingSkill.Accurecy, BowlingSkill.BallSpeed, BowlingSkill.BallSwing,
        BowlingSkill.FullBall, BowlingSkill.LengthBall, BowlingSkill.ShortBall, BowlingSkill.Temprament,
    ];

    /// <summary>
    /// Every bowler type other than Spin gets the fast list.
    /// </summary>
    public static IReadOnlyList<BowlingSkill> GetBowlingSkills(Player player) =>
        player.bowlingAttributes.bowlerType == BowlerType.Spin ? spinBowlerSkills : fastBowlerSkills;

    /// <summary>Raises one batting skill, chosen at random among those not yet perfect.</summary>
    public static BattingSkill AllocateSkillsPointToBatsman(int playerId)
    {
        var batting = PlayerService.GetPlayerById(playerId).battingAttributes;
        // Skills at 100 or above drop out: with values of 100, 99 and 101, only the 99 can be
        // drawn.
        var candidates = allBattingSkills.Where(skill => Field(batting, skill) < HighestSkill).ToList();
        if (candidates.Count == 0)
        {
            // With nothing left to raise, Temprament is returned though no skill changed, so the
            // result alone does not show that a point was given.
            return BattingSkill.Temprament;
        }

        var chosen = candidates[Rng.Range(0, candidates.Count)];
        Field(batting, chosen)++;
        return chosen;
    }

    /// <summary>Raises one of the skills of his kind of bowling, chosen at random among those not yet perfect.</summary>
    public static BowlingSkill AllocateSkillsPointToBowler(int playerId)
    {
        var player = PlayerService.GetPlayerById(playerId);
        // Only the skills of his bowling type compete for the point, so a spinner with 100 in all
        // six gets nothing even if his BallSpeed is 40.
        var candidates = GetBowlingSkills(player).Where(skill => Field(player.bowlingAttributes, skill) < HighestSkill).ToList();
        if (candidates.Count == 0)
        {
            return BowlingSkill.Temprament;
        }

        var chosen = candidates[Rng.Range(0, candidates.Count)];
        Field(player.bowlingAttributes, chosen)++;
        return chosen;
    }

    /// <summary>Raises every skill of a kind by one, even beyond 100, and saves the player.</summary>
    public static void UpdateTrainingPoints(TrainingType trainingType, Player player)
    {
        // Trained before saving, so that the stored player has the new values.
        Train(trainingType, player);
        UpdatePlayer(player, PlayerSkillPersistanceType.File);
    }

    /// <summary>Raises every skill of a kind by one, even beyond 100, which raises the average of that kind by exactly one.</summary>
    public static void Train(TrainingType trainingType, Player player)
    {
        if (trainingType == TrainingType.Batting)
        {
            var batting = player.battingAttributes;
            // Taken before the loop, since lastSkillValueChange is the average after training less
            // this one.
            var before = batting.GetAverage();
            foreach (var skill in allBattingSkills)
            {
                Field(batting, skill)++;
            }

            batting.lastSkillValueChange = batting.GetAverage() - before;
        }
        else
        {
            var bowling = player.bowlingAttributes;
            var before = bowling.GetAverage();
            foreach (var skill in GetBowlingSkills(player))
            {
                Field(bowling, skill)++;
            }

            bowling.lastSkillValueChange = bowling.GetAverage() - before;
        }
    }

    public static void UpdatePlayer(Player player, PlayerSkillPersistanceType playerSkillPersistanceType)
    {
        // Fixture and None end here without a save; File passes the player to PlayerService as a
        // career record.
        if (playerSkillPersistanceType == PlayerSkillPersistanceType.File)
        {
            PlayerService.UpdatePlayer(player, TeamPersistanceType.Career);
        }
    }

    public static int GetBattingAttributeValue(Player player, BattingSkill battingSkill) => Field(player.battingAttributes, battingSkill);

    public static int GetBowlingAttributeValue(Player player, BowlingSkill bowlingSkill) => Field(player.bowlingAttributes, bowlingSkill);

    /// <summary>
    /// Stores newValue as it is, with no limit to 100 and no save; a caller that wants it kept
    /// follows with UpdatePlayer.
    /// </summary>
    public static void SetBattingAttributeValue(Player player, BattingSkill battingSkill, int newValue) =>
        Field(player.battingAttributes, battingSkill) = newValue;

    public static void SetBowlingAttributeValue(Player player, BowlingSkill bowlingSkill, int newValue) =>
        Field(player.bowlingAttributes, bowlingSkill) = newValue;

    /// <summary>
    /// The reference points into the attributes object, so a write through it changes the player
    /// himself. Some fields are named differently from their skill: ShotPlacement uses
    /// shotAccurecy, and FastBall, MediumBall and SlowBall use shotSpeed, shotMedium and
    /// shotSpinner.
    /// </summary>
    static ref int Field(BattingAttributes batting, BattingSkill skill)
    {
        switch (skill)
        {
            case BattingSkill.ShortBall: return ref batting.shortBallStrength;
            case BattingSkill.LengthBall: return ref batting.lengthBallStrength;
            case BattingSkill.FullBall: return ref batting.fullBallStrength;
            case BattingSkill.SquareShot: return ref batting.squareStrength;
            case BattingSkill.StraightShot: return ref batting.straightStrength;
            case BattingSkill.Aggression: return ref batting.aggression;
            case BattingSkill.ShotPower: return ref batting.shotPower;
            case BattingSkill.ShotPlacement: return ref batting.shotAccurecy;
            case BattingSkill.ShotJudgement: return ref batting.shotJudgement;
            case BattingSkill.FastBall: return ref batting.shotSpeed;
            case BattingSkill.MediumBall: return ref batting.shotMedium;
            case BattingSkill.SlowBall: return ref batting.shotSpinner;
            case BattingSkill.RunningSpeed: return ref batting.runningSpeed;
            case BattingSkill.Temprament: return ref batting.temprament;
            default: throw new ArgumentOutOfRangeException(nameof(skill), skill, "No such skill");
        }
    }

    /// <summary>
    /// The ball-length and temprament fields here belong to the bowling attributes, apart from the
    /// batting fields of the same names, so raising a bowler's ShortBall leaves his batting alone.
    /// </summary>
    static ref int Field(BowlingAttributes bowling, BowlingSkill skill)
    {
        switch (skill)
        {
            case BowlingSkill.Accurecy: return ref bowling.bowlAccurecy;
            case BowlingSkill.BallSpeed: return ref bowling.bowlSpeed;
            case BowlingSkill.BallSpin: return ref bowling.bowlSpin;
            case BowlingSkill.BallSwing: return ref bowling.bowlSwing;
            case BowlingSkill.ShortBall: return ref bowling.shortBallStrength;
            case BowlingSkill.LengthBall: return ref bowling.lengthBallStrength;
            case BowlingSkill.FullBall: return ref bowling.fullBallStrength;
            case BowlingSkill.Temprament: return ref bowling.temprament;
            default: throw new ArgumentOutOfRangeException(nameof(skill), skill, "No such skill");
        }
    }
}
