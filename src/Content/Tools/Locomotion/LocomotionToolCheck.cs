namespace Ostrevin.Content.Tools.Locomotion;

/// <summary>The runner reaches each cone in turn, and is turned to a new one mid-run; the driven marker stops on its target without passing it.</summary>
public static partial class LocomotionTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        hands.Run(3);
        var hurry = Stage.All<FieldingPOCDemo>().Single();
        var hurriedFrom = hurry.Transform.Position;
        var demo = Stage.All<LocomotionDemo>().Single();
        var runner = demo.locomotion.Transform;
        var figures = new Dictionary<string, object>();
        var passed = true;
        foreach (var number in new[] { 1, 2, 3 })
        {
            hands.Click($"Target {number}");
            hands.RunUntil(() => demo.isNavigating, 1, $"the run to cone {number}");
            hands.RunUntil(() => !demo.isNavigating, 15, $"the runner at cone {number}");
            var off = runner.Position.GroundDistanceTo(demo.targets[number - 1].Position);
            passed &= off < 1.5f;
            figures[$"cone{number}"] = Math.Round(off, 2);
        }

        // Sent to 1 and turned to 4 half-way: he ends at 4.
        hands.Click("Target 1");
        hands.Run(60);
        hands.Click("Target 4");
        hands.RunUntil(() => !demo.isNavigating, 15, "the runner turned to cone 4");
        var redirected = runner.Position.GroundDistanceTo(demo.targets[3].Position);
        passed &= redirected < 1.5f && demo.assignedTarget == 4;
        figures["redirectedTo4"] = Math.Round(redirected, 2);

        var drive = Stage.All<MotorDriveDemo>().Single();
        var farthest = float.MinValue;
        hands.Click("Drive");
        hands.RunUntil(() =>
        {
            farthest = MathF.Max(farthest, drive.positionMinusTarget);
            return !drive.driving;
        }, 10, "the driven marker to stop");
        passed &= drive.positionMinusTarget == 0 && drive.drive.velocity == 0 && farthest <= 0;
        figures["driveEnds"] = drive.positionMinusTarget;
        figures["driveFarthestBeyond"] = farthest;

        // Space plays his leave from the stance.
        var stepping = Stage.All<MovementDemo>().Single();
        var batsman = stepping.shotAnimator.batsman;
        hands.Press(Key.Space);
        hands.RunUntil(() => batsman.CurrentState.IsName(PlayedBySpace) || batsman.NextState.IsName(PlayedBySpace), 1, "the leave that Space plays");
        figures["spacePlays"] = PlayedBySpace;

        // Each press a step and then its stroke, the second as the first.
        List<string> played = [];
        foreach (var press in new[] { 1, 2 })
        {
            hands.Click("Step and stroke");
            hands.RunUntil(() =>
            {
                var now = batsman.IsInTransition ? batsman.NextState : batsman.CurrentState;
                var name = now.IsName(stepping.shotName) ? "stroke" : now.IsName(stepping.batsmenMovementAnims[stepping.batsmenMovementType]) ? "step" : "";
                if (name != "" && (played.Count == 0 || played[^1] != name))
                {
                    played.Add(name);
                }

                return played.Count == press * 2;
            }, 4, $"step and stroke {press}");
            hands.RunUntil(() => batsman.CurrentState.NormalizedTime >= 1, 6, $"the end of stroke {press}");
        }

        passed &= string.Join(",", played) == "step,stroke,step,stroke";

        // Sent again every frame since the tool opened, the hurried runner stands; let go, he runs his last run to the end.
        var stood = hurriedFrom.GroundDistanceTo(hurry.Transform.Position);
        hands.Click("Let go");
        hands.RunUntil(() => hurry.locomotion.hasReachedTarget, 15, "the hurried runner at his cone");
        var hurriedOff = hurry.Transform.Position.GroundDistanceTo(hurry.target.Position);
        passed &= stood < 0.5f && hurriedOff < 1.5f;
        figures["hurriedStoodFor"] = MathF.Round(stood, 2);
        figures["hurriedOff"] = MathF.Round(hurriedOff, 2);

        // The walkers: one steered by his clips to within 1 of his cone, the other walked to his and turned to the look target.
        // The workshop camera's slider dragged a quarter of the way turns it a quarter about the striker, as far from him.
        var workshop = Stage.All<BatsmenWorkshopDemo>().Single();
        var slider = Stage.All<Slider>().Single(control => control.Name == "Workshop camera turn");
        var (firstAt, centre) = (workshop.Transform.Position, workshop.target.Position);
        Vector2 Along(float share) => slider.Box.ToScreen((new Vector2(share, 0.5f) - slider.Box.Pivot) * slider.Box.Extent);
        hands.Drag(Along(0), Along(0.25f));
        var swung = Vectors.SignedAngle(firstAt - centre with { Y = firstAt.Y }, workshop.Transform.Position - centre with { Y = workshop.Transform.Position.Y }, Vectors.Up);
        var wanted = slider.Value * 360;
        var kept = MathF.Abs(firstAt.GroundDistanceTo(centre) - workshop.Transform.Position.GroundDistanceTo(centre));
        passed &= slider.Value is > 0.15f and < 0.35f && MathF.Abs(swung - wanted) < 0.5f && kept < 1e-3f;
        figures["workshopTurn"] = $"{slider.Value:0.000} → {swung:0.0}°";

        // The match camera, pointed at the runner as the tool opened, still follows him.
        var pointed = Stage.All<CameraPOCDemo>().Single();
        var lens = pointed.cameraZoomControl.Transform;
        var onRunner = Vector3.Dot(lens.Forward, Vector3.Normalize(runner.Position - lens.Position));
        passed &= onRunner > 0.95f;
        figures["matchCameraOnRunner"] = MathF.Round(onRunner, 3);

        var steered = Stage.All<NewLocomotion>().Single();
        hands.Click("Steer");
        var steering = steered.SceneObject.Get<Animator>();
        hands.RunUntil(() => steering.GetBool(NewLocomotion.Locomotion), 1, "the steered walker off");
        var slip = new FootSlip(steering);
        hands.RunUntil(() =>
        {
            slip.Sample();
            return !steering.GetBool(NewLocomotion.Locomotion);
        }, 30, "the steered walker at his cone");
        passed &= slip.Median < 0.5f;
        figures["steeredFootSlip"] = $"median {slip.Median:0.00}, worst {slip.Worst:0.00} a second, toes down to {slip.LowestToes:0.00}";
        var steeredOff = steered.Transform.Position.GroundDistanceTo(steered.target!.Position);
        passed &= steeredOff <= 1.05f;
        figures["steeredOff"] = MathF.Round(steeredOff, 2);

        var walking = Stage.All<GoToPoint>().Single();
        hands.Click("Walk");
        var walkSlip = new FootSlip(walking.SceneObject.Get<Animator>());
        hands.RunUntil(() =>
        {
            // Up to his arrival, where he is set on his point.
            if (walking.isEnabled)
            {
                walkSlip.Sample();
            }

            return !walking.isEnabled && !walking.updatePosition;
        }, 30, "the walker at his point");
        passed &= walkSlip.Median < 1;
        figures["walkerFootSlip"] = $"median {walkSlip.Median:0.00}, worst {walkSlip.Worst:0.00} a second, toes down to {walkSlip.LowestToes:0.00}";
        var facing = Vectors.Angle(walking.Transform.Forward, walking.lookTransform.Position - walking.Transform.Position);
        // Placed on his point; the walk's last fade may carry him a little further.
        var walkedOff = walking.Transform.Position.GroundDistanceTo(walking.goToPosition);
        passed &= walkedOff < 0.3f && facing < 1;
        figures["walkedOff"] = MathF.Round(walkedOff, 3);
        figures["walkedFacingOff"] = MathF.Round(facing, 2);
        figures["stepsAndStrokes"] = string.Join(",", played);
        return new ToolCheck(passed, figures);
    }
}
