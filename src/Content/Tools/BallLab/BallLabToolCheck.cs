/*
 * Drives the ball lab as a user would and measures the results. It listens to the debug lines to
 * judge the paths, then works through Aim, Trace, the D key and Turntable in that order, waiting
 * for each to finish. The rigid bodies move by themselves meanwhile and are compared at the end
 * with where they began. Everything is gathered into one pass or fail, with the figures behind it.
 */
namespace Ostrevin.Content.Tools.BallLab;

/// <summary>What the developer does in the ball lab: aim at the target, trace progressively, launch the key ball, turn the table.</summary>
public static partial class BallLabTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var demo = Stage.All<BallProjectileDemo>().Single();
        List<(Vector3 From, Vector3 To, Color Colour)> lines = [];
        void Heard(Vector3 from, Vector3 to, Color colour, float seconds) => lines.Add((from, to, colour));
        DebugLines.onLine += Heard;
        try
        {
            hands.Run(2);
            var bodiesFrom = (Stage.Find("Body ball")!.Transform.Position, Stage.Find("Sent ball")!.Transform.Position);

            hands.Click("Aim");
            var target = demo.targetPosition.Position;
            // Copied to a list now, before Trace draws lines of its own.
            var drag = lines.Where(line => line.Colour == demo.lineColor).ToList();
            var red = lines.Where(line => line.Colour == Color.Red).ToList();
            // With no lines drawn, the distance becomes float.MaxValue and the check fails; Min
            // alone would throw on an empty sequence.
            var nearest = drag.Select(line => DistanceToSegment(target, line.From, line.To)).DefaultIfEmpty(float.MaxValue).Min();
            var across = Across(target - demo.ball.Position);
            // The end of the last red line counts as the landing point. Aim is 40 away, so the
            // path without drag must carry beyond 40, and no red lines gives 0, which fails.
            var redReach = red.Count == 0 ? 0 : Across(red[^1].To - demo.ball.Position);

            // The progressive trace: a batch a frame until the ball rests.
            hands.Click("Trace");
            List<int> batches = [];
            hands.RunUntil(() =>
            {
                if (demo.LastBatchSteps > 0)
                {
                    batches.Add(demo.LastBatchSteps);
                }

                return !demo.plotPathProgressive;
            }, 20, "the progressive trace to rest");
            // Only the last batch may be short: with a batch size of 10, 10, 10, 4 passes but 10,
            // 4, 10 does not. A single batch proves nothing and fails.
            var fullBatches = batches.Count > 1 && batches.SkipLast(1).All(steps => steps == demo.plotBatchSize);

            // The key ball off the bat.
            var control = Stage.All<BallControl>().Single();
            var from = control.Transform.Position;
            var lowest = float.MaxValue;
            hands.Press(Key.D);
            // Read straight after the key press, while the ball should still be rising.
            var launched = control.isMoving && control.velocity.Y > 0;
            hands.RunUntil(() =>
            {
                lowest = MathF.Min(lowest, control.Transform.Position.Y);
                return !control.isMoving;
            }, 30, "the key ball to rest");
            var rest = control.Transform.Position;

            hands.Click("Turntable");
            var recorder = Stage.All<BallAnimatorRecorder>().Single();
            hands.RunUntil(() => recorder.hasCompleted, 10, "the turntable's last step");
            var pictures = Enumerable.Range(0, recorder.steps).Select(step => OutputFolder.PathOf(BallAnimatorRecorder.FileOf(step))!).Where(File.Exists).ToList();
            // Identical bytes in the first two pictures would mean that nothing turned between
            // them.
            var differ = pictures.Count > 1 && !File.ReadAllBytes(pictures[0]).AsSpan().SequenceEqual(File.ReadAllBytes(pictures[1]));

            var bodiesMoved = Vector3.Distance(Stage.Find("Body ball")!.Transform.Position, bodiesFrom.Item1) > 1
                && Vector3.Distance(Stage.Find("Sent ball")!.Transform.Position, bodiesFrom.Item2) > 1;
            // The 12 is fixed here, so a change to the recorder's steps needs a change in this
            // line.
            var passed = nearest < 0.5f && redReach > across && fullBatches && launched && !control.isMoving && rest.Y < 0.05f
                && Across(rest - from) > 5 && pictures.Count == recorder.steps && recorder.steps == 12 && differ && bodiesMoved;
            return new ToolCheck(passed, new Dictionary<string, object>
            {
                ["dragPathNearestTarget"] = MathF.Round(nearest, 3),
                ["targetAcross"] = MathF.Round(across, 2),
                ["noDragReachAcross"] = MathF.Round(redReach, 2),
                ["progressiveBatches"] = string.Join(",", batches),
                ["keyBallLaunched"] = launched,
                ["keyBallRestsAt"] = $"{rest.X:0.00}, {rest.Y:0.000}, {rest.Z:0.00}",
                ["turntableSteps"] = recorder.steps,
                ["turntablePictures"] = pictures.Count,
                ["picturesDiffer"] = differ,
                ["bodiesMoved"] = bodiesMoved,
            });
        }
        finally
        {
            // The event is static and would keep this handler after the check, so it is removed
            // even when a step throws.
            DebugLines.onLine -= Heard;
        }
    }

    /// <summary>
    /// Distance over the ground, leaving out height: (3, 9, 4) gives 5.
    /// </summary>
    static float Across(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // The share of the way along the segment, held within its ends. From (0, 0, 0) to (10, 0,
        // 0), the point (12, 1, 0) gives 1.2, held to 1, and a distance of about 2.24. A segment
        // of no length uses its start, which avoids dividing by zero.
        var t = along.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector3.Distance(point, from + along * t);
    }
}
