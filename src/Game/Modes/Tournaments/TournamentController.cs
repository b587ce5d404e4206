using System.Text.RegularExpressions;

namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>
/// Keeps the custom tournaments: each in a plain JSON file "tournament-N.gd", read only when it is opened, and the collection that
/// lists them. A file that cannot be played on is left as it is and listed as such, to be deleted; a lost collection is rebuilt
/// from the files.
/// </summary>
public sealed partial class TournamentController
{
    const string FilePrefix = "tournament-", FileExtension = ".gd";

    public TournamentCollection tournamentCollection;

    // The file each tournament opened or saved here came from, since the record does not know it.
    readonly Dictionary<Tournament, string> files = new(ReferenceEqualityComparer.Instance);

    public TournamentController() => tournamentCollection = LoadCollection();

    public List<TournamentCollectionEntry> Entries => tournamentCollection.tournamentCollectionEntries;

    /// <summary>The entry of the tournament whose match is under way, or null.</summary>
    public TournamentCollectionEntry? MatchUnderWay => tournamentCollection.Find(tournamentCollection.matchUnderWay);

    public static string FileOf(int number) => $"{FilePrefix}{number}{FileExtension}";

    public string? FileOf(Tournament tournament) => files.GetValueOrDefault(tournament);

    /// <summary>The tournament of the file, or null when it is missing or cannot be played on, which its entry then says.</summary>
    public Tournament? LoadTournament(string fileName)
    {
        if (Read(fileName, out var fault) is { } tournament)
        {
            files[tournament] = fileName;
            return tournament;
        }

        Log.Error($"The tournament {fileName} cannot be read ({fault}); it is kept as it is, listed to be deleted");
        if (tournamentCollection.Find(fileName) is { isUnreadable: false } entry)
        {
            entry.isUnreadable = true;
            SaveCollection();
        }

        return null;
    }

    /// <summary>Writes the tournament to its file, a new one under the first number free, and refreshes its entry.</summary>
    public void SaveTournament(Tournament tournament)
    {
        if (!files.TryGetValue(tournament, out var fileName))
        {
            fileName = FileOf(FreeNumber());
            files[tournament] = fileName;
        }

        PlainSaveFile.Write(fileName, tournament);
        var entry = TournamentCollectionEntry.Of(fileName, tournament);
        var index = Entries.FindIndex(stored => stored.fileName == fileName);
        if (index < 0)
        {
            Entries.Add(entry);
        }
        else
        {
            Entries[index] = entry;
        }

        SaveCollection();
    }

    /// <summary>Removes the entry and its file, and the match under way with it, its details and scores.</summary>
    public void DeleteTournament(int index)
    {
        var fileName = Entries[index].fileName;
        Entries.RemoveAt(index);
        if (tournamentCollection.matchUnderWay == fileName)
        {
            ClearMatchUnderWay();
        }

        foreach (var (tournament, _) in files.Where(pair => pair.Value == fileName).ToList())
        {
            files.Remove(tournament);
        }

        DataFolder.Delete(fileName);
        SaveCollection();
    }

    /// <summary>Marks the tournament whose match the user is starting.</summary>
    public void MarkMatchUnderWay(Tournament tournament)
    {
        tournamentCollection.matchUnderWay = files[tournament];
        SaveCollection();
    }

    /// <summary>Forgets the match under way with its details and scores.</summary>
    public void ClearMatchUnderWay()
    {
        PersistanceManager.DeleteMatchDetails(MatchMode.Tournament);
        PersistanceManager.DeleteScores(MatchMode.Tournament);
        tournamentCollection.matchUnderWay = "";
        SaveCollection();
    }

    void SaveCollection() => PersistanceManager.SaveData(tournamentCollection);

    // The first number that no entry and no file uses, the copies kept beside a file and those set aside included.
    int FreeNumber()
    {
        var used = DataFolder.StartingWith(FilePrefix).Concat(Entries.Select(entry => entry.fileName)).Select(NumberOf).ToHashSet();
        var number = 1;
        while (used.Contains(number))
        {
            number++;
        }

        return number;
    }

    static int NumberOf(string fileName) =>
        NumberInName().Match(fileName) is { Success: true } match && int.TryParse(match.Groups[1].Value, out var number) ? number : 0;

    [GeneratedRegex(@"^tournament-(\d+)\.gd")]
    private static partial Regex NumberInName();
}
