/*
 * Builds a state machine in which the bowler waits at his mark, then goes through run-up, delivery
 * and follow-through for the action chosen. Add lays out those three states for each action, and
 * FieldingStates adds the rest to the same controller. The mark must exist before the loop,
 * because Add looks it up by name.
 */
namespace Ostrevin.Content.Motion.Bowling;

/// <summary>The bowler's animator: his three actions, with either arm, and everything that he does as a fielder afterwards.</summary>
public static class BowlerController
{
    const string Tag = "bowling";
    const string LeftArm = BowlerSpawner.IsLeftHander;

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Bowler").Float("BowlingSpeed", 1).Bool(BowlingControl.GoToFieldingFlag);
        controller.State("Bowling.mark", Delivery.AtTheMark).Tagged(Tag).MirroredBy(LeftArm);
        foreach (var action in BowlingAction.All)
        {
            Add(controller, action);
        }

        FieldingStates.AddToBowler(controller);
        return controller;
    }

    /// <summary>Three states play stretches of the same motion: code moves him during the first two, root motion during the last.</summary>
    static void Add(AnimatorController controller, BowlingAction action)
    {
        string runUp = $"Bowling.{action.Name}-run-up", delivery = $"Bowling.{action.Name}-delivery",
            after = $"FollowThrough.{action.Name}";
        // As fractions of the clip: for the fast bowler 3.22 / 5.4 = 0.60 and 4.3 / 5.4 = 0.80.
        // Leaving and entering at the same fraction with no fade keeps the motion unbroken.
        float gather = action.Gather / action.Seconds, done = action.Done / action.Seconds;
        var motion = new Delivery(action);

        controller.Find("Bowling.mark").To(runUp).WhenEqual(BowlingControl.ActionIndex, action.Index).Fade(0.25f);
        var leap = Bowling(runUp, motion.Clip().Event(action.Stride, nameof(BowlerBehavior.OnEnterBowlingAction))).To(delivery)
            .At(gather).StartingAt(gather).Fade(0);
        // The spinner leaps without waiting for Deliver; the other two need it set.
        if (action != BowlingAction.Spin)
        {
            leap.When(BowlingControl.Deliver);
        }

        Bowling(delivery, motion.Clip().Event(action.Release, nameof(BowlingControl.DeliverBall))).To(after).At(done).StartingAt(done).Fade(0);
        controller.State(after, motion.Clip().Event(action.Fielding, nameof(BowlingControl.DoneBowling))).MirroredBy(LeftArm);

        AnimatorState Bowling(string name, Clip clip) =>
            controller.State(name, clip).Tagged(Tag).InPlace().SpeedFrom("BowlingSpeed").MirroredBy(LeftArm);
    }
}
