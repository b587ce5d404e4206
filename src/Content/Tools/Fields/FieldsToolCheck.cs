/*
 * Works the field editor as a developer would and checks that a saved field comes back the same.
 * It loads a shipped field, moves a marker, clears a phase and saves, then resets the scene and
 * loads the file into the new editor. Marker places and lists are noted before the reset for
 * comparison afterwards. Two helpers then try bad names and a file that is already there.
 */
namespace Ostrevin.Content.Tools.Fields;

/// <summary>What the developer does with the field editor: load, move, clear, save, reset and load back.</summary>
public static partial class FieldsTool
{
    const string SavedName = "field-11";

    /// <summary>
    /// Looked up at each read, because Reset puts a new editor in place of the old one. Single
    /// throws when there is none or more than one.
    /// </summary>
    static FieldEditor Editor => Stage.All<FieldEditor>().Single();

    public static ToolCheck Check(IToolHands hands)
    {
        hands.Click("Shipped field next");
        // Two steps, so that the field loaded is not the one the selector opened with.
        hands.Click("Shipped field next");
        hands.Click("Load field");
        // With nothing loaded this is 0, which fails the verdict instead of throwing.
        var loaded = Editor.fieldPosition?.singleFielderPostions.Count ?? 0;

        var fifth = Editor.fielders[4];
        var from = fifth.ScreenCentre;
        // The drag is about 72 pixels long, and the verdict asks for more than 50.
        hands.Drag(from, from + new Vector2(60, 40));
        var moved = Vector2.Distance(fifth.ScreenCentre, from);
        // The loaded field needs at least one phase, so that the click below takes this one off.
        var cleared = Editor.inningPhases.FirstOrDefault();
        hands.Click($"INNINGS PHASES {cleared}");

        hands.TypeInto("Field name", SavedName);
        hands.Click("Save");
        var path = OutputFolder.PathOf(FieldEditor.FileOf(SavedName))!;
        // A missing file reads as empty text, which the verdict turns down.
        var text = File.Exists(path) ? File.ReadAllText(path) : "";
        var logged = Stage.All<LogPane>().Single().Lines.Any(line => line.Text == text);
        // Copied out as positions and text, since the markers themselves are replaced by the
        // reset.
        var saved = (Places: Editor.fielders.Select(marker => marker.ScreenCentre).ToList(), Lists: Lists(Editor));

        var before = Editor;
        hands.Click("Reset");
        // Between the two scenes there may be no editor, which SingleOrDefault gives as null, so
        // the wait ends only at one that is not the old one.
        hands.RunUntil(() => Stage.All<FieldEditor>().SingleOrDefault() is { } after && after != before, 5, "the editor afresh");
        var afresh = Editor.fieldPosition is null;
        hands.TypeInto("Field name", SavedName);
        hands.Click("Load saved");
        // The marker furthest from its saved place decides, and it may be at most 1 pixel off.
        var worst = Editor.fielders.Select((marker, i) => Vector2.Distance(marker.ScreenCentre, saved.Places[i])).Max();
        var listsKept = Lists(Editor) == saved.Lists;

        var refusals = new[] { "../x", "" }.Count(name => Refused(hands, name));
        var confirmed = ReplacesOnlyWhenConfirmed(hands);
        var passed = loaded == 9 && moved > 50 && afresh && text.Length > 0 && logged && !text.Contains($"{(int)cleared}]") && worst <= 1 && listsKept && refusals == 2 && confirmed;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["loadedPlaces"] = loaded,
            ["markerMovedPixels"] = MathF.Round(moved, 1),
            ["savedBytes"] = text.Length,
            ["jsonInLog"] = logged,
            ["clearedPhase"] = $"{cleared}",
            ["worstMarkerPixels"] = MathF.Round(worst, 2),
            ["resetAfresh"] = afresh,
            ["listsKept"] = listsKept,
            ["namesRefused"] = refusals,
            ["replacedOnlyWhenConfirmed"] = confirmed,
        });
    }

    /// <summary>
    /// All six lists in one text, so a single comparison covers them. The order of the values
    /// counts as well.
    /// </summary>
    static string Lists(FieldEditor editor) => string.Join(" | ", new object[]
    {
        string.Join(",", editor.idealBowlingLengths), string.Join(",", editor.strongFieldingAreas), string.Join(",", editor.bowlerTypes),
        string.Join(",", editor.ballTypes), string.Join(",", editor.ballLineTypes), string.Join(",", editor.inningPhases),
    });

    /// <summary>A name that is no plain name writes nothing and says why.</summary>
    static bool Refused(IToolHands hands, string name)
    {
        var before = OutputFolder.Written.Count();
        hands.TypeInto("Field name", name);
        hands.Click("Save");
        // Both are needed: no new entry among the written files, and a message on screen that
        // quotes the name.
        return OutputFolder.Written.Count() == before && InterfaceProbe.Texts().Any(text => text.StartsWith($"\"{name}\" is not a name", StringComparison.Ordinal));
    }

    /// <summary>A file that this run did not write stays until "Replace NAME?" is answered yes.</summary>
    static bool ReplacesOnlyWhenConfirmed(IToolHands hands)
    {
        const string Theirs = "field-12";
        var path = OutputFolder.PathOf(FieldEditor.FileOf(Theirs))!;
        // Written straight to disk and not through OutputFolder, so that it counts as a file this
        // run did not write.
        File.WriteAllText(path, "theirs");
        var asked = OutputFolder.ReplacesWithoutAsking;
        // This setting is static and would outlast the check, so the finally block puts the old
        // value back even when a step throws.
        OutputFolder.ReplacesWithoutAsking = false;
        try
        {
            hands.TypeInto("Field name", Theirs);
            hands.Click("Save");
            // Read before Replace is clicked: the old text must still be there while the question
            // is on screen.
            var kept = File.ReadAllText(path) == "theirs" && InterfaceProbe.Texts().Contains($"Replace {FieldEditor.FileOf(Theirs)}?");
            hands.Click("Replace");
            // A saved field is a JSON object, so an opening brace shows that the old text is gone.
            return kept && File.ReadAllText(path).StartsWith('{');
        }
        finally
        {
            OutputFolder.ReplacesWithoutAsking = asked;
        }
    }
}
