namespace Ostrevin.Content.Scenes.Playing;

/// <summary>The marks painted on the pitch for the user: where the ball will land, and where he has aimed.</summary>
public static class PitchMarkers
{
    const float Height = 0.04f;

    static readonly Texture target = Texture.Generate(128, 128, (u, v) =>
    {
        var radius = new Vector2(u - 0.5f, v - 0.5f).Length() * 2f;
        var colour = radius > 0.68f ? Color.White : Color.Hex(0xE0182D, 0.85f);
        return colour.WithAlpha(colour.A * Maths.InverseLerp(0.98f, 0.92f, radius));
    });

    public static BallDeliveryHint LandingMarker(ShotDirectionPreview arrow)
    {
        var marker = Mark("Landing marker");

        // Longer than it is wide, because both cameras look along the pitch.
        marker.Show(new MeshBuilder().Floor(Vector3.Zero, 3f, 4.4f).Build(), Material.Decal(Color.White, target));
        return marker.Add(new BallDeliveryHint { shotDirectionPreview = arrow, defaultScale = new Vector3(0.45f) });
    }

    public static ShotDirectionPreview DirectionArrow(Transform striker)
    {
        var arrow = Mark("Aim arrow");
        var shape = new MeshBuilder()
            .Face(new(-0.12f, 0f, -1.6f), new(0.12f, 0f, -1.6f), new(0.2f, 0f, -4.4f), new(-0.2f, 0f, -4.4f))
            .Face(new(-0.6f, 0f, -4.4f), new(0.6f, 0f, -4.4f), new(0f, 0f, -5.6f));
        var paint = Material.Decal(Palette.Gold.WithAlpha(0.8f));
        paint.TwoSided = true;
        arrow.Show(shape.Build(), paint);
        return arrow.Add(new ShotDirectionPreview { batsman = striker });
    }

    static SceneObject Mark(string name) => new(name) { Transform = { Position = Vectors.Up * Height } };
}
