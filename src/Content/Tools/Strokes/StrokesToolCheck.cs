/*
 * Runs the stroke tool from end to end through simulated input, then judges all the measurements
 * in one condition. The steps depend on each other: preview is switched on for playing and off for
 * editing, keys are saved before the scene is reset to load them, and the spoilt file comes after
 * that because it overwrites them. Each reset replaces the editor, so references are fetched
 * again. The helpers find controls by name and turn frames or shares of a bar into screen points.
 */
namespace Ostrevin.Content.Tools.Strokes;

/// <summary>
/// What the developer does with the strokes tool: plays every stroke, scrubs one, keys the elbows at two frames and a third that he
/// deletes, loads them back, meets a spoilt file, and turns the striker round.
/// </summary>
public static partial class StrokesTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var preview = Stage.All<ShotPreviewController>().Single();
        var animator = preview.shotAnimator.batsman;

        hands.Click("Play preview");
        // The count has side effects: each name is chosen and run for a moment before the next, so
        // the strokes play one after another.
        var played = ShotPreviewController.shotList.Keys.Count(name =>
        {
            Choose(hands, name);
            hands.Run(6);
            // During a blend the new stroke is the next state, and the current one is still the
            // old. An empty path means that no blend is under way, so the current state is read
            // instead.
            var state = animator.NextState.Path.Length > 0 ? animator.NextState : animator.CurrentState;
            return state.IsName(ShotPreviewController.shotList[name].animationName) && state.NormalizedTime > 0;
        });

        Choose(hands, FirstStroke);
        hands.Run(10);
        hands.Drag(AlongBar("Seek bar", 0.1f), AlongBar("Seek bar", 0.6f));
        var scrubbedTo = animator.CurrentState.NormalizedTime;
        // Holding the bar is expected to stop the motion, so a speed of 1 shows that letting go
        // set it running again.
        var resumed = animator.GetFloat(ToolStrokes.Speed) == 1;
        var shadow = Stage.All<ShadowBat>().Single();
        // Measured while the preview plays, when the shadow bat should be left behind: the verdict
        // wants more than 0.2 here, but under 0.01 once editing.
        var shadowLeftBehind = Vector3.Distance(shadow.Transform.Position, preview.shotAnimator.handBat.Position);

        // A stroke held at its last frame stands where playing it through has taken him.
        Choose(hands, "Step Out");
        hands.RunUntil(() => animator.CurrentState.IsName("step-out") && animator.CurrentState.NormalizedTime >= 1, 6, "the step out played through");
        hands.Run(2);
        // Read before the preview is switched off, because the editor then takes over the
        // striker's pose.
        var playedTo = animator.Transform.Position;
        hands.Click("Play preview");
        var editor = Stage.All<ElbowAnimationEditor>().Single();
        var editorBack = editor.enableEditor;
        // Asking for the frame after the last one aims half a frame beyond the bar's end, so the
        // drag cannot stop short of the final frame.
        MoveCursorTo(hands, editor, editor.framesDuration);
        hands.Run(1);
        // The stride guards the next measurement: if the striker had never left his stance, the
        // held and played positions would agree and prove nothing.
        var (heldAt, stride) = (animator.Transform.Position, Vector3.Distance(playedTo, World.StrikerStance));
        var footworkMiss = Vector3.Distance(heldAt, playedTo);
        MoveCursorTo(hands, editor, 0);
        var backAtStance = Vector3.Distance(animator.Transform.Position, World.StrikerStance);
        Choose(hands, FirstStroke);
        hands.Run(2);

        // At the moment of contact the blade lies in the stroke's arc, which the switch at the inspector's foot shows.
        Reveal(hands, "StrokeArcs.visualize");
        hands.Click("StrokeArcs.visualize");
        var stroke = Motion.Batting.Strokes.All.Single(stroke => stroke.Name == editor.shotName);
        Reveal(hands, "ElbowAnimationEditor.normalizedTime");
        // The time of contact is typed in, not dragged to, so the pose is at that exact moment and
        // not at the nearest frame.
        hands.TypeInto("ElbowAnimationEditor.normalizedTime", $"{stroke.ContactTime}");
        hands.Run(2);
        var contact = AgainstArc(editor.shotName, preview.shotAnimator.handBat);
        var arcShown = Stage.All<StrokeArcs>().Single().arcs[editor.shotName].IsActive;
        var shadowOnHeld = Vector3.Distance(shadow.Transform.Position, preview.shotAnimator.handBat.Position);

        var (texts, saved, moved) = Keys(hands, editor);
        hands.Click("Reset");
        // SingleOrDefault gives null while no editor stands, and the comparison rejects the old
        // one, so the wait ends at the rebuilt scene's editor.
        hands.RunUntil(() => Stage.All<ElbowAnimationEditor>().SingleOrDefault() is { } fresh && fresh != editor, 5, "the editor afresh");
        editor = Stage.All<ElbowAnimationEditor>().Single();
        Reveal(hands, "ElbowAnimationEditor.isEditing");
        hands.Click("ElbowAnimationEditor.isEditing");
        hands.Run(2);
        // Two markers are expected, for the keys at 40 and 80, as the one at 110 was deleted
        // before the reset.
        var markers = editor.elbowAnimationPresenter.drawnKeys.Count;
        MoveCursorTo(hands, editor, 40);
        var pose = editor.elbow.leftElbow.LocalPosition;
        // The saved position was read before the target was dragged, so a match at frame 40 shows
        // that the later key at 80 did not alter the earlier one.
        var posedAsSaved = Vector3.Distance(pose, saved) < 1e-4f;

        var (asked, replaced) = ReplacesOnlyWhenConfirmed(hands, editor);
        var (spoiltKept, messages) = Spoilt(hands);
        Reveal(hands, "BatsmenStanceUpdater.battingHand previous");
        hands.Click("BatsmenStanceUpdater.battingHand previous");
        hands.Run(2);
        // The scene has been reset since the animator was first fetched, so it and the bat are
        // looked up again.
        animator = Stage.All<ShotPreviewController>().Single().shotAnimator.batsman;
        var batFist = Stage.All<ShotPreviewController>().Single().shotAnimator.handBat.Parent;
        // For the left-hander the bat must hang from the right prop bone, his x must be the
        // stance's negated less 0.18, and he must face along positive x to within about 8 degrees.
        var mirrored = animator.CurrentState.IsMirrored && batFist == animator.Bone(HumanBone.RightProp)
            && MathF.Abs(animator.Transform.Position.X - (-World.StrikerStance.X - 0.18f)) < 0.01f && animator.Transform.Forward.X > 0.99f;

        // The key counts follow the four button presses: 40 gives 1, 80 gives 2, 110 gives 3, and
        // the deletion returns to 2. The last text must also equal the second, so deleting leaves
        // no trace. The 22 is the number of strokes in the shot list and has to change with it.
        var passed = played == 22 && MathF.Abs(scrubbedTo - 0.6f) < 0.08f && resumed && editorBack && contact.Inside && contact.OffPlane < 0.6f && arcShown && Counts(texts) == "1, 2, 3, 2" && texts[3] == texts[1] && moved > 0.05f
            && markers == 2 && posedAsSaved && spoiltKept && messages == 1 && mirrored && stride > 0.3f && footworkMiss < 0.05f && backAtStance < 0.01f
            && shadowOnHeld < 0.01f && shadowLeftBehind > 0.2f && asked && replaced;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["strokesPlayed"] = played,
            ["scrubbedTo"] = MathF.Round(scrubbedTo, 3),
            ["resumedAfterDrag"] = resumed,
            ["editorBackAfterPreview"] = editorBack,
            ["contactAngleInArc"] = $"{contact.Angle:0.0} in {stroke.MinAngle} to {stroke.MaxAngle}: {contact.Inside}",
            ["contactOffArcPlane"] = MathF.Round(contact.OffPlane, 3),
            ["arcShown"] = arcShown,
            ["fileKeysAfterEachChange"] = Counts(texts),
            ["leftTargetMovedUnits"] = MathF.Round(moved, 3),
            ["markersAfterReset"] = markers,
            ["posedAsSaved"] = posedAsSaved,
            ["spoiltFileKept"] = spoiltKept,
            ["spoiltFileMessages"] = messages,
            ["leftHanderMirrored"] = mirrored,
            ["stepOutStride"] = MathF.Round(stride, 3),
            ["heldLastFrameFromPlayedEnd"] = MathF.Round(footworkMiss, 4),
            ["firstFrameFromStance"] = MathF.Round(backAtStance, 4),
            ["shadowBatFromHeldWhileEditing"] = MathF.Round(shadowOnHeld, 4),
            ["shadowBatFromHeldInPreview"] = MathF.Round(shadowLeftBehind, 3),
            ["replaceAskedFirst"] = asked,
            ["replacedWhenConfirmed"] = replaced,
        });
    }

    /// <summary>
    /// Splitting on a word gives one more piece than there are matches. The closing quote matters:
    /// "frames" is not counted, so an empty list of frames gives 0, as does an empty text.
    /// </summary>
    static string Counts(List<string> texts) => string.Join(", ", texts.Select(text => text.Split("\"frame\"").Length - 1));

    static void Choose(IToolHands hands, string name)
    {
        hands.Click("Stroke choice");
        hands.Click($"Stroke {name}");
    }

    /// <summary>A point on a bar of the strip, a share of the way along it.</summary>
    static Vector2 AlongBar(string name, float share)
    {
        var bar = Stage.Find(name)!.Get<Box>();
        // The share is measured from the pivot and scaled by the bar's size: with a pivot of 0.5
        // and a width of 1000, a share of 0.6 lands 100 to the right of the pivot.
        return bar.ToScreen((new Vector2(share, 0.5f) - bar.Pivot) * bar.Extent);
    }

    static void MoveCursorTo(IToolHands hands, ElbowAnimationEditor editor, int frame)
    {
        // By its end, which stands out above and below the markers.
        var cursor = Stage.Find("Elbow cursor")!.Get<Box>();
        // The half aims at the middle of the frame's slot, so a small rounding cannot tip it into
        // a neighbour: frame 40 of 120 is at 40.5 / 120, or 0.3375.
        hands.Drag(cursor.ToScreen((new Vector2(0.5f, 0.9f) - cursor.Pivot) * cursor.Extent), AlongBar("Elbow timeline", (frame + 0.5f) / editor.framesDuration));
        hands.Run(1);
    }

    /// <summary>Keys at 40 and at 80 with the left target moved between, a third at 110 deleted; the file's text after each.</summary>
    static (List<string> Texts, Vector3 LeftAt40, float Moved) Keys(IToolHands hands, ElbowAnimationEditor editor)
    {
        var path = OutputFolder.PathOf(editor.FileName)!;
        var texts = new List<string>();
        void Key(string button)
        {
            hands.Click(button);
            // A file not yet written is recorded as empty text, which counts as no keys and does
            // not throw.
            texts.Add(File.Exists(path) ? File.ReadAllText(path) : "");
        }

        MoveCursorTo(hands, editor, 40);
        var leftAt40 = editor.elbow.leftElbow.LocalPosition;
        Key("New key");
        Reveal(hands, "Left elbow target");
        hands.Click("Left elbow target");
        var target = editor.elbow.leftElbow.Position;
        var camera = Stage.All<BenchCamera>().Single().Filming;
        // The second point is above the target by a tenth of the camera's distance, 1 unit at a
        // distance of 10, so its offset on screen stays about the same however far the camera is.
        // The drag starts there and goes 40 further in the same screen direction.
        var (at, along) = (camera.WorldToScreen(target), camera.WorldToScreen(target + (Vectors.Up * Vector3.Distance(camera.Transform.Position, target) * 0.1f)));
        hands.Drag(new Vector2(along.X, along.Y), new Vector2(along.X, along.Y) + (new Vector2(along.X - at.X, along.Y - at.Y).Normalized() * 40));
        var moved = Vector3.Distance(editor.elbow.leftElbow.Position, target);
        MoveCursorTo(hands, editor, 80);
        Key("New key");
        MoveCursorTo(hands, editor, 110);
        Key("New key");
        // The cursor still stands on 110, so this removes the key just made.
        Key("Delete key");
        return (texts, leftAt40, moved);
    }

    /// <summary>Scrolls the inspector from its top until the control can be pressed: the list itself holds every row's text.</summary>
    static void Reveal(IToolHands hands, string name)
    {
        // Over the rows' names, where no control takes the wheel for itself.
        var box = Stage.Find("Inspector list")!.Get<Box>();
        var list = box.ToScreen((new Vector2(0.04f, 0.5f) - box.Pivot) * box.Extent);
        hands.Scroll(list, 200);
        // The pattern covers both null and a ScrollView, the latter being the list itself
        // answering for a row out of view. At 3 notches a turn the loop gives up after 67 scrolls
        // without an error, leaving the caller's click to meet the missing control.
        for (var notches = 0; InterfaceProbe.Find(name) is null or ScrollView && notches < 200; notches += 3)
        {
            hands.Scroll(list, -3);
        }
    }

    /// <summary>A key on a stroke whose file this run did not write: "Replace NAME?" first, the file as it was until the answer.</summary>
    static (bool Asked, bool Replaced) ReplacesOnlyWhenConfirmed(IToolHands hands, ElbowAnimationEditor editor)
    {
        const string Theirs = "{\"frames\":[]}";
        var path = OutputFolder.PathOf($"{ShotPreviewController.shotList["Sweep"].animationName}-edited.txt")!;
        // The text has no keys, so a count of 1 after the answer can come only from the new key.
        // It is written before the stroke is chosen, so the file is already there when the editor
        // turns to it.
        File.WriteAllText(path, Theirs);
        var asked = OutputFolder.ReplacesWithoutAsking;
        OutputFolder.ReplacesWithoutAsking = false;
        try
        {
            Choose(hands, "Sweep");
            hands.Run(2);
            MoveCursorTo(hands, editor, 30);
            hands.Click("New key");
            // Evaluated before the answer is given, while the question is on screen and the file
            // must still be untouched.
            var kept = File.ReadAllText(path) == Theirs && InterfaceProbe.Texts().Contains($"Replace {editor.FileName}?");
            hands.Click("Replace");
            return (kept, Counts([File.ReadAllText(path)]) == "1");
        }
        finally
        {
            // The setting is static and would outlast this step, so it is put back even after a
            // failure. The first stroke is chosen again because the spoilt file step takes its
            // path from the editor's current stroke.
            OutputFolder.ReplacesWithoutAsking = asked;
            Choose(hands, FirstStroke);
            hands.Run(2);
        }
    }

    /// <summary>A file that is not an elbow animation: said once, the editor off, the file as it was.</summary>
    static (bool Kept, int Messages) Spoilt(IToolHands hands)
    {
        var editor = Stage.All<ElbowAnimationEditor>().Single();
        var path = OutputFolder.PathOf(editor.FileName)!;
        const string Spoilt = "{ not json";
        // This must be the first stroke's file, since that is the one the rebuilt scene selects
        // and will try to load.
        File.WriteAllText(path, Spoilt);
        hands.Click("Reset");
        hands.RunUntil(() => Stage.All<ElbowAnimationEditor>().SingleOrDefault() is { } fresh && fresh != editor, 5, "the editor afresh");
        var pane = Stage.All<LogPane>().Single();
        // Lines already logged are subtracted, so the count covers just what is said after editing
        // is switched on. Running 30 steps would expose a message repeated at every step.
        var before = pane.Lines.Count(line => line.Text.Contains("is not an elbow animation", StringComparison.Ordinal));
        hands.Click("ElbowAnimationEditor.isEditing");
        hands.Run(30);
        var messages = pane.Lines.Count(line => line.Text.Contains("is not an elbow animation", StringComparison.Ordinal)) - before;
        return (File.ReadAllText(path) == Spoilt && !Stage.All<ElbowAnimationEditor>().Single().enableEditor, messages);
    }
}
