using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Equipment;

/// <summary>The bat: a willow blade with a flat face and a spine, and a rubber grip. It lies as <see cref="BatShape"/> says.</summary>
public static class Bats
{
    static readonly Color[] LevelColors =
        [.. ((uint[])[0xd7263d, 0x1f6fd6, 0x14a05a, 0x7b3fd1, 0xe0a514, 0x1b1d24]).Select(rgb => Color.Hex(rgb))];
    static readonly Material[] Finishes = [.. LevelColors.Select(color => Material.Lit(texture: Willow(color), gloss: 0.15f))];

    // Distance from the top of the handle; half-width; depth of the edge and of the spine behind the face.
    static readonly Sections Blade = new(
        [BatShape.HandleLength - 0.03f, 0.036f, 0.050f, 0.070f],
        [BatShape.HandleLength + 0.03f, 0.060f, 0.045f, 0.075f],
        [BatShape.HandleLength + 0.08f, BatShape.Width * 0.47f, 0.040f, 0.080f],
        [0.95f, BatShape.Width / 2, 0.052f, 0.095f],
        [1.45f, BatShape.Width / 2, 0.085f, 0.145f],
        [1.72f, BatShape.Width / 2, 0.072f, 0.115f],
        [BatShape.Length - 0.025f, BatShape.Width * 0.48f, 0.045f, 0.060f],
        [BatShape.Length, BatShape.Width * 0.36f, 0.030f, 0.040f],
        [BatShape.Length + 0.001f, 0, 0.015f, 0.015f]);

    public static Mesh Mesh { get; } = Carve();

    /// <summary>The stickers and grip of a kit level, counted from 0; levels past the last share its finish.</summary>
    public static Material Finish(int level) => Finishes[Math.Clamp(level, 0, Finishes.Length - 1)];

    public static SceneObject Create() => new SceneObject("Bat").Show(Mesh, Finish(0)).SceneObject;

    // The texture has the face in its left third, the back in the middle third and the grip on the right.
    static Mesh Carve()
    {
        var bat = new Sculpt();
        bat.Surface([-1, 0, 1], Blade.All, (across, row) => OnBlade(-across, row, 0.006f * across * across, (1 + across * 0.75f) / 6));
        bat.Surface([-1.02f, -1, -0.3f, 0, 0.3f, 1, 1.02f], Blade.All, (across, row) => OnBlade(
            across, row, Through(MathF.Abs(across), 0, Blade[row, 3], 0.3f, Blade[row, 3] * 0.92f, 1, Blade[row, 2], 1.02f, 0.006f),
                0.5f + across / 8));
        bat.Surface(Sculpt.Steps(0, 360, 8), [0, 0.005f, 0.04f, 0.06f, BatShape.HandleLength], (angle, down) =>
        {
            var radius = BatShape.HandleRadius * Through(down, 0, 0, 0.005f, 1.12f, 0.04f, 1.12f, 0.06f, 1);
            return new(new(radius * Cos(angle), -down, radius * Sin(angle)), new(0.85f, down / BatShape.HandleLength));
        });
        return bat.Rigid();
    }

    static Knot OnBlade(float across, float row, float behindFace, float u) => new(
        new(across * Blade[row, 1], -Blade[row, 0], BatShape.SweetSpot.Z - behindFace),
        new(u, Maths.InverseLerp(Blade[0, 0], BatShape.Length, Blade[row, 0])));

    static Texture Willow(Color brand) => Brush.Paint(192, 256, brush =>
    {
        brush.Canvas.Clear(Color.Hex(0xefd9ab));
        for (var x = 2; x < 128; x += 6)
        {
            brush.Line($"M{x} 0V256", Color.Hex(0xb98f52, 0.15f + 0.3f * Grain(x, 0)), 1.2f);
        }

        brush.At(32, 0, face => Sticker(face, 104));
        brush.At(96, 0, back => Sticker(back, 150));
        brush.Fill("M0 248H128V256H0ZM132 0H192V256H132Z", brand);
        for (var y = 8; y < 256; y += 14)
        {
            brush.Line($"M132 {y}H192", Color.Black.WithAlpha(0.2f), 3);
        }

        void Sticker(Brush side, float end)
        {
            side.Fill($"M-19 30H19V{end}L0 {end + 16}L-19 {end}Z", brand);
            side.At(-8, 36 + (end - 30) / 2, label => label.Text("VELORA", 0, 0, 16, end - 42, Color.White, Face.Headline), degrees: 90);
        }
    });
}
