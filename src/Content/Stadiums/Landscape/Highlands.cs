namespace Ostrevin.Content.Stadiums.Landscape;

/// <summary>A ring of high ground on the horizon. Its light and the blue of distance are painted into its vertices.</summary>
/// <param name="Shape">Turns a rolling ridge, 0 to 1, into the outline of these hills.</param>
public sealed record Highlands(float Height, uint Foot, uint Top, Func<float, float> Shape, float Cragginess = 0.12f)
{
    const int Columns = 220, Rows = 7, Pieces = 20;
    const float Nearest = 1300, Furthest = 2100;

    public static Highlands Of(Scenery scenery) => scenery switch
    {
        Scenery.City => new(80, 0x4F7048, 0x4F7048, ridge => ridge),
        Scenery.Peaks => new(480, 0x46586A, 0xFFFFFF, ridge => 0.5f + 0.6f * ridge, Cragginess: 0.4f),
        Scenery.Mesa => new(400, 0x3F6040, 0x9A8872, ridge => 0.1f + 0.8f * Noise.Ramp(0.36f, 0.6f, ridge) + 0.08f * ridge),
        Scenery.Hills or Scenery.Fort => new(330, 0x66703F, 0xA57F58, ridge => ridge),
        _ => new(150, 0x456840, 0x66805A, ridge => ridge),
    };

    /// <summary>The ring in slices, each a few columns wide, round the ground.</summary>
    public Mesh[] Build(Weather weather, int seed)
    {
        float ShareAt(float u, float v)
        {
            var crags = 1 - MathF.Abs(2 * Noise.Billows(u, v * 0.5f, 40, 4, 2, seed + 9) - 1);
            var ridge = Noise.Ramp(0.15f, 0.85f, Noise.Billows(u, v * 0.2f, 9, 2, 3, seed));
            return Shape(ridge) * (1 - Cragginess + Cragginess * crags) * (1 - v) * (1 + 0.7f * v * crags);
        }

        var air = Color.Lerp(weather.Horizon, weather.Zenith, 0.3f);
        const int wide = Columns / Pieces;
        return [.. Enumerable.Range(0, Pieces).Select(slice =>
        {
            var mesh = new MeshBuilder();
            return mesh.Surface(wide, Rows, (part, v) =>
            {
                // The column of the whole ring, so that each slice has the very points the ring would.
                var u = (float)(slice * wide + (int)MathF.Round(part * wide)) / Columns;
                var share = ShareAt(u, v);
                var sunlit = Maths.Clamp(0.85f + 5 * (ShareAt(u + 0.5f / Columns, v) - ShareAt(u - 0.5f / Columns, v)), 0.6f, 1.15f);
                var rock = Color.Lerp(Color.Hex(Foot), Color.Hex(Top), Noise.Ramp(0.5f, 0.72f, share)) * sunlit * weather.Outside;
                mesh.Tint(Color.Lerp(rock, Color.Lerp(air, weather.Horizon, v * v), 0.3f + 0.14f * v));
                return MeshShapes.Around(-u) * float.Lerp(Furthest, Nearest, v) + Vectors.Up * (share * Height - 1);
            }).Build("Highlands");
        })];
    }
}
