/*
 * Holds a player's batting skills and picks the one that suits a given bowler or length of ball.
 * Seven of them form the average and are trained together; aggression, temperament and the
 * strengths by length and direction stand outside both.
 */
namespace Ostrevin.Game.Core.Players;

/// <summary>Batting skills, each from 0 to 100.</summary>
public sealed class BattingAttributes
{
    public int shotPower;
    public int shotAccurecy;
    public int shotJudgement;

    /// <summary>Skill against fast bowling.</summary>
    public int shotSpeed;
    public int shotMedium;
    public int shotSpinner;
    public int runningSpeed;
    public int aggression;
    public int shortBallStrength;
    public int lengthBallStrength;
    public int fullBallStrength;
    public int squareStrength;
    public int straightStrength;
    public int temprament;

    /// <summary>How far the last training moved the average.</summary>
    public int lastSkillValueChange;

    /// <summary>
    /// Whole-number division drops the fraction: a sum of 489 gives 69.
    /// </summary>
    public int GetAverage() => (shotPower + shotAccurecy + shotJudgement + shotSpeed + shotMedium + shotSpinner + runningSpeed) / 7;

    /// <summary>
    /// Anything but Fast or Medium is met with the skill against spin.
    /// </summary>
    public int GetSkillAgainst(BowlerType bowlerType) => bowlerType switch
    {
        BowlerType.Fast => shotSpeed,
        BowlerType.Medium => shotMedium,
        _ => shotSpinner,
    };

    public int GetLengthStrength(BallLengthType length) => length switch
    {
        BallLengthType.Full => fullBallStrength,
        BallLengthType.Good => lengthBallStrength,
        _ => shortBallStrength,
    };

    /// <summary>Raises the seven skills that make up the average.</summary>
    public void AssignSkillPoints(int point)
    {
        // These must stay the same seven that GetAverage reads: each gains the full amount, so the
        // average rises by exactly that amount.
        shotPower += point;
        shotAccurecy += point;
        shotJudgement += point;
        shotSpeed += point;
        shotMedium += point;
        shotSpinner += point;
        runningSpeed += point;
    }
}
