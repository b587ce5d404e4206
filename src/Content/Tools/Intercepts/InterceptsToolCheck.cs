namespace Ostrevin.Content.Tools.Intercepts;

/// <summary>The chaser's marker meets the ball on its line at his pace, then sits on the ball once it is past; the facing men get their lines.</summary>
public static partial class InterceptsTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var chase = Stage.All<FieldingControllerNew>().Single();
        var ball = chase.ball.SceneObject.Get<BallAnimator>();
        var flat = Vector3.Normalize(chase.ballVelocity with { Y = 0 });

        // Off the ball's line by this much, and in seconds how far his run to the marker is from the ball's at its present speed:
        // the marker is placed on a physics step and the ball moves on frames, so the two may stand a step apart.
        float worstOffLine = 0, worstPace = 0;
        var chasing = 0;
        hands.RunUntil(() =>
        {
            var meeting = FielderTarget.FirstOrderIntercept(chase.fielder.Position, Vector3.Zero, chase.fielderVelocity, chase.ball.Position with { Y = 0 }, ball.animationVelocity with { Y = 0 });
            if (ball.isAnimating && meeting.time > 1 && !chase.hasBallPassed())
            {
                chasing++;
                var along = chase.fielderTarget.Position - chase.ballOrigin with { Y = 0 };
                worstOffLine = MathF.Max(worstOffLine, (along - Vector3.Dot(along, flat) * flat).Length());
                var hisRun = chase.fielder.Position.GroundDistanceTo(chase.fielderTarget.Position) / chase.fielderVelocity;
                var ballsRun = chase.ball.Position.GroundDistanceTo(chase.fielderTarget.Position) / (ball.animationVelocity with { Y = 0 }).Length();
                worstPace = MathF.Max(worstPace, MathF.Abs(hisRun - ballsRun));
            }

            return chase.hasBallPassed();
        }, 10, "the ball to pass the chaser's marker");

        // From then on it rides with the ball, at most a frame's travel behind it.
        var passedAt = chase.ball.Position;
        var onBall = true;
        for (var i = 0; i < 30; i++)
        {
            hands.Run(1);
            onBall &= chase.fielderTarget.Position.GroundDistanceTo(chase.ball.Position) <= ball.animationVelocity.Length() * 2 * Time.PhysicsStep + 0.01f;
        }

        var rodeOn = chase.ball.Position.GroundDistanceTo(passedAt);

        var facing = Stage.All<FieldingController>().Single();
        var lines = Stage.All<DebugLineView>().Single();
        var linesBefore = lines.Count;
        hands.Click("Enable fielding");
        hands.Run(2);
        var facingLines = lines.Count - linesBefore;

        var chosen = facing.activeFielders;
        var allFacing = chosen.All(context => MathF.Abs(facing.fieldingAngles[context.fieldingIndex]) < facing.fielderAngleLimit);

        // At a walking pace of 2 most men cannot catch the ball up: then their line goes to where the ball is now.
        var worstChosenPace = chosen.Count == 0 ? float.MaxValue : chosen.Max(context => context.inteception.time == 0
            ? context.inteception.position.GroundDistanceTo(facing.ballPosition)
            : MathF.Abs(context.fielder.Transform.Position.GroundDistanceTo(context.inteception.position) - 2 * context.inteception.time));
        // The match's search on the demo's shot: a line each, the earliest meeting in yellow, each meeting one that he makes in time.
        var demo = Stage.All<FieldingAIDemo>().Single();
        var linesBeforeSearch = lines.Count;
        hands.Click("Search");
        hands.RunUntil(() => demo.interceptions.Count > 0, 3, "the fielding search");
        var path = ball.GetCalculatedTrajectory();
        var sentAlong = Vectors.Angle(path[1].position - path[0].position, demo.shotDirection.Position - path[0].position);
        var earliest = demo.interceptions.MinBy(found => found.time)!;
        var inTime = demo.interceptions.All(found => found.fielder.Transform.Position.GroundDistanceTo(found.ballTrajectoryPoint.positionOnGround)
            <= (found.fielder.RunningSpeed * found.time) + 0.5f);
        var searchLines = lines.Count - linesBeforeSearch;

        // The lone fielder: the meeting marker where he would meet the ball at a walk, his run, and the ball in his hand.
        var lone = Stage.All<FielderDemo>().Single();
        var trueAngle = Vectors.SignedAngle(lone.Transform.Forward, (lone.throwTarget.Position - lone.Transform.Position).Flat(), Vectors.Up);
        hands.Click("Field it");
        hands.Run(1);
        var marked = lone.target.Position.GroundDistanceTo(lone.intercept) < 0.01f && lone.fielder.isFielding;
        hands.RunUntil(() => lone.fielder.hasBall, 8, "the lone fielder to take the ball");
        var takenFromMeeting = lone.Transform.Position.GroundDistanceTo(lone.intercept);
        var inHand = ball.Transform.Parent != null && ball.Transform.Root == lone.Transform;
        hands.Scroll(Stage.Find("Inspector list")!.Get<Box>().ScreenCentre, -40);
        hands.Click("DecideThrowAngle");
        hands.Run(1);
        var throwAngle = lone.SceneObject.Get<Animator>().GetFloat(FielderThrow.ThrowAngle);

        var passed = marked && inHand && takenFromMeeting < 3 && MathF.Abs(lone.angle - trueAngle) < 0.5f && MathF.Abs(throwAngle - lone.angle / 180) < 0.001f
            && chasing > 10 && worstOffLine < 0.05f && worstPace < 2 * Time.PhysicsStep && onBall && rodeOn > 2 && chosen.Count > 0 && allFacing && worstChosenPace < 0.05f
            && facingLines == chosen.Count
            && path.Count > 1 && sentAlong < 20 && demo.chosenFielder == earliest.fielder.Name && inTime && searchLines == demo.interceptions.Count;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["stepsChasing"] = chasing,
            ["worstOffLine"] = Math.Round(worstOffLine, 4),
            ["worstPace"] = Math.Round(worstPace, 4),
            ["markerOnBallAfter"] = onBall,
            ["ballRodeOn"] = Math.Round(rodeOn, 2),
            ["facing"] = string.Join(", ", chosen.Select(context => $"{context.fieldingIndex} at {facing.fieldingAngles[context.fieldingIndex]:0}° meets in {context.inteception.time:0.00} s")),
            ["redLines"] = facingLines,
            ["searchFound"] = string.Join(", ", demo.interceptions.Select(found => $"{found.fielder.Name} in {found.time:0.00} s")),
            ["searchSent"] = demo.chosenFielder,
            ["searchShotOffMarkerDegrees"] = MathF.Round(sentAlong, 1),
            ["searchMeetingsInTime"] = inTime,
            ["searchLines"] = searchLines,
            ["loneMarked"] = marked,
            ["loneTookItFromMeeting"] = MathF.Round(takenFromMeeting, 2),
            ["loneBallInHand"] = inHand,
            ["loneThrowAngle"] = $"{lone.angle:0.0}° (to the target {trueAngle:0.0}°), ThrowAngle {throwAngle:0.000}",
        });
    }
}
