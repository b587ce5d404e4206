namespace Ostrevin.Game.DevTools.Fields;

/// <summary>
/// Lays out a field setting on a plan of the ground: nine markers that the developer drags, and the lists of bowling and phases that
/// the setting suits. It loads a shipped setting or a saved one, and saves the setting as the compact JSON that the match reads.
/// </summary>
public sealed class FieldEditor : Component
{
    /// <summary>One marker a fielder, in fielder order, placed from the middle of the plan.</summary>
    public required List<Box> fielders;

    /// <summary>Of the plan, in layout units, for the boundary.</summary>
    public float radius = 400;

    public List<BallLengthType> idealBowlingLengths = [];
    public List<ShotDirections> strongFieldingAreas = [];

    /// <summary>Kept for the record's sake: a saved setting is never one for the fielding restrictions.</summary>
    public bool isSuitableForRestriction = true;

    public FieldPosition? fieldPosition;
    public int groundSize;
    public List<BowlerType> bowlerTypes = [];
    public List<BallType> ballTypes = [];
    public List<BallLineType> ballLineTypes = [];
    public List<InningPhase> inningPhases = [];

    /// <summary>The JSON of a setting to load when the editor first runs.</summary>
    public string? sourceField;

    /// <summary>Which shipped setting <see cref="LoadShippedField"/> loads, 1 to 10.</summary>
    [Range(1, 10)]
    public int shippedField = 1;

    /// <summary>The name under which <see cref="SaveToFile"/> writes and <see cref="LoadSavedField"/> reads, without ".json".</summary>
    public string fieldName = "field-11";

    /// <summary>Raised with a sentence for the developer when something cannot be done, besides the warning in the log.</summary>
    public event Action<string>? onRefused;

    /// <summary>Raised every time the lists change, so that their toggles follow.</summary>
    public event Action? onListsChanged;

    public static string FileOf(string name) => $"{name}.json";

    public void LoadShippedField() =>
        Load(Resources.Text($"Fields/field-{shippedField}"), $"There is no shipped field {shippedField}");

    public void LoadSavedField()
    {
        if (!CheckName())
        {
            return;
        }

        var path = OutputFolder.PathOf(FileOf(fieldName));
        Load(path is not null && File.Exists(path) ? File.ReadAllText(path) : null, $"There is no saved field \"{fieldName}\"");
    }

    /// <summary>Builds the setting from the markers and the lists, and logs its compact JSON.</summary>
    public FieldPosition SaveFielding()
    {
        fieldPosition = FieldFile.Build(this);
        SerializeObjectJson();
        return fieldPosition;
    }

    public void SerializeObjectJson() => Log.Info(Json.Write(fieldPosition));

    /// <summary>
    /// Saves the setting, logs its JSON and writes the same text to the name's file in the output folder. A file that this run did
    /// not write is replaced only with the developer's yes to "Replace NAME?".
    /// </summary>
    public OutputWrite SaveToFile(bool replaceConfirmed)
    {
        if (!CheckName())
        {
            return OutputWrite.Refused;
        }

        var written = OutputFolder.Write(FileOf(fieldName), Json.Write(SaveFielding()), replaceConfirmed);
        if (written == OutputWrite.Written)
        {
            Log.Info($"Saved {OutputFolder.PathOf(FileOf(fieldName))}");
        }

        return written;
    }

    protected override void OnStart()
    {
        if (sourceField is not null)
        {
            Load(sourceField, "The source field is missing");
        }
    }

    bool CheckName()
    {
        if (OutputFolder.IsPlainName(fieldName))
        {
            return true;
        }

        Refuse($"\"{fieldName}\" is not a name: use 1 to 64 letters, digits, - or _");
        return false;
    }

    void Load(string? text, string whenMissing)
    {
        if (text is null)
        {
            Refuse(whenMissing);
            return;
        }

        if (FieldFile.Read(text) is not { } field)
        {
            Refuse("That field is not readable JSON of a field setting");
            return;
        }

        FieldFile.Apply(field, this);
        onListsChanged?.Invoke();
    }

    void Refuse(string reason)
    {
        Log.Warning(reason);
        onRefused?.Invoke(reason);
    }
}
