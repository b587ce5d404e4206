/*
 * Provides the command that inspects clips and draws their contact sheets. It opens a session,
 * picks clips by name, and has ClipInspector look for faults before anything is drawn; then the
 * shared set is built once and ContactSheet writes one picture per group of clips. Faults are
 * logged and returned rather than thrown here, so they do not keep the sheets from being made.
 */
using System.CommandLine;

namespace Ostrevin.Playtest.Sheets;

/// <summary>Writes a contact sheet for every clip, and fails on any limb that goes through the body or the ground.</summary>
public static class PosesVerb
{
    public static Command Create()
    {
        var folder = Verb.Option("--out", "poses", "Folder for the pictures");
        var only = Verb.Option("--only", "", "Only clips whose names contain one of these comma-separated texts");
        var frames = Verb.Option("--frames", 8, "Poses on each sheet");
        var start = Verb.Option("--from", 0f, "Second of the first pose");
        // ContactSheet cuts this down to each clip's length, so the default means the whole clip.
        var end = Verb.Option("--to", float.MaxValue, "Second of the last pose");
        var mirrored = Verb.Option("--mirrored", false, "Show the left-hander's version");
        var together = Verb.Option("--together", 1, "Clips to a picture");
        var check = Verb.Option("--check", false, "Only look for faults, drawing nothing: needs no display");
        return Verb.Create("poses", "Contact sheets of the clips, from the front and the side",
            [folder, only, frames, start, end, mirrored, together, check],
            arguments =>
            {
                using var session = new Session(dataFolder: arguments.GetValue(Verb.DataDirectory));
                var wanted = arguments.GetValue(only)!.Split(',');
                var clips = ClipCatalogue.All()
                    .Where(entry => wanted.Any(text => entry.Name.Contains(text, StringComparison.OrdinalIgnoreCase))).ToList();
                if (clips.Count == 0)
                {
                    throw new PlaytestFailure("No clip has such a name");
                }

                var faults = clips.SelectMany(ClipInspector.Faults).ToList();
                faults.ForEach(fault => Log.Error(fault));
                if (arguments.GetValue(check))
                {
                    // Returning before BuildSet means that no studio, camera or picture is made.
                    return new { clips = clips.Count, faults };
                }

                PoseStudio.BuildSet();
                var options = new SheetOptions(arguments.GetValue(frames), arguments.GetValue(start), arguments.GetValue(end),
                    arguments.GetValue(mirrored));
                var directory = Directory.CreateDirectory(arguments.GetValue(folder)!).FullName;
                // Five clips taken two at a time give sheets of 2, 2 and 1. ToList matters: the
                // query is lazy, and without it no sheet would be drawn before the session
                // restarts below.
                var sheets = clips.Chunk(arguments.GetValue(together)).Select(group => ContactSheet.Write(directory, group, options))
                    .ToList();
                if (wanted is [""])
                {
                    session.Restart();
                    // These pictures go into the same folder through the callback, but are not
                    // listed in the returned sheets.
                    new Shots.LineUpTour().Run(session, name => Photographer.Capture(Path.Combine(directory, $"{name}.png")));
                }

                return new { sheets, faults };
            });
    }
}
