/*
 * Gathers the live state of the score, ball, stroke, fielders, runners, cutscenes, routines and
 * controls into one line, its parts joined by semicolons, for reading when a match no longer moves
 * on.
 */
namespace Ostrevin.Playtest.Matches;

/// <summary>Says which step of the chain is waiting, and the state of everything that it could be waiting for.</summary>
public static class StallReport
{
    public static string Describe()
    {
        // These objects are used without null checks, so the match's scene has to be loaded when
        // this is called.
        var (score, ball, shot) = (BotMatch.Score, BallAnimator.instance, ShotController.instance);
        var (fielding, running, cutscenes) = (FieldVisualizer.instance, BatsmenRunningControl.instance, CutsceneController.instance);
        // A missing stroke, holder or cutscene is spelled out as "none" or "nobody", while an
        // empty list of routines or controls leaves its label bare. A time scale of 0 means that
        // the game is frozen.
        return string.Join("; ",
            $"in {BotMatch.Step} of innings {score.currentInning} after {score.GetBattingTeam().GetTotalBalls()} balls, time scale {Time.Scale}",
            $"bowler started {BowlerBehavior.instance.hasStartedBowling}, delivered {BowlingControl.instance.hasDeliveredBall}",
            $"stroke {shot.shotAnimator.currentShotCollider?.Name ?? "none"}, resolved {shot.hasShotPlayed}, missed {shot.hasMissedBall}",
            $"ball on a {ball.ballAnimationType} path at {ball.Transform.Position:0.0}, moving {ball.isAnimating}",
            $"held by {ball.Transform.Parent?.Root.Name ?? "nobody"}",
            $"fielding started {fielding.hasFieldingStarted}, keeper {WicketKeeperBehavior.instance.currentState}",
            $"running {running.areBatsmenRunning} ({running.striker.batsmanState}, {running.nonStriker.batsmanState})",
            $"cutscene {cutscenes.currentCutscene?.GetType().Name ?? "none"}, replaying {ReplayController.instance.isReplaying}",
            $"routines {string.Join(", ", Routine.Waiting)}",
            $"controls {string.Join(", ", InterfaceProbe.Usable().Select(InterfaceProbe.Caption))}");
    }
}
