/*
 * Turns each processed ball of a match into a focus change for its batsman and its bowler.
 * OnCreate subscribes AttachListners to the match events, AttachListners hooks OnBallProcessed
 * onto that match's score context, and each ball then passes both amounts to the context's
 * playerSkillContext. The two Calculate methods use only the ball and the training figures, so
 * they need no running match.
 */
using static Ostrevin.Game.Core.Skills.PlayerTrainingConfig;

namespace Ostrevin.Game.Economy.Skills;

public enum PlayerSkillMode { Match, Practise }

/// <summary>Moves the striker's and the bowler's focus after every ball of a match.</summary>
public sealed class PlayerSkillUpgradeController : Component
{
    /// <summary>
    /// Read once, in OnCreate, so it must be set before then; Practise subscribes to nothing.
    /// </summary>
    public PlayerSkillMode playerSkillMode;

    /// <summary>
    /// The parts add up: a no-ball hit for four earns the no-ball figure plus the four-run figure,
    /// and a wide without batsman's runs earns the wide figure plus the dot-ball figure. Five runs
    /// add nothing.
    /// </summary>
    public static float CalculateBatsmanSkillChange(BallScore ballScore) =>
        (ballScore.isWide ? batsmanWideBallFocusUpgrade : 0) + (ballScore.isNoBall ? batsmanNoBallFocusUpgrade : 0)
        + ballScore.GetBatsmenRuns() switch
        {
            0 => batsmanDotBallFocusUpgrade,
            1 => batsmanOneRunFocusUpgrade,
            2 or 3 => batsmanTwoRunFocusUpgrade,
            4 => batsmanFourRunsFocusUpgrade,
            6 => batsmanSixRunsFocusUpgrade,
            _ => 0,
        };

    /// <summary>
    /// Follows the batsman's sum with the bowler's own figures; here too two and three runs share
    /// one figure.
    /// </summary>
    public static float CalculateBowlerSkillChange(BallScore ballScore) =>
        (ballScore.isWide ? bowlerWideBallFocusUpgrade : 0) + (ballScore.isNoBall ? bowlerNoBallFocusUpgrade : 0)
        + ballScore.GetBatsmenRuns() switch
        {
            0 => bowlerDotBallFocusUpgrade,
            1 => bowlerOneRunFocusUpgrade,
            2 or 3 => bowlerTwoRunFocusUpgrade,
            4 => bowlerFourRunsFocusUpgrade,
            6 => bowlerSixRunsFocusUpgrade,
            _ => 0,
        };

    /// <summary>
    /// The handler keeps the context it was attached to. Attaching twice to one context would count
    /// each of its balls twice.
    /// </summary>
    public static void AttachListners(ScoreContext scoreContext) =>
        scoreContext.onBallProcessed += ball => OnBallProcessed(scoreContext, ball);

    protected override void OnCreate()
    {
        if (playerSkillMode == PlayerSkillMode.Match)
        {
            ScoreController.instance.onMatchStarted += AttachListners;
            // A resumed match raises its own event, and without this line its balls would change
            // no focus.
            ScoreController.instance.onMatchResume += AttachListners;
        }
    }

    /// <summary>Online only this device's user's side gains skills: the other side's records belong to the other device.</summary>
    static void OnBallProcessed(ScoreContext score, BallScore ballScore)
    {
        var batting = score.GetBattingTeam(ballScore);
        var bowling = score.GetOpponents(batting);
        var isOnline = score.matchMode == MatchMode.Network;
        // Both sides are passed on for every ball, and only mayProgress differs. Offline it is
        // true for both; online, with the user's team batting, it is true for the batsman and
        // false for the bowler.
        score.playerSkillContext.UpdatePlayerFocus(score.GetPlayer(batting, ballScore.batsmenId), TrainingType.Batting,
            CalculateBatsmanSkillChange(ballScore), mayProgress: !isOnline || batting.isUsersTeam);
        score.playerSkillContext.UpdatePlayerFocus(score.GetPlayer(bowling, ballScore.bowlerId), TrainingType.Bowling,
            CalculateBowlerSkillChange(ballScore), mayProgress: !isOnline || bowling.isUsersTeam);
    }
}
