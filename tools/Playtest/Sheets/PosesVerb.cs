using System.CommandLine;

namespace Ostrevin.Playtest.Sheets;

/// <summary>Writes a contact sheet for every clip.</summary>
public static class PosesVerb
{
    public static Command Create()
    {
        var folder = Verb.Option("--out", "poses", "Folder for the pictures");
        var only = Verb.Option("--only", "", "Only clips whose names contain one of these comma-separated texts");
        var frames = Verb.Option("--frames", 8, "Poses on each sheet");
        var start = Verb.Option("--from", 0f, "Second of the first pose");
        var end = Verb.Option("--to", float.MaxValue, "Second of the last pose");
        var mirrored = Verb.Option("--mirrored", false, "Show the left-hander's version");
        var together = Verb.Option("--together", 1, "Clips to a picture");
        return Verb.Create("poses", "Contact sheets of the clips, from the front and the side",
            [folder, only, frames, start, end, mirrored, together],
            arguments =>
            {
                using var session = new Session(dataFolder: arguments.GetValue(Verb.DataDirectory));
                PoseStudio.BuildSet();
                var wanted = arguments.GetValue(only)!.Split(',');
                var clips = ClipCatalogue.All()
                    .Where(entry => wanted.Any(text => entry.Name.Contains(text, StringComparison.OrdinalIgnoreCase))).ToList();
                var options = new SheetOptions(arguments.GetValue(frames), arguments.GetValue(start), arguments.GetValue(end),
                    arguments.GetValue(mirrored));
                var directory = Directory.CreateDirectory(arguments.GetValue(folder)!).FullName;
                var sheets = clips.Chunk(arguments.GetValue(together)).Select(group => ContactSheet.Write(directory, group, options))
                    .ToList();
                if (wanted is [""])
                {
                    session.Restart();
                    new Shots.LineUpTour().Run(session, name => Photographer.Capture(Path.Combine(directory, $"{name}.png")));
                }

                return sheets.Count > 0 ? new
                {
                    sheets,
                    faults = clips.SelectMany(ClipInspector.Faults)
                    .ToList()
                } : throw new PlaytestFailure("No clip has such a name");
            });
    }
}
