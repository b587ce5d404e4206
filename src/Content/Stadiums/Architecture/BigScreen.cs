/*
 * Adds a big screen to a stadium and paints the pictures it shows. AddTo builds the casing, legs
 * and picture in the bay's own frame, turned into place by the mesh builder, and a StadiumAnimator
 * receives adverts alternating with the teams. Teams is public and takes any size, so PaintTeam
 * chooses its layout from the shape of the area it is given.
 */
using SkiaSharp;

namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>The screen over the crowd, and the picture of the two teams that it shares with the boards.</summary>
public static class BigScreen
{
    const int Width = 512, Height = 256;

    public static void AddTo(SceneObject stadium, Bay bay, Vector2 foot)
    {
        var (right, up) = (Vectors.Right * 16, Vectors.Up * 8);
        var centre = Bay.At(0, foot + new Vector2(1, 12));
        // The panel's vectors are half sizes, so the picture is 32 by 16, the texture's 2:1, and
        // the casing shows 1 unit round it. The casing's front is 1 - 0.8 = 0.2 behind the
        // picture, which keeps the two from flickering.
        var mesh =
            new MeshBuilder().At(Vector3.Zero, bay.Turn).Tint(Color.Hex(0x23272F)).Box(centre + Vectors.Forward, new Vector3(34, 18, 1.6f));
        foreach (var side in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            // Centred at half the screen's height and as tall as that height, so a leg runs from
            // the ground to the middle of the casing.
            mesh.Box((centre + right * side + Vectors.Forward * 2) with { Y = centre.Y / 2 }, new Vector3(1.4f, centre.Y, 1.4f));
        }

        // Starts the mesh's second material. The materials given to Show below must keep this
        // order: casing, then picture.
        mesh.NextMaterial().Tint(Color.White).Panel(centre, right, up);
        var teams = Teams(Width, Height);
        var screen = stadium.AddChild("Big screen");
        screen.Show(mesh.Build("Big screen"), Material.Matte(), Material.Unlit(texture: teams));
        screen.Add(new StadiumAnimator { textures = [Advert(1 + bay.Plan.Id % 3), teams, Advert(5), teams], interval = 400 });
    }

    /// <summary>
    /// The crests of the match's teams on their colours, looked up when first seen. Outside a match, the game's own name.
    /// </summary>
    public static Texture Teams(int width, int height) => Texture.Paint(width, height, canvas =>
    {
        // Both teams must be present; a match with either one missing is painted like no match at
        // all.
        if (MatchContext.instanceOrNull?.matchDetails is not { homeTeam: { } home, awayTeam: { } away })
        {
            Sponsors.Paint(canvas, 0, SKRect.Create(width, height), MathF.Min(height, width / 6f));
            return;
        }

        PaintTeam(canvas, home, SKRect.Create(0, 0, width / 2f, height));
        PaintTeam(canvas, away, SKRect.Create(width / 2f, 0, width / 2f, height));
    }).OnlyForDevice();

    static Texture Advert(int sponsor) =>
        Texture.Paint(Width, Height, canvas => Sponsors.Paint(canvas, sponsor, SKRect.Create(Width, Height), 68)).OnlyForDevice();

    static void PaintTeam(SKCanvas canvas, Team team, SKRect area)
    {
        using var paint =
            new SKPaint { IsAntialias = true, Color = Color.Lerp(team.jersey.shirtColor.toColor(), Color.Hex(0x0C1226), 0.55f) };
        canvas.DrawRect(area, paint);
        paint.Color = SKColors.White;

        // Side by side on a board, one over the other on the screen.
        var isWide = area.Width > 2 * area.Height;
        // The big screen's halves are 256 by 256, so the crest is 0.6 * 256 = 153.6 wide with the
        // abbreviation below. A half of 600 by 100 is wide: a crest of 90 on the left, letters on
        // the right.
        var side = area.Height * (isWide ? 0.9f : 0.6f);
        var crest = isWide ? SKRect.Create(area.MidX - 1.4f * side, area.MidY - side / 2, side, side)
            : SKRect.Create(area.MidX - side / 2, area.Top + 18, side, side);
        if (TeamService.GetTeamLogo(team) is { } logo)
        {
            canvas.DrawImage(logo.Image, crest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        var baseline = isWide ? new SKPoint(area.MidX + 0.6f * side, area.MidY + 0.28f * side) : new SKPoint(area.MidX, area.Bottom - 24);
        canvas.DrawText(team.abbreviation, baseline, SKTextAlign.Center, Fonts.Of(Face.Headline, side * (isWide ? 0.8f : 0.4f)), paint);
    }
}
