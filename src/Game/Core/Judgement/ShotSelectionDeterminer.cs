/*
 * Turns the state of the innings and the two players' skills into one aggression value, from which
 * DecideShotType picks a shot by the cutoffs in BattingConfig. Determine adds up weighted shares
 * and then scales the sum by how many wickets the side can spare for the balls left. It reads the
 * score afresh on each call and includes a random share, so two calls for the same ball can
 * differ.
 */
namespace Ostrevin.Game.Core.Judgement;

/// <summary>Decides how hard the computer's batsman goes at the coming ball.</summary>
public sealed class ShotSelectionDeterminer(ScoreContext scoreContext)
{
    /// <summary>
    /// The required rate adds nothing at 6 an over or below and its full weight at 24 or above; 15
    /// is halfway and adds 0.2.
    /// </summary>
    const float RelaxedRunRate = 6;
    const float DesperateRunRate = 24;

    /// <summary>Only the top order counts as wickets to spare.</summary>
    const int WicketsToSpare = 6;
    const float LargestWicketSwing = 0.4f;

    public ScoreContext scoreContext = scoreContext;

    public ShotType DecideShotType(BallDeliveryProperties ballDelivery) => Determine(ballDelivery).value switch
    {
        > BattingConfig.driveCutoff => ShotType.Loft,
        > BattingConfig.defenceCutoff and < BattingConfig.driveCutoff => ShotType.Drive,
        _ => ShotType.Defend,
    };

    public AIDetermination Determine(BallDeliveryProperties ballDelivery)
    {
        var batting = scoreContext.GetBattingTeam();
        var striker = scoreContext.GetStrikerPlayer();
        var bowler = scoreContext.GetBowlerPlayer();
        // Held as a float so that the divisions below keep their fractions: 30 balls out of 120 is
        // 0.25 of the innings, not 0.
        float inningsBalls = scoreContext.oversPerInnings * OverScore.BallsPerOver;
        var ballsBowled = batting.GetValidBalls();
        // Must be above 0, since both the required rate and the wickets per ball are divided by
        // it.
        var ballsLeft = inningsBalls - ballsBowled;
        var runsRemaining = scoreContext.GetParScore() - batting.GetTotalRuns() + 1;
        var requiredRunRate = runsRemaining / ballsLeft * OverScore.BallsPerOver;

        var weights = ShotSelectionConfig.weights;
        var aggression = ballsBowled / inningsBalls * weights["slog-overs"]
            + striker.battingAttributes.aggression / 100f * weights["batsmen-agression"]
            + (1 - bowler.bowlingAttributes.GetAverage() / 100f) * weights["bowler-weakness"]
            + Maths.Clamp01((requiredRunRate - RelaxedRunRate) / (DesperateRunRate - RelaxedRunRate)) * weights["required-run-rate"]
            + FocusShare(striker, bowler) * weights["focus"]
            + Rng.Value * weights["random"]
            + ballDelivery.ballLengthShift * weights["ballLengthShift"];

        return new AIDetermination
        {
            action = "shot-selection-agression",
            target = "batsmen",
            value = aggression * WicketsInHandFactor((WicketsToSpare - batting.GetWickets()) / ballsLeft),
        };
    }

    /// <summary>
    /// A player without a skill entry counts as having no focus, and if neither has any the share
    /// is an even 0.5, which also avoids dividing by zero.
    /// </summary>
    float FocusShare(Player striker, Player bowler)
    {
        var strikerFocus = scoreContext.playerSkillContext.GetPlayerSkillEntry(striker.id)?.focus ?? 0;
        var bowlerFocus = scoreContext.playerSkillContext.GetPlayerSkillEntry(bowler.id)?.focus ?? 0;
        var total = strikerFocus + bowlerFocus;
        return total > 0 ? strikerFocus / total : 0.5f;
    }

    /// <summary>
    /// Stays between 0.6 and 1.4. Below the point it shrinks with the ratio: 3 wickets to spare
    /// over 25 balls is 0.12, a quarter under 0.16, and gives 0.75. With more than six wickets down
    /// the ratio is negative and the factor is 0.6.
    /// </summary>
    static float WicketsInHandFactor(float wicketsPerBall)
    {
        const float point = ShotSelectionConfig.allOutRatioAggresionPoint;
        return wicketsPerBall > point
            ? Math.Clamp((point - wicketsPerBall + 1) / point, 1, 1 + LargestWicketSwing)
            : 1 - Math.Clamp((point - wicketsPerBall) / point, 0, LargestWicketSwing);
    }
}
