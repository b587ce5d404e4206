namespace Ostrevin.Content.Tools.BatAngles;

/// <summary>What the developer does with the bat angles: lines the collider up, previews the turn about a moment, records and replays.</summary>
public static partial class BatAnglesTool
{
    const float Angle = 20;

    /// <summary>Shares of the stroke at which the turn is read, and the share of the full angle wanted at each.</summary>
    static readonly (float Time, float Share)[] Samples = [(0.1f, 0), (0.13f, 0), (0.24f, 0.5f), (0.34f, 1), (0.44f, 0.5f), (0.55f, 0), (0.7f, 0)];

    public static ToolCheck Check(IToolHands hands)
    {
        var editor = Stage.All<BatAnglesEditor>().Single();
        hands.Click("Stroke next");
        var list = Stage.Find("Inspector list")!.Get<Box>().ScreenCentre;
        hands.Scroll(list, -6);
        hands.Click(nameof(BatAnglesEditor.alignCollider));
        hands.Scroll(list, 12);

        // One notch down, the time at the top and the preview's switch at the foot are both in view.
        hands.Scroll(list, -1);
        hands.Run(1);
        var collider = editor.currentCollider;
        var marker = editor.axisMarkers.Single().Transform.Position;
        var aligned = Vector3.Distance(collider.Position, editor.batHandleCenter.Position) < 1e-3f
            && Vector3.Distance(marker, collider.Position + collider.Forward * BatAnglesEditor.AxisMarkerDistance) < 1e-3f;

        hands.TypeInto("BatAnglesEditor.rotationAngle", $"{Angle}");
        hands.TypeInto("BatAnglesEditor.animationSpeed", "0");
        var turns = Samples.Select(sample => TurnAt(hands, editor, sample.Time)).ToList();
        // The hand is ten bones out from the hips, each turned within a hundredth of a degree in a baked stroke: their roundings add up.
        var worst = Samples.Zip(turns, (sample, turn) => MathF.Abs(turn - sample.Share * Angle)).Max();

        var retraced = Retraces(hands, editor);
        return new ToolCheck(aligned && worst < 0.1f && retraced < 0.01f, new Dictionary<string, object>
        {
            ["stroke"] = editor.animationName,
            ["alignedWithMarker10Along"] = aligned,
            ["turnDegreesAt"] = string.Join(", ", Samples.Zip(turns, (sample, turn) => $"{sample.Time:0.00}: {turn:0.00}")),
            ["worstTurnErrorDegrees"] = MathF.Round(worst, 3),
            ["recordedSeconds"] = MathF.Round(recorded, 2),
            ["replayOffPathUnits"] = MathF.Round(retraced, 4),
        });
    }

    /// <summary>Degrees between the hand held at the moment and the hand in the previewed stroke at that moment.</summary>
    static float TurnAt(IToolHands hands, BatAnglesEditor editor, float time)
    {
        hands.TypeInto("BatAnglesEditor.normalizedTime", $"{time}");
        hands.Run(1);
        var held = editor.leftHand!.Rotation;
        hands.Click("BatAnglesEditor.previewShot");
        hands.Run(1);
        var turned = editor.leftHand!.Rotation;
        hands.Click("BatAnglesEditor.previewShot");
        return Rotations.Angle(held, turned);
    }

    /// <summary>Records a second of the stroke played, replays it by the slider, and says how far the bat strays from its path.</summary>
    static float recorded;

    static float Retraces(IToolHands hands, BatAnglesEditor editor)
    {
        var replay = Stage.All<BatReplayAttribute>().Single();
        hands.TypeInto("BatAnglesEditor.normalizedTime", "0");
        hands.TypeInto("BatAnglesEditor.animationSpeed", "1");
        hands.Click("BatAnglesEditor.previewShot");
        hands.Click("Record");
        // A frame's physics steps find the bat where the frame before left it.
        var path = new List<(float Time, Vector3 At)>();
        for (var i = 0; i < 60; i++)
        {
            var before = replay.Transform.LocalPosition;
            hands.Run(1);
            path.Add((replay.recordingTime, before));
        }

        hands.Click("Replay");
        var slider = Stage.Find("Replay slider")!.Get<Box>();
        Vector2 At(float share) => slider.ToScreen((new Vector2(share, 0.5f) - slider.Pivot) * slider.Extent);
        var worst = 0f;
        var from = At(0);
        foreach (var share in new[] { 0.25f, 0.5f, 0.75f })
        {
            var to = At(share);
            hands.Drag(from, to);
            from = to;
            var time = replay.replayPlaybackTime;
            var after = path.FindIndex(step => step.Time >= time);
            var (early, late) = (path[Math.Max(after - 1, 0)], path[after]);
            var wanted = late.Time > early.Time ? Vector3.Lerp(early.At, late.At, (time - early.Time) / (late.Time - early.Time)) : late.At;
            worst = MathF.Max(worst, Vector3.Distance(replay.Transform.LocalPosition, wanted));
        }

        var replayed = replay.replayPlaybackTime > 0;
        hands.Click("Clear recording");
        hands.Click("BatAnglesEditor.previewShot");
        recorded = path[^1].Time;
        return replayed ? worst : float.MaxValue;
    }
}
