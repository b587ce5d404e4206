/*
 * Holds a player's bowling skills and lets bowlerType decide which of them count. Spinners are
 * averaged over spin and the five shared skills, the others over speed, swing and the same five,
 * and training follows the same split. Changing bowlerType thus changes the average without
 * touching a skill.
 */
namespace Ostrevin.Game.Core.Players;

public enum BowlerType { Fast, Medium, Spin }

public enum BallSpinType { None, Off, Leg }

/// <summary>What kind of bowler a player is, and his bowling skills from 0 to 100.</summary>
public sealed class BowlingAttributes
{
    public BowlerType bowlerType;
    public int bowlSpeed;
    public int bowlSwing;
    public int bowlSpin;
    public BallSpinType spinType;
    public int bowlAccurecy;

    /// <summary>The level he was generated at. <see cref="GetAverage"/> follows his training.</summary>
    public int average;
    public int shortBallStrength;
    public int lengthBallStrength;
    public int fullBallStrength;
    public int temprament;

    /// <summary>How far the last training moved the average.</summary>
    public int lastSkillValueChange;

    /// <summary>
    /// The same five skills that RaiseSharedSkills trains; the divisors 6 and 7 below count them,
    /// so a skill added here changes both.
    /// </summary>
    int SharedSkills => bowlAccurecy + shortBallStrength + fullBallStrength + temprament + lengthBallStrength;

    public int GetAverage() => bowlerType == BowlerType.Spin ? GetSpinnerAverage() : GetFastBowlerAverage();

    public int GetSpinnerAverage() => (bowlSpin + SharedSkills) / 6;

    public int GetFastBowlerAverage() => (bowlSpeed + bowlSwing + SharedSkills) / 7;

    public int GetLengthStrength(BallLengthType length) => length switch
    {
        BallLengthType.Full => fullBallStrength,
        BallLengthType.Good => lengthBallStrength,
        _ => shortBallStrength,
    };

    public void AssignSkillPoints(int point)
    {
        if (bowlerType == BowlerType.Spin)
        {
            AssignSpinnerSkillPoints(point);
        }
        else
        {
            AssignFastBowlerSkillPoints(point);
        }
    }

    public void AssignSpinnerSkillPoints(int point)
    {
        // A spinner's speed is trained but is not part of his average, which rises by exactly the
        // points given.
        bowlSpeed += point;
        bowlSpin += point;
        RaiseSharedSkills(point);
    }

    public void AssignFastBowlerSkillPoints(int point)
    {
        // Speed counts double, so the seven skills gain eight times the points between them: 7
        // points lift an average of 70 to 78.
        bowlSpeed += 2 * point;
        bowlSwing += point;
        RaiseSharedSkills(point);
    }

    void RaiseSharedSkills(int point)
    {
        bowlAccurecy += point;
        shortBallStrength += point;
        lengthBallStrength += point;
        fullBallStrength += point;
        temprament += point;
    }
}
