using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text.Json;

namespace Ostrevin.Game.Core.Saves;

/// <summary>Whether the saves in the data folder open with the key that this run was given.</summary>
public enum KeyFit { Fits, Changed, Malformed }

/// <summary>
/// Tells a changed key from damage before any record is used. When every save that exists is well-formed and none opens, the key
/// has changed and not the files, so the folder is held: nothing is set aside or written over until the player chooses.
/// </summary>
public static class SaveKey
{
    public const string Extension = ".gd";

    static string? checkedFolder;
    static KeyFit fit;

    static SaveKey() => GameLoop.onReset += () => checkedFolder = null;

    /// <summary>Checked once a run for each data folder, before the first record is read or written.</summary>
    public static KeyFit Fit
    {
        get
        {
            Check();
            return fit;
        }
    }

    public static void Check()
    {
        if (checkedFolder == DataFolder.Root)
        {
            return;
        }

        checkedFolder = DataFolder.Root;
        fit = SaveSecrets.IsSaltMalformed ? KeyFit.Malformed : Tried();
        if (fit == KeyFit.Fits)
        {
            DataFolder.LetGo();
            return;
        }

        DataFolder.Hold();
        Log.Warning(fit == KeyFit.Malformed
            ? $"{SaveSecrets.SaltSetting} is not sixteen hexadecimal digits, so nothing will be saved"
            : "The saves were made with another key; they are left as they are, and nothing will be saved until the player chooses");
    }

    /// <summary>Sets every save aside, deleting none, and saves from now on with this run's key.</summary>
    public static void StartAfresh()
    {
        if (Fit == KeyFit.Malformed)
        {
            throw new InvalidOperationException("Nothing can be saved with a malformed salt");
        }

        DataFolder.LetGo();
        foreach (var name in DataFolder.Named(Extension).ToList())
        {
            DataFolder.SetAside(name);
            DataFolder.SetAside(DataFolder.PreviousOf(name));
        }

        fit = KeyFit.Fits;
        Log.Info("Started afresh; the saves made with the other key were set aside");
    }

    // One save that opens is enough: the key fits. The smallest are tried first, so that a long career's tournament, megabytes of
    // it, is not deciphered at every start only to learn what the profile already told.
    static KeyFit Tried()
    {
        var shut = 0;
        foreach (var name in DataFolder.Named(Extension).OrderBy(Size))
        {
            switch (Open(name))
            {
                case true:
                    return KeyFit.Fits;
                case false:
                    shut++;
                    break;
            }
        }

        return shut > 0 ? KeyFit.Changed : KeyFit.Fits;
    }

    static long Size(string name)
    {
        try
        {
            return new FileInfo(DataFolder.PathOf(name)).Length;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Tried last; opening it will say what is wrong.
            return long.MaxValue;
        }
    }

    /// <returns>True when the file opens; false when it is whole ciphertext that does not; null when it is no ciphertext at all.</returns>
    static bool? Open(string name)
    {
        string? text;
        try
        {
            text = DataFolder.Read(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (text is null || text.Length == 0 || !Base64.IsValid(text, out var length) || length % 16 != 0)
        {
            return null;
        }

        try
        {
            using var _ = JsonDocument.Parse(Cipher.Decrypt(text, SaveSecrets.Password));
            return true;
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException)
        {
            return false;
        }
    }
}
