namespace Ostrevin.Content.Screens.Career;

/// <summary>
/// The trophies: the career's cup, and one for each kind of custom tournament, each turned from a few outlines and standing on
/// a layer of its own, where only its own camera films it.
/// </summary>
public static class Trophy
{
    public const string Layer = "ui-trophy", WorldCupLayer = "ui-trophy-world-cup", TwentyLayer = "ui-trophy-twenty", SeriesLayer = "ui-trophy-series";
    public const int CareerTrophy = 0, WorldCupTrophy = 1, TwentyTrophy = 2, SeriesTrophy = 3;
    const int PictureSize = 480;

    static readonly Color Silver = Color.Hex(0xD8DEE9), Bronze = Color.Hex(0xC77B3A);

    // Where nothing else stands, so that no other camera ever finds it.
    static readonly Vector3 Stand = new(0, -400, 0);

    /// <summary>Films every trophy, each into its own picture; a screen enables only the cameras of those it shows.</summary>
    public static TrophyPreviewGenerator AddGenerator(Widget panel, out RenderTexture picture)
    {
        var generator = panel.With(new TrophyPreviewGenerator
        {
            trophyPreviews =
            [
                new(CareerTrophy, new RenderTexture(PictureSize, PictureSize), () => Model("Trophy", Cup(), Palette.Gold), TournamentType.Career, Layer),
                new(WorldCupTrophy, new RenderTexture(PictureSize, PictureSize), () => Model("World cup trophy", Globe(), Palette.Gold), TournamentType.WorldCup, WorldCupLayer),
                new(TwentyTrophy, new RenderTexture(PictureSize, PictureSize), () => Model("20-20 trophy", Spire(), Silver), TournamentType.T20WorldCup, TwentyLayer),
                new(SeriesTrophy, new RenderTexture(PictureSize, PictureSize), () => Model("Series trophy", Salver(), Bronze), TournamentType.Bilateral, SeriesLayer),
            ],
            defaultCamera = Camera,
        });
        picture = generator.GetTrophyTexture(CareerTrophy)!;
        return generator;
    }

    static SceneObject Model(string name, Mesh body, Color metal)
    {
        var trophy = new SceneObject(name);
        var plinth = new MeshBuilder().Box(new(0, -0.35f, 0), new(2, 0.7f, 2)).Build("Plinth");
        var turning = trophy.AddChild("Turning");
        turning.Show(body, Material.Lit(metal, gloss: 0.85f));
        turning.AddChild("Plinth").Show(plinth, Material.Lit(Palette.Ink, gloss: 0.3f));
        turning.Add(new TrophyRotator { speed = 40 });
        trophy.Transform.Position = Stand;
        return trophy;
    }

    // A two-handled cup on a stem.
    static Mesh Cup() => new MeshBuilder()
        .Lathe(40, new(0.9f, 0), new(0.9f, 0.35f), new(0.55f, 0.45f), new(0.22f, 0.6f), new(0.16f, 1.2f), new(0.3f, 1.45f),
            new(0.62f, 1.7f), new(0.78f, 2.1f), new(0.82f, 2.6f), new(0.74f, 2.62f), new(0.62f, 2.2f), new(0.3f, 1.75f))
        .Tube([new(0.7f, 2.4f, 0), new(1.2f, 2.35f, 0), new(1.15f, 1.9f, 0), new(0.55f, 1.8f, 0)], 0.07f, 8)
        .Tube([new(-0.7f, 2.4f, 0), new(-1.2f, 2.35f, 0), new(-1.15f, 1.9f, 0), new(-0.55f, 1.8f, 0)], 0.07f, 8)
        .Build("Trophy");

    // A globe held up by three ribbons that wind from the foot.
    static Mesh Globe()
    {
        var mesh = new MeshBuilder()
            .Lathe(40, new(0.8f, 0), new(0.8f, 0.25f), new(0.5f, 0.4f), new(0.3f, 0.5f), new(0.0f, 0.5f))
            .Sphere(new(0, 1.95f, 0), 0.62f, 28);
        for (var ribbon = 0; ribbon < 3; ribbon++)
        {
            var turn = ribbon * MathF.Tau / 3;
            var path = Enumerable.Range(0, 9).Select(step =>
            {
                var t = step / 8f;
                var angle = turn + t * 2.2f;
                var radius = float.Lerp(0.35f, 0.5f, MathF.Sin(t * MathF.PI));
                return new Vector3(MathF.Cos(angle) * radius, 0.45f + t * 1.1f, MathF.Sin(angle) * radius);
            }).ToList();
            mesh.Tube(path, 0.09f, 8);
        }

        return mesh.Build("World cup trophy");
    }

    // A tall, narrow spire with a ring near its top and a ball for its point.
    static Mesh Spire() => new MeshBuilder()
        .Lathe(32, new(0.7f, 0), new(0.7f, 0.2f), new(0.32f, 0.35f), new(0.18f, 1.6f), new(0.12f, 2.4f), new(0.0f, 2.45f))
        .Lathe(32, new(0.55f, 2.0f), new(0.55f, 2.1f), new(0.45f, 2.12f), new(0.45f, 1.98f), new(0.55f, 2.0f))
        .Sphere(new(0, 2.6f, 0), 0.22f, 20)
        .Build("20-20 trophy");

    // A round plate standing on edge in a low cradle.
    static Mesh Salver()
    {
        var mesh = new MeshBuilder()
            .Lathe(32, new(0.75f, 0), new(0.75f, 0.18f), new(0.35f, 0.3f), new(0.25f, 0.55f), new(0.0f, 0.55f));
        mesh.At(new(0, 1.55f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2))
            .Lathe(48, new(0.0f, 0.1f), new(0.9f, 0.1f), new(1.05f, 0.16f), new(1.1f, 0.0f), new(1.05f, -0.1f), new(0.0f, -0.1f))
            .Sphere(new(0, 0.12f, 0), 0.25f, 16);
        return mesh.Build("Series trophy");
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
