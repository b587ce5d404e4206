using SkiaSharp;

namespace Ostrevin.Playtest.Sheets;

sealed record SheetOptions(int Frames, float From, float To, bool Mirrored);

/// <summary>A picture of clips: for each, a row of poses seen from the front and a row seen from his left.</summary>
static class ContactSheet
{
    const int CellWidth = 190, CellHeight = 230;
    const float PixelsPerUnit = 39;

    public static string Write(string directory, NamedClip[] clips, SheetOptions options)
    {
        using var surface = SKSurface.Create(new SKImageInfo(CellWidth * options.Frames, CellHeight * 2 * clips.Length));
        surface.Canvas.Clear(new SKColor(0xffdfe8ee));
        foreach (NamedClip clip in clips)
        {
            Draw(surface.Canvas, clip, options);
            surface.Canvas.Translate(0, CellHeight * 2);
        }

        string name = $"{clips[0].Name.Replace(' ', '-')}.png";
        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(Path.Combine(directory, name), png.ToArray());
        return name;
    }

    static void Draw(SKCanvas canvas, NamedClip entry, SheetOptions options)
    {
        var model = new SceneObject("model");
        Transform[] bones = RigBuilder.Build(model.Transform);
        using var ink = new SKPaint { IsAntialias = true };
        using var font = new SKFont(Fonts.Of(Face.Medium), 16);
        for (int frame = 0; frame < options.Frames; frame++)
        {
            float seconds = float.Lerp(options.From, MathF.Min(options.To, entry.Clip.Length - 1e-4f), frame / (options.Frames - 1f));
            entry.PoseAt(seconds, bones, options.Mirrored);
            for (int row = 0; row < 2; row++)
            {
                canvas.Save();
                canvas.Translate((frame + 0.5f) * CellWidth, ((row + 1) * CellHeight) - 14);
                canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
                Quaternion view = Rotations.Euler(-8, 0, 0) * Rotations.Yaw(row == 0 ? 180 : -90);
                Mannequin.Draw(canvas, bones, view, entry.HasBat ? bones[(int)(options.Mirrored ? HumanBone.RightProp : HumanBone.LeftProp)] : null);
                canvas.Restore();
            }

            canvas.DrawText($"{seconds:0.00} {(frame == 0 ? entry.Name : "")}", (frame * CellWidth) + 4, frame == 0 ? 14 : 28, SKTextAlign.Left, font, ink);
        }
    }
}
