using System.Text.Json;

namespace Ostrevin.Game.Core.Saves;

/// <summary>
/// A record kept as plain JSON that a player may open and edit, checked as the scrambled ones are. One that cannot be used is
/// left where it is for its owner to deal with: it may be all that is left of something the player cares about.
/// </summary>
public static class PlainSaveFile
{
    public static bool Write<T>(string name, T record) => DataFolder.Write(name, Json.Write(record));

    /// <summary>The record, or null with the reason when the file is missing or does not hold one that can be used.</summary>
    /// <param name="expected">What else the record must be.</param>
    public static T? Read<T>(string name, Func<T, string?>? expected, out string? fault) where T : class
    {
        T record;
        try
        {
            if (DataFolder.Read(name) is not { } text)
            {
                fault = "the file is missing";
                return null;
            }

            record = Json.Read<T>(text);
            fault = RecordShape.Foreign<T>(text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException
            or ArgumentException or FormatException)
        {
            fault = $"{exception.GetType().Name}: {exception.Message}";
            return null;
        }

        var faults = new RecordFaults();
        if ((fault ?? RecordShape.Fault(record)) is { } shape)
        {
            faults.Require(false, shape);
        }
        else
        {
            (record as ICheckedRecord)?.Check(faults);
        }

        fault = faults.Found.Count > 0 ? string.Join("; ", faults.Found.Take(3)) : expected?.Invoke(record);
        return fault is null ? record : null;
    }
}
