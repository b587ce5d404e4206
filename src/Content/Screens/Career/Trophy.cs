namespace Ostrevin.Content.Screens.Career;

/// <summary>The career's trophy, turned on a lathe, on a layer of its own where its camera films it.</summary>
public static class Trophy
{
    public const string Layer = "ui-trophy";
    public const int CareerTrophy = 0;
    const int PictureSize = 480;

    // Where nothing else stands, so that no other camera ever finds it.
    static readonly Vector3 Stand = new(0, -400, 0);

    public static TrophyPreviewGenerator AddGenerator(Widget panel, out RenderTexture picture)
    {
        picture = new RenderTexture(PictureSize, PictureSize);
        return panel.With(new TrophyPreviewGenerator
        {
            trophyPreviews = [new(CareerTrophy, picture, Model, TournamentType.Career, Layer)],
            defaultCamera = Camera,
        });
    }

    static SceneObject Model()
    {
        var trophy = new SceneObject("Trophy");
        var cup = new MeshBuilder()
            .Lathe(40, new(0.9f, 0), new(0.9f, 0.35f), new(0.55f, 0.45f), new(0.22f, 0.6f), new(0.16f, 1.2f), new(0.3f, 1.45f),
                new(0.62f, 1.7f), new(0.78f, 2.1f), new(0.82f, 2.6f), new(0.74f, 2.62f), new(0.62f, 2.2f), new(0.3f, 1.75f))
            .Tube([new(0.7f, 2.4f, 0), new(1.2f, 2.35f, 0), new(1.15f, 1.9f, 0), new(0.55f, 1.8f, 0)], 0.07f, 8)
            .Tube([new(-0.7f, 2.4f, 0), new(-1.2f, 2.35f, 0), new(-1.15f, 1.9f, 0), new(-0.55f, 1.8f, 0)], 0.07f, 8)
            .Build("Trophy");
        var plinth = new MeshBuilder().Box(new(0, -0.35f, 0), new(2, 0.7f, 2)).Build("Plinth");
        var turning = trophy.AddChild("Turning");
        turning.Show(cup, Material.Lit(Palette.Gold, gloss: 0.85f));
        turning.AddChild("Plinth").Show(plinth, Material.Lit(Palette.Ink, gloss: 0.3f));
        turning.Add(new TrophyRotator { speed = 40 });
        trophy.Transform.Position = Stand;
        return trophy;
    }

    static Camera Camera(SceneObject parent)
    {
        // Far enough back that the plinth's near corner, swinging towards the camera as it turns, stays in the picture with
        // the rim, and aimed between the two.
        var eye = parent.AddChild("Trophy camera", Stand + new Vector3(0, 1.4f, 7.5f));
        eye.Transform.LookAt(Stand + new Vector3(0, 0.85f, 0));
        return eye.Add(new Camera
        {
            FieldOfView = 34,
            Near = 0.5f,
            Far = 30,
            Background = Palette.Surface,
            Lighting = new Lighting
            {
                ToSun = Vector3.Normalize(new(0.6f, 0.8f, 0.5f)),
                Sun = new(0.9f, 0.85f, 0.75f),
                Sky = new(0.35f, 0.38f, 0.5f),
                Ground = new(0.2f, 0.2f, 0.25f),
            },
        });
    }
}
