using System.CommandLine;

namespace Ostrevin.Playtest.Shots;

/// <summary>A walk through one part of the game that stops for pictures. Every class that implements it is found and run.</summary>
public interface ITour
{
    /// <param name="session">A fresh one, with no scene open.</param>
    /// <param name="shoot">Takes a picture of this moment, under a name.</param>
    void Run(Session session, Action<string> shoot);
}

/// <summary>Writes a named picture of every screen and notable moment.</summary>
public static class ShotsVerb
{
    public static Command Create()
    {
        var folder = Verb.Option("--out", "shots", "Folder for the pictures");
        var size = Verb.Option("--size", "1280x720", "Of each picture");
        var only = Verb.Option("--only", "", "Only tours whose names contain this");
        var seed = Verb.Option("--seed", 1, "Of the random source");
        return Verb.Create("shots", "Pictures of every screen and notable moment", [folder, size, only, seed], arguments =>
        {
            Resize(arguments.GetValue(size)!);
            Photographer.Open();
            List<string> pictures = [];
            foreach (var tour in Tours().Where(tour => tour.Name.Contains(arguments.GetValue(only)!, StringComparison.OrdinalIgnoreCase)))
            {
                using var session = new Session(arguments.GetValue(seed), dataFolder: arguments.GetValue(Verb.DataDirectory));
                ((ITour)Activator.CreateInstance(tour)!).Run(session, name =>
                {
                    Photographer.Capture(Path.Combine(arguments.GetValue(folder)!, $"{name}.png"));
                    pictures.Add(name);
                });
            }

            return pictures.Count > 0 ? new { pictures } : throw new PlaytestFailure("No tour has such a name");
        });
    }

    static IEnumerable<Type> Tours() =>
        typeof(ITour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour))).OrderBy(type => type.Name);

    static void Resize(string size)
    {
        if (size.Split('x') is not [var across, var up] || !int.TryParse(across, out var width) || !int.TryParse(up, out var height))
        {
            throw new PlaytestFailure($"\"{size}\" is not a size such as 1920x1080");
        }

        Display.Resize(width, height);
    }
}
