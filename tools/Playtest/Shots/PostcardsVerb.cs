/*
 * Adds a command that renders each listed stadium and writes it as a WebP image named by its id.
 * Take handles one stadium from start to end: a new session, a stage with ground and camera, a
 * short run, then capture, shrink, encode and write. It returns the file name for the command's
 * report.
 */
using System.CommandLine;
using SkiaSharp;

namespace Ostrevin.Playtest.Shots;

/// <summary>Photographs each stadium for the quick game's list. Run it again, and commit the result, when a stadium changes.</summary>
public static class PostcardsVerb
{
    const int Width = 864;
    const int Height = 486;
    const int Quality = 82;

    public static Command Create()
    {
        var folder = Verb.Option("--out", "src/Content/Data/Stadiums", "Where to write");
        return Verb.Create("postcards", "Remakes the menu's pictures of the stadiums", [folder], arguments =>
        {
            var stadiums = StadiumProductConfig.allOpponentStadiums.Concat(StadiumProductConfig.allCareerStadiumsStadiums);
            var target = Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName;
            // ToList makes the lazy Select take the pictures here, not when the report is later
            // read.
            return new { pictures = stadiums.Select(stadium => Take(stadium.stadiumId, target)).ToList() };
        });
    }

    static string Take(int stadiumId, string folder)
    {
        using var session = new Session();
        Photographer.Open();

        // Twice the size, so that the crowd does not shimmer into noise.
        Display.Resize(2 * Width, 2 * Height);
        Stage.Build(() =>
        {
            Ground.Build().SpawnStadium(stadiumId);
            var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 52 });
            // Even ids are seen from a yaw of 38 degrees and odd ones from -52, a quarter turn
            // apart, so neighbours in the list differ. The camera is 118 out from the centre and
            // 46 up.
            camera.Transform.Position = World.GroundCentre + Rotations.Yaw(stadiumId % 2 == 0 ? 38 : -52).Rotate(new Vector3(0, 46, -118));
            camera.Transform.LookAt(World.GroundCentre + Vectors.Up * 33);
        });
        session.Run(0.1f);

        using var large = Photographer.Open().Capture();
        using var photograph = SKBitmap.FromImage(large);
        using var postcard = photograph.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
        using var file = postcard.Encode(SKEncodedImageFormat.Webp, Quality);
        File.WriteAllBytes(Path.Combine(folder, $"{stadiumId}.webp"), file.ToArray());
        return $"{stadiumId}.webp";
    }
}
