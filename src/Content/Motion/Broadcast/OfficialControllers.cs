/*
 * Assembles the animator controllers for the match umpire, the toss umpire and the two captains,
 * wiring clips from UmpireSignals and TossMotion to states and triggers. A controller is built
 * when its property is first read and the same object is handed out after that, so a change made
 * by one user is seen by the others.
 */
namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>The controllers of the umpires, and of everybody at the toss.</summary>
public static class OfficialControllers
{
    const string Stance = UmpireCutsceneController.defaultAnimation;

    /// <summary>Degrees from the way the main umpire faces at the toss to each captain.</summary>
    const float HomeBearing = -67, AwayBearing = -45;

    public static AnimatorController Umpire => field ??= BuildUmpire();

    public static AnimatorController TossUmpire => field ??= BuildTossUmpire();

    public static AnimatorController HomeCaptain => field ??= BuildCaptain("Home captain", reachesForTheOther: false);

    public static AnimatorController AwayCaptain => field ??= BuildCaptain("Away captain", reachesForTheOther: true);

    /// <summary>
    /// The signals go through BroadcastStates.Tracked, which attaches the behaviour that cutscenes
    /// wait on and leads back to Stance. Stance and the walk are plain states with no such exit.
    /// </summary>
    static AnimatorController BuildUmpire()
    {
        var umpire = new AnimatorController("Umpire").Bool(CutsceneAttribute.PlayCutscene);
        umpire.State(Stance, UmpireSignals.Stance);
        umpire.State(CutsceneAttribute.CutsceneState(CutsceneAttribute.Walk), Gaits.AnySpeed()).PacedByGround();
        BroadcastStates.Tracked(umpire, UmpireCutsceneController.Wide, UmpireSignals.Wide, Stance);
        BroadcastStates.Tracked(umpire, UmpireCutsceneController.NoBall, UmpireSignals.NoBall, Stance);
        BroadcastStates.Tracked(umpire, UmpireCutsceneController.Four, UmpireSignals.Four, Stance);
        BroadcastStates.Tracked(umpire, UmpireCutsceneController.Six, UmpireSignals.Six, Stance);
        BroadcastStates.Tracked(umpire, UmpireCutsceneController.Out, UmpireSignals.Out, Stance);
        BroadcastStates.Tracked(umpire, UmpireCutsceneController.NotOut, UmpireSignals.NotOut, Stance);
        BroadcastStates.Tracked(umpire, UmpireCutsceneController.ChangeDecision, UmpireSignals.ChangeDecision, Stance);
        return umpire;
    }

    static AnimatorController BuildTossUmpire()
    {
        var umpire = new AnimatorController("Toss umpire");
        var stance = umpire.State(Stance, UmpireSignals.Stance);
        // The same string names the verdict's state and the trigger that starts it. The bearing
        // turns the umpire's head fully and his chest by a quarter: -67 and -16.75 degrees for the
        // home captain.
        foreach (var (verdict, bearing) in new[] { (TossCutsceneAttribute.HomeTeamWin, HomeBearing), (TossCutsceneAttribute.AwayTeamWin, AwayBearing) })
        {
            umpire.State(verdict, TossMotion.Verdict(bearing)).ThenTo(Stance);
            stance.To(verdict).OnTrigger(verdict);
        }

        return umpire;
    }

    /// <summary>
    /// Only the captain who reaches gets the events that switch hand steering on at 0.65 s and off
    /// at 2.25 s.
    /// </summary>
    static AnimatorController BuildCaptain(string name, bool reachesForTheOther)
    {
        var captain = new AnimatorController(name).Float(TossCast.TurnAngle);
        captain.State("Idle", TossMotion.Waiting).To("Flip").OnTrigger(TossCutsceneAttribute.StartToss);
        captain.State("Flip", TossMotion.Flip).ThenTo("Idle", fade: 0.6f);
        captain.State("Handshake", TossMotion.Handshake(reachesForTheOther)).With<TossCutsceneStateBehaviour>().ThenTo("Idle");
        // Leaves from any state, so the handshake can cut into a flip as well as into waiting.
        captain.AnyState.To("Handshake").OnTrigger(TossCast.Handshake).Interrupting();
        return captain;
    }
}
