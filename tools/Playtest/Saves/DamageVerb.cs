/*
 * Builds a command that spoils one chosen save in an existing data folder. The folder becomes the
 * data root first, since the record is then resolved to a path beneath it. The save must already
 * exist, because several kinds of damage are derived from its old content. The result names the
 * file and what was done to it.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;

namespace Ostrevin.Playtest.Saves;

/// <summary>Damages one save in a data folder the ways that disks, people and other programs do.</summary>
public static class DamageVerb
{
    public enum Record { Profile, Score, Match, Teams, Players, Settings }

    public enum Damage { Half, Changed, Empty, Random, Null, Shape, Other, Folder }

    static string FileOf(Record record) => record switch
    {
        Record.Profile => ApplicationStateController.profileFilename,
        Record.Score => PersistanceManager.GetScoreContextFilename(MatchMode.QuickGame, ScoreContextType.Normal),
        Record.Match => PersistanceManager.GetMatchDetailsFilename(MatchMode.QuickGame),
        Record.Teams => TeamCollection.fileName,
        Record.Players => PlayerCollection.fileName,
        _ => PersistanceManager.GetFileName<GameplaySettings>(),
    };

    public static Command Create()
    {
        var record = Verb.Option("--record", Record.Score, "Which save");
        var damage = Verb.Option("--damage", Damage.Half, "What is done to it");
        return Verb.Create("damage", "Damages one save in the data folder", [record, damage], arguments =>
        {
            DataFolder.Root = arguments.GetValue(Verb.DataDirectory) ?? throw new PlaytestFailure("Say which folder with --data-dir");
            var (name, how) = (FileOf(arguments.GetValue(record)), arguments.GetValue(damage));
            Apply(DataFolder.PathOf(name), how);
            return new { damaged = name, how = how.ToString() };
        });
    }

    static void Apply(string path, Damage damage)
    {
        var text = File.Exists(path) ? File.ReadAllText(path) : throw new PlaytestFailure($"There is no {Path.GetFileName(path)} to damage");
        if (damage == Damage.Folder)
        {
            // A directory cannot be made where a file of that name stands, so the file goes first.
            File.Delete(path);
            Directory.CreateDirectory(path);
            return;
        }

        // The replacement is worked out before the target is opened for writing, so a missing
        // donor for Other leaves the target as it was. Of 90 characters, Half keeps the first 45
        // and Changed swaps the one at index 30. Settings borrows the bytes of Profile, and the
        // other records borrow those of Settings.
        File.WriteAllBytes(path, damage switch
        {
            Damage.Half => Encoding.UTF8.GetBytes(text[..(text.Length / 2)]),
            Damage.Changed => Encoding.UTF8.GetBytes(text[..(text.Length / 3)] + Flipped(text[text.Length / 3]) + text[(text.Length / 3 + 1)..]),
            Damage.Empty => [],
            Damage.Random => RandomNumberGenerator.GetBytes(Math.Max(64, text.Length)),
            Damage.Null => Scrambled("null"),
            Damage.Shape => Scrambled("""{"team1Score":"many","fixture":[1,2,3],"balance":{"coins":3}}"""),
            _ => File.ReadAllBytes(DataFolder.PathOf(FileOf(path.EndsWith(FileOf(Record.Settings), StringComparison.Ordinal) ? Record.Profile : Record.Settings))),
        });
    }

    /// <summary>
    /// Both branches differ from the letter given, so Changed does alter the text.
    /// </summary>
    static char Flipped(char letter) => letter == 'A' ? 'B' : 'A';

    /// <summary>
    /// Encrypted with SaveSecrets.Password, so that the damage lies in the JSON underneath and not
    /// in the encryption.
    /// </summary>
    static byte[] Scrambled(string json)
    {
        var text = new System.Buffers.ArrayBufferWriter<byte>();
        Cipher.Encrypt(Encoding.UTF8.GetBytes(json), SaveSecrets.Password, text);
        return text.WrittenSpan.ToArray();
    }
}
