/*
 * Checks the seated row as it was built, then presses both picture buttons and examines the files
 * they write. The grid's pictures are read back from disk and compared byte by byte, while the
 * row's is known by its name among the files newly written.
 */
namespace Ostrevin.Content.Tools.Crowd;

/// <summary>The seeded row holds every template; the grid's four pictures are written and differ; the row's square picture is taken.</summary>
public static partial class CrowdTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        hands.Run(3);
        var row = Stage.All<CrowdGenerator>().Single();
        // As many distinct choices as templates means that each template was used at least once.
        var everyTemplate = row.Chosen.Distinct().Count() == row.crowdTemplates.Count && row.Row.Count == row.rowSize;
        var onLayer = row.Row.All(figure => figure.Layer == Layers.Named(Layer));
        var grid = Stage.All<CrowdSpawner>().Single();
        var states = grid.spawned.Select(entry => entry.animationName).Distinct().Count();

        hands.Click("Pictures");
        hands.RunUntil(() => !Stage.All<CrowdImageGenerator>().Single().imageGenerationUnderway, 5, "the fourth picture");
        hands.Run(1);
        // A picture that was not written is left out here instead of throwing, and the count of
        // four then fails the check.
        var pictures = Enumerable.Range(0, 4).Select(i => OutputFolder.PathOf(CrowdImageGenerator.FileOf(i))!).Where(File.Exists)
            .Select(File.ReadAllBytes).ToList();
        // Each picture is compared only with those after it, 3 + 2 + 1 = 6 pairs for four
        // pictures.
        var allDiffer = pictures.Count == 4 && pictures.Select((bytes, i) => pictures.Skip(i + 1).All(other => !other.AsSpan().SequenceEqual(bytes))).All(unlike => unlike);

        // Counted before the click, so that skipping this many leaves only the files written
        // since.
        var before = OutputFolder.Written.Count();
        hands.Click("Row picture");
        var square = OutputFolder.Written.Skip(before).Any(file => file.Name.StartsWith("screenshots/screen_1024x1024_", StringComparison.Ordinal));
        return new ToolCheck(everyTemplate && onLayer && pictures.Count == 4 && allDiffer && square && states > 1, new Dictionary<string, object>
        {
            ["rowFigures"] = row.Row.Count,
            ["templatesInRow"] = string.Join(",", row.Chosen.Distinct().Order()),
            ["gridStates"] = states,
            ["pictures"] = pictures.Count,
            ["picturesDiffer"] = allDiffer,
            ["rowPicture"] = square,
        });
    }
}
