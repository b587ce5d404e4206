using System.Text.Json;

namespace Ostrevin.Game.DevTools.Fields;

/// <summary>Between a field setting and the editor's markers and lists.</summary>
public static class FieldFile
{
    /// <summary>The setting that the editor shows. It keeps id 1 and is never one for the restrictions; its phases go with it.</summary>
    public static FieldPosition Build(FieldEditor editor) => new()
    {
        id = 1,
        idealLengths = [.. editor.idealBowlingLengths],
        strongAreas = [.. editor.strongFieldingAreas],
        isSuitableForRestrictions = false,
        singleFielderPostions = [.. editor.fielders.Select(marker => new SingleFielderPostion
        {
            x = marker.Position.X / editor.radius,
            y = marker.Position.Y / editor.radius,
            isDynamic = false,
        })],
        suitableBowlerTypes = [.. editor.bowlerTypes],
        suitableBallTypes = [.. editor.ballTypes],
        suitableLines = [.. editor.ballLineTypes],

        // Without its phases the computer would never choose the setting.
        inningPhases = [.. editor.inningPhases],
    };

    /// <summary>The setting in the text, or null when the text is not one.</summary>
    public static FieldPosition? Read(string text)
    {
        try
        {
            return Json.Read<FieldPosition>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Places the markers and fills the lists. Markers beyond the setting's places keep theirs.</summary>
    public static void Apply(FieldPosition field, FieldEditor editor)
    {
        editor.fieldPosition = field;
        for (var i = 0; i < editor.fielders.Count && i < field.singleFielderPostions.Count; i++)
        {
            editor.fielders[i].Position = field.singleFielderPostions[i].ToVector2() * editor.radius;
        }

        editor.ballTypes = [.. field.suitableBallTypes];
        editor.idealBowlingLengths = [.. field.idealLengths];
        editor.bowlerTypes = [.. field.suitableBowlerTypes];
        editor.ballLineTypes = [.. field.suitableLines];
        editor.inningPhases = [.. field.inningPhases];
    }
}
