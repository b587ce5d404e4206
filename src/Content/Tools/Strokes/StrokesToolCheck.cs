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
        var played = ShotPreviewController.shotList.Keys.Count(name =>
        {
            Choose(hands, name);
            hands.Run(6);
            var state = animator.NextState.Path.Length > 0 ? animator.NextState : animator.CurrentState;
            return state.IsName(ShotPreviewController.shotList[name].animationName) && state.NormalizedTime > 0;
        });

        Choose(hands, FirstStroke);
        hands.Run(10);
        hands.Drag(AlongBar("Seek bar", 0.1f), AlongBar("Seek bar", 0.6f));
        var scrubbedTo = animator.CurrentState.NormalizedTime;
        var resumed = animator.GetFloat(ToolStrokes.Speed) == 1;
        hands.Click("Play preview");
        var editor = Stage.All<ElbowAnimationEditor>().Single();
        var editorBack = editor.enableEditor;

        // At the moment of contact the blade lies in the stroke's arc, which the switch at the inspector's foot shows.
        var list = Stage.Find("Inspector list")!.Get<Box>().ScreenCentre;
        hands.Scroll(list, -20);
        hands.Click("StrokeArcs.visualize");
        hands.Scroll(list, 20);
        var stroke = Motion.Batting.Strokes.All.Single(stroke => stroke.Name == editor.shotName);
        hands.TypeInto("ElbowAnimationEditor.normalizedTime", $"{stroke.ContactTime}");
        hands.Run(2);
        var contact = AgainstArc(editor.shotName, preview.shotAnimator.handBat);
        var arcShown = Stage.All<StrokeArcs>().Single().arcs[editor.shotName].IsActive;

        var (texts, saved, moved) = Keys(hands, editor);
        hands.Click("Reset");
        hands.RunUntil(() => Stage.All<ElbowAnimationEditor>().SingleOrDefault() is { } fresh && fresh != editor, 5, "the editor afresh");
        editor = Stage.All<ElbowAnimationEditor>().Single();
        hands.Click("ElbowAnimationEditor.isEditing");
        hands.Run(2);
        var markers = editor.elbowAnimationPresenter.drawnKeys.Count;
        MoveCursorTo(hands, editor, 40);
        var pose = editor.elbow.leftElbow.LocalPosition;
        var posedAsSaved = Vector3.Distance(pose, saved) < 1e-4f;

        var (spoiltKept, messages) = Spoilt(hands);
        hands.Scroll(Stage.Find("Inspector list")!.Get<Box>().ScreenCentre, -8);
        hands.Click("StrokeStriker.isLeftHander");
        hands.Run(2);
        animator = Stage.All<ShotPreviewController>().Single().shotAnimator.batsman;
        var mirrored = animator.CurrentState.IsMirrored;

        var passed = played == 22 && MathF.Abs(scrubbedTo - 0.6f) < 0.08f && resumed && editorBack && contact.Inside && contact.OffPlane < 0.6f && arcShown && Counts(texts) == "1, 2, 3, 2" && texts[3] == texts[1] && moved > 0.05f
            && markers == 2 && posedAsSaved && spoiltKept && messages == 1 && mirrored;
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
        });
    }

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
        return bar.ToScreen((new Vector2(share, 0.5f) - bar.Pivot) * bar.Extent);
    }

    static void MoveCursorTo(IToolHands hands, ElbowAnimationEditor editor, int frame)
    {
        // By its end, which stands out above and below the markers.
        var cursor = Stage.Find("Elbow cursor")!.Get<Box>();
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
            texts.Add(File.Exists(path) ? File.ReadAllText(path) : "");
        }

        MoveCursorTo(hands, editor, 40);
        var leftAt40 = editor.elbow.leftElbow.LocalPosition;
        Key("New key");
        // The elbow player's targets are at the foot of the inspector.
        var list = Stage.Find("Inspector list")!.Get<Box>().ScreenCentre;
        hands.Scroll(list, -20);
        hands.Click("Left elbow target");
        hands.Scroll(list, 20);
        var target = editor.elbow.leftElbow.Position;
        var camera = Stage.All<BenchCamera>().Single().Filming;
        var (at, along) = (camera.WorldToScreen(target), camera.WorldToScreen(target + (Vectors.Up * Vector3.Distance(camera.Transform.Position, target) * 0.1f)));
        hands.Drag(new Vector2(along.X, along.Y), new Vector2(along.X, along.Y) + (new Vector2(along.X - at.X, along.Y - at.Y).Normalized() * 40));
        var moved = Vector3.Distance(editor.elbow.leftElbow.Position, target);
        MoveCursorTo(hands, editor, 80);
        Key("New key");
        MoveCursorTo(hands, editor, 110);
        Key("New key");
        Key("Delete key");
        return (texts, leftAt40, moved);
    }

    /// <summary>A file that is not an elbow animation: said once, the editor off, the file as it was.</summary>
    static (bool Kept, int Messages) Spoilt(IToolHands hands)
    {
        var editor = Stage.All<ElbowAnimationEditor>().Single();
        var path = OutputFolder.PathOf(editor.FileName)!;
        const string Spoilt = "{ not json";
        File.WriteAllText(path, Spoilt);
        hands.Click("Reset");
        hands.RunUntil(() => Stage.All<ElbowAnimationEditor>().SingleOrDefault() is { } fresh && fresh != editor, 5, "the editor afresh");
        var pane = Stage.All<LogPane>().Single();
        var before = pane.Lines.Count(line => line.Text.Contains("is not an elbow animation", StringComparison.Ordinal));
        hands.Click("ElbowAnimationEditor.isEditing");
        hands.Run(30);
        var messages = pane.Lines.Count(line => line.Text.Contains("is not an elbow animation", StringComparison.Ordinal)) - before;
        return (File.ReadAllText(path) == Spoilt && !Stage.All<ElbowAnimationEditor>().Single().enableEditor, messages);
    }
}
