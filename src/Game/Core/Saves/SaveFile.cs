using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;

namespace Ostrevin.Game.Core.Saves;

/// <summary>
/// One record, written whole as scrambled JSON in the data folder. Every record is read through here and checked before it is
/// handed on, so that nothing starts on a broken one: a record that cannot be used is set aside and its previous copy taken, and
/// only when that cannot be used either is it missing.
/// </summary>
public static class SaveFile
{
    public static bool Exists(string name) => DataFolder.Has(name);

    // Kept from one save to the next: the match is saved after every ball, and late in an innings its text is too long for the
    // collector to take and give back cheaply each time.
    static readonly Lock gate = new();
    static readonly ArrayBufferWriter<byte> json = new(), text = new();

    /// <summary>False, with the earlier save left as it was, when the folder is full or read-only, or held.</summary>
    public static bool Write<T>(string name, T record)
    {
        SaveKey.Check();
        if (DataFolder.IsHeld)
        {
            return DataFolder.Write(name, ReadOnlyMemory<byte>.Empty);
        }

        lock (gate)
        {
            json.ResetWrittenCount();
            text.ResetWrittenCount();
            Json.Write(record, json);
            Cipher.Encrypt(json.WrittenSpan, SaveSecrets.Password, text);
            return DataFolder.Write(name, text.WrittenMemory);
        }
    }

    /// <summary>
    /// Does what makes the first save and load of a record slow, without touching a file: the cipher's native code is loaded and
    /// the record's shape worked out. It may run on another thread beside the saves.
    /// </summary>
    public static void WarmUp<T>(T record) where T : class
    {
        var scratch = new ArrayBufferWriter<byte>();
        Json.Write(record, scratch);
        Json.Read<T>(System.Text.Encoding.UTF8.GetString(scratch.WrittenSpan));
        Cipher.WarmUp(scratch.WrittenSpan);
    }

    /// <summary>Null when there is no such record, or when neither it nor its previous copy can be used.</summary>
    /// <param name="expected">What else the record must be, here: of the mode and kind that its file is for.</param>
    public static T? Read<T>(string name, Func<T, string?>? expected = null) where T : class
    {
        SaveKey.Check();
        if (!Load(name, expected, out var record, out var fault))
        {
            return null;
        }

        if (fault is null)
        {
            return record;
        }

        if (DataFolder.IsHeld)
        {
            return null;
        }

        var previous = DataFolder.PreviousOf(name);
        Log.Error($"The saved {typeof(T).Name} cannot be used ({fault}), and was set aside as {DataFolder.SetAside(name) ?? "nothing: it stays"}");
        if (!Load(previous, expected, out var earlier, out var earlierFault))
        {
            return null;
        }

        if (earlierFault is not null)
        {
            Log.Warning($"Its previous copy cannot be used either ({earlierFault}), and was set aside as {DataFolder.SetAside(previous)}");
            return null;
        }

        DataFolder.RestorePrevious(name);
        Log.Warning($"The saved {typeof(T).Name} went back to its previous copy, losing its last change");
        return earlier;
    }

    public static void Delete(string name) => DataFolder.Delete(name);

    /// <returns>False when there is no such file.</returns>
    /// <param name="fault">What is wrong with the file as a <typeparamref name="T"/>, or null when it is one that can be used.</param>
    static bool Load<T>(string file, Func<T, string?>? expected, out T? record, out string? fault) where T : class
    {
        (record, fault) = (null, null);
        if (DataFolder.IsBlocked(file))
        {
            fault = "something else stands in its place";
            return true;
        }

        try
        {
            if (DataFolder.Read(file) is not { } saved)
            {
                return false;
            }

            var text = Cipher.Decrypt(saved, SaveSecrets.Password);
            record = Json.Read<T>(text);
            fault = RecordShape.Foreign<T>(text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException
            or CryptographicException or JsonException or InvalidOperationException or ArgumentException)
        {
            fault = exception.GetType().Name;
            return true;
        }

        var faults = new RecordFaults();
        if ((fault ?? RecordShape.Fault(record)) is { } shape)
        {
            faults.Require(false, shape);
        }
        else
        {
            (record as ICheckedRecord)?.Check(faults);
            if (expected?.Invoke(record) is { } other)
            {
                faults.Require(false, other);
            }
        }

        fault = faults.Found.Count == 0 ? null : string.Join("; ", faults.Found.Take(3));
        return true;
    }
}
