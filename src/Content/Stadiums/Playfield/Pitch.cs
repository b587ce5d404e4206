namespace Ostrevin.Content.Stadiums.Playfield;

/// <summary>The playing surface: the strip, the grass round it, and the two colliders that the ball bounces on.</summary>
public sealed class Pitch
{
    /// <summary>The part of the ground that the picture of the strip covers.</summary>
    const float Width = 9, Length = 56;
    const int Sides = 32;

    static readonly Color Clay = Color.Hex(0xD3BE8E), Scuffed = Color.Hex(0xA98C5F), Stubble = Color.Hex(0xA9AC6C);
    static readonly Texture Strip = Texture.Generate(256, 1024, StripAt).OnlyForDevice().Ahead();

    readonly Material grass = Turf.Create(), strip = Turf.Create(Strip);

    public Pitch()
    {
        Outfield = new SceneObject("Ground") { Layer = Layers.Named("Ground"), Transform = { Position = World.GroundCentre } };
        Outfield.Add(new GroundCollider());

        // A hair below the strip, in rings, because haze is worked out at the corners.
        var disc = new MeshBuilder().Surface(Sides, 6, (u, v) => MeshShapes.Around(u) * v * World.ReferenceBoundary + Vectors.Down * 0.03f);
        Outfield.Show(disc.Build("Outfield"), grass);
        Outfield.Add(new GroundTextureTweek());

        var pitch = new SceneObject("Pitch") { Layer = Layers.Named("Pitch") };
        var middle = new Vector3(0, -0.5f, (World.PitchNearZ + World.PitchFarZ) / 2);
        pitch.Add(new BoxCollider { Centre = middle, Size = new Vector3(World.PitchWidth, 1, World.PitchNearZ - World.PitchFarZ) });
        var sheet = new MeshBuilder().Surface(1, 4, (u, v) => World.GroundCentre + new Vector3((u - 0.5f) * Width, 0, (0.5f - v) * Length));
        pitch.Show(sheet.Build("Pitch"), strip);
    }

    /// <summary>The grass, which reaches the reference boundary until it is scaled.</summary>
    public SceneObject Outfield { get; }

    public void Mow(Color colour, Mowing mowing)
    {
        Turf.Mow(grass, colour, mowing);
        Turf.Mow(strip, colour, mowing);
    }

    /// <summary>Rolled clay with streaks of stubble and fine cracks, scuffed where batsmen stand and bowlers follow through.</summary>
    static Color StripAt(float u, float v)
    {
        var (x, z) = ((u - 0.5f) * Width, (0.5f - v) * Length);
        var (side, end) = (MathF.Abs(x), MathF.Abs(z));
        var rough = Noise.Billows(u, v, 14, 70, 3, 3, roughness: 0.8f);
        var streaks = Noise.Billows(u, v, 22, 5, 3, 7, roughness: 0.8f);

        var stance = Patch(x / 1.9f, (end - 20.1f) / 1.7f);
        var footholes = Patch((side - 1.15f) / 0.75f, (end - 21.3f) / 2.6f);
        var followThrough = 0.6f * Patch((side - 1.6f - (19 - end) * 0.09f) / 0.8f, (end - 16) / 5);
        var wear = Noise.Ramp(0.25f, 0.95f, MathF.Max(MathF.Max(stance, footholes), followThrough) * (0.15f + 1.3f * rough));

        var green = Noise.Ramp(0.45f, 0.8f, streaks) * 0.35f + Noise.Ramp(2.1f, 3.5f, side) * 0.6f + Noise.Ramp(22.5f, 26, end) * 0.5f;
        var colour = Color.Lerp(Color.Lerp(Clay, Stubble, green * (0.4f + rough)), Scuffed, wear * 0.85f);
        var crack = Noise.Ramp(0.022f, 0, MathF.Abs(Noise.Billows(u, v, 9, 44, 2, 12) - 0.5f))
            * Noise.Ramp(0.5f, 0.75f, Noise.Blobs(u, v, 6, 22, 15));
        var ballMark = Noise.Ramp(0.9f, 0.98f, Noise.Blobs(u, v, 64, 256, 17)) * Patch(x / 1.6f, (end - 10) / 8);
        var shade = 0.94f + 0.12f * Noise.Billows(u, v, 5, 14, 3, 5) - 0.07f * crack - 0.25f * ballMark;

        var ragged = (rough - 0.5f) * 0.5f;
        var bare = Noise.Ramp(3.65f, 3.15f, side + ragged * 0.6f) * Noise.Ramp(27, 24.2f, end + ragged * 4);
        return (colour * shade).WithAlpha(bare);
    }

    static float Patch(float x, float y) => Noise.Ramp(1.3f, 0.2f, MathF.Sqrt(x * x + y * y));
}
