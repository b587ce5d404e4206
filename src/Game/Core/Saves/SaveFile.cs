using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;

namespace Ostrevin.Game.Core.Saves;

/// <summary>One record, written whole as scrambled JSON in the data folder.</summary>
public static class SaveFile
{
    public static bool Exists(string name) => DataFolder.Has(name);

    // Kept from one save to the next: the match is saved after every ball, and late in an innings its text is too long for the
    // collector to take and give back cheaply each time.
    static readonly Lock gate = new();
    static readonly ArrayBufferWriter<byte> json = new(), text = new();

    /// <summary>False, with the earlier save left as it was, when the folder is full or read-only.</summary>
    public static bool Write<T>(string name, T record)
    {
        lock (gate)
        {
            json.ResetWrittenCount();
            text.ResetWrittenCount();
            Json.Write(record, json);
            Cipher.Encrypt(json.WrittenSpan, SaveSecrets.Password, text);
            return DataFolder.Write(name, text.WrittenMemory);
        }
    }

    /// <summary>Null when there is no such file. One that cannot be read is set aside, and counts as missing.</summary>
    public static T? Read<T>(string name) where T : class
    {
        try
        {
            return DataFolder.Read(name) is { } text ? Json.Read<T>(Cipher.Decrypt(text, SaveSecrets.Password)) : null;
        }
        catch (Exception exception)
            when (exception is FormatException or CryptographicException or JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved {typeof(T).Name} cannot be read ({exception.GetType().Name}), and is being set aside");
            DataFolder.SetAside(name);
            return null;
        }
    }

    public static void Delete(string name) => DataFolder.Delete(name);
}
