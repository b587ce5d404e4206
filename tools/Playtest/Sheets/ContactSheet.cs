/*
 * Lays clips out as one PNG. Write makes a surface wide enough for all frames and two studio
 * pictures high per clip, then moves the canvas down after each clip so that Draw can place its
 * rows from zero every time. The file is named after the first clip, so the array must not be
 * empty.
 */
using SkiaSharp;

namespace Ostrevin.Playtest.Sheets;

sealed record SheetOptions(int Frames, float From, float To, bool Mirrored);

/// <summary>A picture of clips: for each, a row of poses seen from the front and a row seen from his left.</summary>
static class ContactSheet
{
    public static string Write(string directory, NamedClip[] clips, SheetOptions options)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PoseStudio.Width * options.Frames, PoseStudio.Height * 2 * clips.Length));
        foreach (var clip in clips)
        {
            Draw(surface.Canvas, clip, options);
            surface.Canvas.Translate(0, PoseStudio.Height * 2);
        }

        var name = $"{clips[0].Name.Replace(' ', '-')}.png";
        using var sheet = surface.Snapshot();
        Photographer.Save(sheet, Path.Combine(directory, name));
        return name;
    }

    static void Draw(SKCanvas canvas, NamedClip entry, SheetOptions options)
    {
        using var studio = new PoseStudio(entry, options.Mirrored);
        using var ink = new SKPaint { IsAntialias = true };
        using var font = new SKFont(Fonts.Of(Face.Medium), 20);
        for (var frame = 0; frame < options.Frames; frame++)
        {
            // With From 0, To beyond the end and a clip of 1.4 seconds, eight frames fall 0.2
            // seconds apart, from 0 to 1.4. The Max keeps a single frame from dividing zero by
            // zero, so it shows From.
            var seconds = float.Lerp(options.From, MathF.Min(options.To, entry.Clip.Length), frame / MathF.Max(1, options.Frames - 1));
            for (var row = 0; row < 2; row++)
            {
                canvas.DrawImage(studio.Picture(entry, seconds, bearing: row * 90), frame * PoseStudio.Width,
                    row * PoseStudio.Height, SKSamplingOptions.Default);
            }

            canvas.DrawText($"{seconds:0.00} {(frame == 0 ? entry.Name : "")}", (frame * PoseStudio.Width) + 4, 20,
                SKTextAlign.Left, font, ink);
        }
    }
}
