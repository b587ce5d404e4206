/*
 * Checks the path of a field setting between its file, the editor's markers and the match. Apply
 * spreads a setting over the markers, SaveFielding gathers them again, and FieldFile.Read or
 * FieldingSettings reads the written text. Files hold positions as shares of the radius, while
 * markers hold them in plan units, so loading multiplies by 400 and saving divides by it. Text
 * that cannot be read as a field must leave the markers alone, and a bad name must leave the disk
 * alone.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class FieldEditorTests : StageTest
{
    static FieldEditor Editor()
    {
        var plan = Canvas.Create("Plan");
        // Nine markers, matching the nine places in the settings that the tests apply.
        var markers = Enumerable.Range(0, 9).Select(i => new SceneObject($"Marker {i}", plan.Transform).Add(new Box())).ToList();
        return new SceneObject("Editor").Add(new FieldEditor { fielders = markers, radius = 400 });
    }

    [Fact]
    public void ASavedFieldKeepsItsPhasesSoThatTheComputerCanChooseIt()
    {
        var editor = Editor();
        FieldFile.Apply(new FieldPosition
        {
            id = 3,
            isSuitableForRestrictions = true,
            singleFielderPostions = [.. Enumerable.Range(0, 9).Select(i => new SingleFielderPostion { x = i / 10f, y = -i / 20f, isDynamic = true })],
            inningPhases = [InningPhase.MiddleOvers, InningPhase.Slog],
            strongAreas = [ShotDirections.Cover],
        }, editor);
        // Moved after loading, so the save has to take the marker's present place: 400 / 400 gives
        // a length of 1.
        editor.fielders[8].Position = new Vector2(400, 0);

        var saved = FieldFile.Read(Json.Write(editor.SaveFielding()))!;
        Assert.Equal([InningPhase.MiddleOvers, InningPhase.Slog], saved.inningPhases);
        // The loaded id 3 and the restrictions flag do not carry over: the save uses the editor's
        // own values.
        Assert.Equal((1, false), (saved.id, saved.isSuitableForRestrictions));
        Assert.All(saved.singleFielderPostions, place => Assert.False(place.isDynamic));
        // Marker 3 was set to 0.3 × 400 = 120 units and comes back as 120 / 400.
        Assert.Equal(0.3f, saved.singleFielderPostions[3].x, 5);
        Assert.Equal(1, saved.singleFielderPostions[8].ToVector2().Length(), 5);

        // The strong areas are the editor's own, never the loaded setting's.
        Assert.Empty(saved.strongAreas);
    }

    [Fact]
    public void TheMatchReadsASavedFieldAsItReadsTheShippedOnes()
    {
        var editor = Editor();
        FieldFile.Apply(FieldFile.Read(Resources.Text("Fields/field-3")!)!, editor);
        // Moves one marker by a share of (0.075, −0.05), so the match cannot pass by handing back
        // the shipped field.
        editor.fielders[4].Position += new Vector2(30, -20);
        var text = Json.Write(editor.SaveFielding());

        var match = new SceneObject("Fielding").Add(new FieldingSettings([text]));
        // Asks for field 1 because that is the id the editor saves under, not the 3 of the field
        // it loaded.
        var read = match.GetFieldPosition(1)!;
        Assert.Equal(editor.inningPhases, read.inningPhases);
        Assert.Equal(editor.fielders[4].Position / 400, read.singleFielderPostions[4].ToVector2());
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"id\": \"one\"}")]
    [InlineData("[1, 2]")]
    public void TextThatIsNoFieldIsRefusedAndChangesNothing(string text)
    {
        var editor = Editor();
        editor.sourceField = text;
        // A place that loading would overwrite, so a partly applied field would be noticed.
        editor.fielders[0].Position = new Vector2(10, 20);
        List<string> refusals = [];
        editor.onRefused += refusals.Add;
        // The text is picked up during the frame, not when it is assigned, so the refusal can only
        // be heard after a step.
        Step();
        Assert.Single(refusals);
        Assert.Equal(new Vector2(10, 20), editor.fielders[0].Position);
    }

    [Fact]
    public void ARefusedNameWritesNothing()
    {
        OutputFolder.Root = DataFolder.Root;
        var editor = Editor();
        editor.fieldName = "../x";
        // Replacing is already confirmed, so the refusal comes from the name, whose parent step
        // would lead out of the folder.
        Assert.Equal(OutputWrite.Refused, editor.SaveToFile(replaceConfirmed: true));
        Assert.Empty(OutputFolder.Written);
    }
}
