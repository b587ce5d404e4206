/*
 * Plays the bowling scene through its own buttons and judges it by animator states, hand heights
 * and positions. Deliver is read first, while the demo bowler's wait is still running. Then the
 * match's bowler bowls each action with the right and the left arm, every run narrowing one shared
 * pass flag and leaving a line of figures. Only after that is the wait sat out and the demo bowler
 * set going, so one scene shows Deliver both unset and set.
 */
namespace Ostrevin.Content.Tools.Bowling;

/// <summary>Each action with either arm runs to its follow-through with that arm over the top; the demo bowler leaps once Deliver comes.</summary>
public static partial class BowlingTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        hands.Run(3);
        var demo = Stage.All<BowlingAnimationDemoController>().Single();
        var deliverEarly = demo.bowler.GetBool(BowlingControl.Deliver);
        var control = Stage.All<BowlingControl>().Single();
        var animator = control.animator;
        var figures = new Dictionary<string, object>();
        var passed = !deliverEarly;
        foreach (var action in BowlingAction.All)
        {
            hands.Click($"Action {action.Name}");
            foreach (var hand in new[] { PlayerHandType.Right, PlayerHandType.Left })
            {
                hands.Click(hand == PlayerHandType.Left ? "Left arm" : "Right arm");
                // Read once the arm is chosen and before he runs: its x tells which side of the
                // wicket he starts from, and its z is where the run is measured from.
                var start = control.Transform.Position;
                hands.Click("Bowl");
                hands.RunUntil(() => animator.CurrentState.IsName(RunUpOf(action)), 2, $"the {action.Name} run-up");

                // The bowling arm is the one whose hand is the higher as the ball would leave it.
                float right = 0, left = 0;
                var delivery = $"Bowling.{action.Name}-delivery";
                hands.RunUntil(() =>
                {
                    // Zero in right means that no sample is taken yet, so only the first frame at
                    // or past the release counts. The delivery state starts part-way in, at the
                    // gather, but its time is still a fraction of the whole clip, hence the
                    // division by the action's full seconds.
                    if (right == 0 && animator.CurrentState.IsName(delivery) && animator.CurrentState.NormalizedTime >= action.Release / action.Seconds)
                    {
                        right = animator.Bone(HumanBone.RightHand).Position.Y;
                        left = animator.Bone(HumanBone.LeftHand).Position.Y;
                    }

                    return animator.CurrentState.IsName(FollowThroughOf(action));
                }, 10, $"the {action.Name} follow-through");
                var travelled = control.Transform.Position.Z - start.Z;
                var overTheTop = hand == PlayerHandType.Left ? left > right : right > left;
                var onHisSide = hand == PlayerHandType.Left ? start.X > 0 : start.X < 0;
                passed &= overTheTop && onHisSide && travelled > 1 && control.isBowling;
                figures[$"{action.Name}-{hand}".ToLowerInvariant()] = $"hands {right:0.00} right {left:0.00} left, ran {travelled:0.0} from x {start.X:0.0}";
            }
        }

        hands.RunUntil(() => demo.timer >= demo.waitTime, demo.waitTime + 1, "the demo's wait");
        // Demo copies the index of the action last chosen, so fast is chosen first. A pace action
        // is needed here: its run-up goes on to the delivery only with Deliver set, whereas spin
        // leaps without it.
        hands.Click("Action fast");
        hands.Click("Demo action");
        hands.RunUntil(() => demo.bowler.CurrentState.IsName(FollowThroughOf(BowlingAction.Fast)), 10, "the demo bowler's leap and follow-through");
        figures["deliverBeforeWait"] = deliverEarly;

        // Leaves the picture on a right-arm fast bowler in his delivery stride, the demo bowler beside him in his follow-through.
        hands.Click("Right arm");
        hands.Click("Bowl");
        hands.RunUntil(() => animator.CurrentState.IsName($"Bowling.{BowlingAction.Fast.Name}-delivery"), 10, "the fast delivery stride");
        figures["deliverAfterWait"] = demo.bowler.GetBool(BowlingControl.Deliver);
        return new ToolCheck(passed && demo.bowler.GetBool(BowlingControl.Deliver), figures);
    }
}
