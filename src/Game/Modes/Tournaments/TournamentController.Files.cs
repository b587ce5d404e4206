namespace Ostrevin.Game.Modes.Tournaments;

public sealed partial class TournamentController
{
    // A lost collection is put together again from the files there are, in the order of their numbers.
    TournamentCollection LoadCollection()
    {
        if (PersistanceManager.LoadData<TournamentCollection>() is { } collection)
        {
            return collection;
        }

        var files = DataFolder.StartingWith(FilePrefix).Where(name => NumberInName().Match(name) is { Success: true } match && match.Length == name.Length)
            .OrderBy(NumberOf).ToList();
        var rebuilt = new TournamentCollection();
        foreach (var fileName in files)
        {
            rebuilt.tournamentCollectionEntries.Add(Read(fileName, out var fault) is { } tournament
                ? TournamentCollectionEntry.Of(fileName, tournament)
                : new() { fileName = fileName, name = fileName, isUnreadable = true });
            if (fault is not null)
            {
                Log.Error($"The tournament {fileName} cannot be read ({fault}); it is kept as it is, listed to be deleted");
            }
        }

        if (files.Count > 0)
        {
            Log.Warning($"The list of tournaments was lost and is drawn up again from {files.Count} files");
            PersistanceManager.SaveData(rebuilt);
        }

        return rebuilt;
    }

    /// <param name="fault">Why the file cannot be played on, when it cannot.</param>
    static Tournament? Read(string fileName, out string? fault) => PlainSaveFile.Read<Tournament>(fileName, TournamentShape.Fault, out fault);
}
