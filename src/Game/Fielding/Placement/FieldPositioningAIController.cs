/*
 * Picks a field when the over has no valid ball yet, or when its runs per ball are not below the
 * par-based threshold, and copies the chosen id into the score.
 */
namespace Ostrevin.Game.Fielding.Placement;

/// <summary>The computer's captain: sets a field for the bowler and the phase, and moves it when an over is going for runs.</summary>
public sealed class FieldPositioningAIController : SceneSingleton<FieldPositioningAIController>
{
    public void DecideFielding()
    {
        if (!InningsController.instance.hasInningStarted)
        {
            return;
        }

        var score = ScoreController.instance.scoreContext;
        var over = score.GetBattingTeam().GetCurrentOver();
        var validBalls = over.GetValidBallCount();
        var isOverUnderWay = validBalls > 0;
        // Testing for a valid ball first also keeps the division from a zero count.
        if (isOverUnderWay && over.GetTotalRuns() / validBalls < score.GetParScore() / (6 * score.currentInning))
        {
            return;
        }

        var settings = FieldingSettings.instance;
        var phase = score.GetInningPhase();
        var bowlerType = score.GetBowlerPlayer().bowlingAttributes.bowlerType;
        // The first match wins. Partway through an over the field in use is ruled out, so a match
        // is a real change; without one, the current field stays.
        var suitable = settings.fieldPositionOptions.Find(field =>
            field.inningPhases.Contains(phase)
            && field.suitableBowlerTypes.Contains(bowlerType)
            && !(isOverUnderWay && field.id == settings.currentField.id));
        settings.currentField = suitable ?? settings.currentField;
        score.currentFieldId = settings.currentField.id;
    }
}
