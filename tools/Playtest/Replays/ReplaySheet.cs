/*
 * Lays films out as a grid on one surface, each cell a thumbnail of ReplayCamera's size, and saves
 * it as a PNG.
 */
using SkiaSharp;

namespace Ostrevin.Playtest.Replays;

/// <summary>A picture of replays of one kind: a row for each, its pictures left to right, its ball named above.</summary>
static class ReplaySheet
{
    /// <summary>Replays to a sheet, few enough that each picture can be judged.</summary>
    public const int Rows = 5;

    const int Caption = 26;

    /// <summary>
    /// Needs at least one film, since Max throws on none, and films whose pictures are not yet
    /// disposed. It hands back the bare name, without folder or extension.
    /// </summary>
    public static string Write(string directory, string name, Film[] films)
    {
        var across = films.Max(film => film.Frames.Count);
        const int Row = ReplayCamera.Height + Caption;
        // Five films of up to 7 pictures make 2240 by 1030 pixels. A film may hold no pictures,
        // and the 1 keeps the width above zero then.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, across) * ReplayCamera.Width, Row * films.Length));
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var font = new SKFont(Fonts.Of(Face.Medium), 18);
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (film, row) in films.Select((film, row) => (film, row)))
        {
            var faults = film.StrikerCut + film.Nobody > 0
                ? $"   (frames with the striker cut {film.StrikerCut}, with nobody {film.Nobody}, with nothing {film.Empty})" : "";
            // Text is placed by its baseline, so 19 down keeps it within the 26 pixel caption
            // strip.
            surface.Canvas.DrawText(film.Title + faults, 6, (row * Row) + 19, SKTextAlign.Left, font, ink);
            foreach (var ((seconds, picture), column) in film.Frames.Select((frame, column) => (frame, column)))
            {
                var (x, y) = (column * ReplayCamera.Width, (row * Row) + Caption);
                surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
                surface.Canvas.DrawText($"{seconds:0.00} s", x + 6, y + ReplayCamera.Height - 8, SKTextAlign.Left, font, ink);
            }
        }

        using var sheet = surface.Snapshot();
        Photographer.Save(sheet, Path.Combine(directory, $"replays-{name}.png"));
        return name;
    }
}
