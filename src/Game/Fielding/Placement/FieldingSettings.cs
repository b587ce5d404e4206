namespace Ostrevin.Game.Fielding.Placement;

/// <summary>The field settings on offer in a match, and the one in use.</summary>
public sealed class FieldingSettings : SceneSingleton<FieldingSettings>
{
    public readonly List<FieldPosition> fieldPositionOptions;
    public FieldPosition currentField;

    /// <param name="fieldPositionOptionsSerialized">The JSON text of each setting; the first is the opening field.</param>
    public FieldingSettings(IEnumerable<string> fieldPositionOptionsSerialized)
    {
        fieldPositionOptions = [.. fieldPositionOptionsSerialized.Select(text => Json.Read<FieldPosition>(text))];
        currentField = fieldPositionOptions[0];
    }

    public FieldPosition? GetFieldPosition(int id) => fieldPositionOptions.Find(field => field.id == id);
}
