/*
 * Plays the bench through its buttons and markers and turns what it sees into one verdict and a
 * table of readings. The order matters: the throw needs the holding pose that the grab ends in,
 * and the appeal starts after the throw has come back to ready. Measurements are gathered along
 * the way and judged together at the end, so the table shows every reading even when one of them
 * misses its limit.
 */
namespace Ostrevin.Content.Tools.FielderMoves;

/// <summary>A grab timed, a throw and an appeal that turn him to their markers, the dive's arrows, a bounce dragged across the line, and two dives at a ball.</summary>
public static partial class FielderMovesTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        hands.Run(3);
        var grab = Stage.All<FielderAnimationBlendDemo>().Single();
        var animator = grab.animator;
        var fielder = animator.Transform;
        var camera = Stage.All<BenchCamera>().Single().Filming;
        Vector2 Screen(Vector3 world) => new(camera.WorldToScreen(world).X, camera.WorldToScreen(world).Y);
        // Degrees between his forward and the target, 0 when he faces it squarely. Both heights
        // are dropped, so a target above or below him adds nothing.
        float Facing(Transform target) => Vectors.Angle(fielder.Forward with { Y = 0 }, (target.Position - fielder.Position) with { Y = 0 });

        hands.Click("Grab");
        hands.RunUntil(() => animator.CurrentState.IsTag("Catch"), 3, "the grab");
        // Losing the tag is not enough, as the grab fades into the holding pose; the throw is
        // pressed only when that blend is over too.
        hands.RunUntil(() => !animator.CurrentState.IsTag("Catch") && !animator.IsInTransition, 5, "the grab's end");
        var grabbed = grab.currentTime;

        var throwing = Stage.All<FielderThrowDemo>().Single();
        // Taken before the click, since the throw turns him. To pass he must end under 25 degrees
        // off and also closer than this.
        var offBefore = Facing(throwing.throwTarget);
        hands.Click("Throw");
        hands.RunUntil(() => animator.CurrentState.IsName(Throwing), 3, "the throw");
        hands.RunUntil(() => animator.CurrentState.IsName(Ready), 5, "the throw's end");
        var offThrown = Facing(throwing.throwTarget);

        var appeal = Stage.All<AppealDirectionDebugger>().Single();
        // Only reported: the appeal is judged by its final angle alone.
        var offAppealBefore = Facing(appeal.appealTarget);
        hands.Click("Appeal");
        hands.RunUntil(() => animator.CurrentState.IsName(FielderMoveNames.Appeal), 3, "the appeal");
        hands.RunUntil(() => animator.CurrentState.IsName(Ready), 5, "the appeal's end");
        var offAppealed = Facing(appeal.appealTarget);

        // The dive's arrows, drawn while its marker is selected.
        var arrows = new HashSet<Color>();
        // A set keeps a colour once however many frames redraw its arrow, so the count below is 3
        // only when green, blue and red were all drawn.
        void Heard(Vector3 from, Vector3 to, Color colour, float seconds) => arrows.Add(colour);
        var dive = Stage.All<FielderBackwardDiveDebugger>().Single().Transform;
        hands.ClickAt(Screen(dive.Position));
        DebugLines.onLine += Heard;
        hands.Run(1);
        DebugLines.onLine -= Heard;
        var diveArrows = new[] { Color.Green, Color.Blue, Color.Red }.Count(arrows.Contains);

        // The bounce, dragged by its x arrow from the off side across the line to the leg side.
        var lbw = Stage.All<LBWBoundsDebugger>().Single();
        // The first entry is the line before any drag, so two drags give the three lines that the
        // verdict expects: off, in line, leg.
        List<LbwImpactLine> lines = [lbw.line];
        List<float> moves = [];
        hands.ClickAt(Screen(lbw.marker.Position));
        foreach (var to in new[] { 0f, 1.2f })
        {
            var from = lbw.marker.Position;
            // The arrow is taken to be 0.15 of the camera's distance long. At 20 units away that
            // is 3 units, and the grip at 0.7 of it lies 2.1 units from the disc.
            var handle = Vector3.Distance(camera.Transform.Position, from) * 0.15f;
            // The screen movement for one world unit along x. If 3 units cover 120 pixels, this is
            // 40 pixels, and a move of 1.2 needs a drag of 48. It is measured again for each drag
            // because perspective changes as the disc moves.
            var unit = (Screen(from + Vectors.Right * handle) - Screen(from)) / handle;
            var grip = Screen(from) + unit * handle * 0.7f;
            hands.Drag(grip, grip + unit * (to - from.X));
            // Gives the debugger time to work out the line for the new place before it is read.
            hands.Run(1);
            lines.Add(lbw.line);
            moves.Add(lbw.marker.Position.X);
        }

        // A dive a press, timed so that his hand is where the ball is when it gets there.
        var diving = Stage.All<DiveDemo>().Single();
        var (diver, flying) = (diving.fielderCatchAnimator.SceneObject.Get<Animator>(), diving.ball);
        var divesStarted = 0;
        void Started(FielderRaycastResult _) => divesStarted++;
        diving.fielderCatchAnimator.onCatchStart += Started;
        var (handFromBall, dived) = (new List<float>(), new List<bool>());
        for (var press = 0; press < 2; press++)
        {
            hands.Click("Dive");
            hands.RunUntil(() => flying.currentTravelTime >= 0.9f, 3, "the ball at the dive");
            // The dive may still be fading in, when it is the next state and not yet the current
            // one, so either counts.
            dived.Add(diver.CurrentState.IsName(FieldingConfig.catchAnimations[diving.diveIndex]) || diver.NextState.IsName(FieldingConfig.catchAnimations[diving.diveIndex]));
            handFromBall.Add(Vector3.Distance(diver.Bone(HumanBone.RightHand).Position, flying.Transform.Position));
            // The second press has to wait until the first dive is over, or it would not be a dive
            // of its own.
            hands.RunUntil(() => !diving.fielderCatchAnimator.isAnimatingCatch, 6, "the dive's end");
        }

        diving.fielderCatchAnimator.onCatchStart -= Started;

        // Exactly two starts are wanted: fewer means that a press was missed, more that one press
        // set off several dives.
        var passed = grabbed > 0.3f && offThrown < 25 && offThrown < offBefore && offAppealed < 25 && diveArrows == 3
            && lines.SequenceEqual([LbwImpactLine.Off, LbwImpactLine.InLine, LbwImpactLine.Leg])
            && divesStarted == 2 && dived.All(yes => yes) && handFromBall.All(distance => distance < 0.6f);
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["grabSeconds"] = MathF.Round(grabbed, 2),
            ["throwTargetOffDegrees"] = $"{offBefore:0} then {offThrown:0}",
            ["appealTargetOffDegrees"] = $"{offAppealBefore:0} then {offAppealed:0}",
            ["diveArrows"] = diveArrows,
            ["bounceLines"] = string.Join(", ", lines),
            ["bounceX"] = string.Join(", ", moves.Select(x => $"{x:0.00}")),
            ["divesForTwoPresses"] = divesStarted,
            ["handFromBallAtDive"] = string.Join(", ", handFromBall.Select(distance => $"{distance:0.00}")),
        });
    }
}
