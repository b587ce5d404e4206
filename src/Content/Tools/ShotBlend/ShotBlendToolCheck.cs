namespace Ostrevin.Content.Tools.ShotBlend;

/// <summary>
/// The markers follow blendX and blendY typed in, the inspector's centroid and selected shot answer for the scene's objects, the
/// fielders in front are filed in order of angle, and a dropped ball passes through the zone after its first touch.
/// </summary>
public static partial class ShotBlendTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var blend = Stage.All<AnimationBlend>().Single();
        var zone = Stage.All<BatsmenCollider>().Single();
        List<string> lines = [];
        void Heard(Microsoft.Extensions.Logging.LogLevel level, string line) => lines.Add(line);
        List<Color> drawn = [];
        void Drawn(Vector3 from, Vector3 to, Color colour, float seconds) => drawn.Add(colour);
        Log.onLine += Heard;
        DebugLines.onLine += Drawn;
        try
        {
            hands.Run(2);
            var figures = new Dictionary<string, object>();
            var passed = true;
            foreach (var (x, y, pose) in new[] { (1f, 1f, blend.shot_1), (-1f, -1f, blend.shot_3), (0f, 0f, (Transform?)null) })
            {
                hands.TypeInto("AnimationBlend.blendX", $"{x}");
                hands.TypeInto("AnimationBlend.blendY", $"{y}");
                hands.Run(1);
                var wanted = pose?.Position ?? blend.centerCursor.Position;
                var off = Vector3.Distance(blend.cursor.Position, wanted);
                passed &= off < 1e-3f && blend.blendX == x && blend.blendY == y;
                figures[$"cursorOff{x},{y}"] = MathF.Round(off, 4);
            }

            // At the middle each cube is halfway from the centre to its sphere, the reflection of its pose.
            var halfway = blend.blendCursor.Zip(blend.blendPointer).Max(pair => Vector3.Distance(pair.First.Position, (pair.Second.Position + blend.centerCursor.Position) / 2));
            passed &= halfway < 1e-3f;
            figures["cubesOffHalfway"] = MathF.Round(halfway, 4);

            // Down the inspector to the operations, below the blend's settings.
            hands.Scroll(new Vector2(Display.Width * 0.15f, Display.Height * 0.5f), -6);
            hands.Click("FindCentroid");
            hands.Click("GetSelectedShot");
            var centre = blend.centerCursor.Position;
            var centroidLogged = lines.Any(line => line.StartsWith("AnimationBlendOperations.FindCentroid: ") && line.Contains($"{centre.X:0.##}"));
            var shotLogged = lines.Any(line => line.StartsWith("BatsmenCollider.GetSelectedShot: ") && line.Contains(zone.attackingShot.animationName + ","));
            passed &= centroidLogged && shotLogged;
            figures["centroidLogged"] = centroidLogged;
            figures["selectedShotLogged"] = shotLogged;

            // Selected, the zone shows its edges and its middle as arrows.
            var camera = Stage.All<BenchCamera>().Single().Filming;
            var seen = camera.WorldToScreen(zone.Transform.Position);
            drawn.Clear();
            hands.ClickAt(new Vector2(seen.X, seen.Y));
            hands.Run(2);
            var arrows = new[] { Color.Green, Color.Blue, Color.Yellow }.All(drawn.Contains);
            passed &= arrows;
            figures["zoneArrows"] = arrows;

            hands.Click("File");
            var filed = zone.fielders.Select(fielder => fielder.angle).ToList();
            var inFront = FielderAngles.Count(angle => MathF.Abs(angle) < 45);
            passed &= filed.Count == inFront && filed.SequenceEqual(filed.Order()) && filed.All(angle => MathF.Abs(angle) < 45);
            figures["filed"] = string.Join(",", filed.Select(angle => MathF.Round(angle, 1)));

            hands.Click("Drop");
            var ball = Stage.Find("Ball")!.Transform;
            hands.Run(240);
            var through = ball.Position.Y < 0.3f && ball.Position.GroundDistanceTo(zone.Transform.Position) < 0.6f;
            passed &= through;
            figures["ballRestsAt"] = $"{ball.Position.X:0.00}, {ball.Position.Y:0.00}, {ball.Position.Z:0.00}";
            return new ToolCheck(passed, figures);
        }
        finally
        {
            Log.onLine -= Heard;
            DebugLines.onLine -= Drawn;
        }
    }
}
