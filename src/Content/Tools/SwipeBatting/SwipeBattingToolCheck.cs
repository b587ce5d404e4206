namespace Ostrevin.Content.Tools.SwipeBatting;

/// <summary>A drag turns the dial a share of a turn, Space plays the aimed stroke, C aims the bat, and a bowled ball leaves the bat that way.</summary>
public static partial class SwipeBattingTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var swipe = Stage.All<SwipeControl>().Single();
        var dial = Stage.All<ShotSelector>().Single();
        var visualizer = Stage.All<ShotVisualizer>().Single();
        var bat = Stage.All<batControl>().Single();
        var follow = Stage.All<cameraControl>().Single();
        var ball = Stage.Find("Ball")!.Get<RigidBody>();
        var reports = 0;
        void Heard(float intensity, string direction) => reports++;
        swipe.OnHorizontalTouch += Heard;
        try
        {
            // Past the dial's first half second, when a swipe sets it at once.
            hands.Run(40);

            // A quarter of the screen to the right, in four moves across the middle of the ground: a quarter turn.
            var from = new Vector2(Display.Width * 0.4f, Display.Height * 0.5f);
            hands.Drag(from, from + new Vector2(Display.Width * 0.25f, 0));
            hands.Run(2);
            var turned = dial.Angle;

            hands.Press(Key.Space);
            hands.RunUntil(() => visualizer.batsmen.CurrentState.IsName(SwipeStriker.Aimed) || visualizer.batsmen.NextState.IsName(SwipeStriker.Aimed), 1, "the aimed stroke");
            var keyboard = Stage.All<batsmenTestCode>().Single();
            var keyed = keyboard.SceneObject.Get<Animator>();
            hands.RunUntil(() => keyed.NextState.IsName(SwipeStriker.Numbered[keyboard.shotIndex - 1]) || keyed.CurrentState.IsName(SwipeStriker.Numbered[keyboard.shotIndex - 1]), 1, "the keyboard batsman's stroke");
            var elbowTurn = Stage.All<BattingPOCDemo>().Single();
            var elbowsFrom = elbowTurn.elbowContainer.LocalRotation;
            var (aimX, aimY) = (visualizer.batsmen.GetFloat(ShotVisualizer.ShotX), visualizer.batsmen.GetFloat(ShotVisualizer.ShotY));
            var (wantX, wantY) = ShotVisualizer.Blend(visualizer.shotPanel.WorldSize, visualizer.shotPanel.Transform.Position - visualizer.target.Position);

            // Through the second half of the keyed stroke his elbows turn by about 18.75° for each second of the stroke.
            hands.RunUntil(() => keyed.CurrentState.IsName(SwipeStriker.Numbered[keyboard.shotIndex - 1]) && keyed.CurrentState.NormalizedTime >= 1, 6, "the keyboard batsman's stroke to its end");
            var elbowsTurned = Rotations.Angle(elbowsFrom, elbowTurn.elbowContainer.LocalRotation);
            var elbowsWanted = 18.75f * keyed.CurrentState.Length;

            hands.Press(Key.C);
            var aimed = bat.shotDirection;
            var wanted = ShotVisualizer.Aimed(visualizer.shotDirection, turned);

            hands.Click("Bowl");
            hands.RunUntil(() => follow.lookAtBall, 3, "the ball into the bat");
            hands.Run(1);
            var leaves = ball.Velocity;
            hands.Run(15);
            var camera = follow.Transform;
            var onBall = Vector3.Dot(camera.Forward, Vector3.Normalize(ball.Transform.Position - camera.Position));
            var heading = Rotations.Angle(Rotations.Look(leaves with { Y = 0 }), Rotations.Look(aimed with { Y = 0 }));

            var passed = MathF.Abs(turned - 90) < 1 && reports == 4 && MathF.Abs(aimX - wantX) < 1e-4f && MathF.Abs(aimY - wantY) < 1e-4f
                && wantX != 0 && wantY != 0 && Vector3.Distance(aimed, wanted) < 1e-3f && Vector3.Distance(aimed, visualizer.shotDirection) > 1
                && heading < 2 && onBall > 0.99f && MathF.Abs(elbowsTurned - elbowsWanted) < elbowsWanted * 0.15f;
            return new ToolCheck(passed, new Dictionary<string, object>
            {
                ["dialAfterQuarterSwipe"] = MathF.Round(turned, 2),
                ["swipeReports"] = reports,
                ["shotXY"] = $"{aimX:0.000}, {aimY:0.000}",
                ["batAim"] = $"{aimed.X:0.00}, {aimed.Y:0.00}, {aimed.Z:0.00}",
                ["leavesOffAim"] = MathF.Round(heading, 2),
                ["cameraOnBall"] = MathF.Round(onBall, 4),
                ["elbowsTurned"] = $"{elbowsTurned:0.0}° of {elbowsWanted:0.0}°",
            });
        }
        finally
        {
            swipe.OnHorizontalTouch -= Heard;
        }
    }
}
