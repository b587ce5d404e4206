using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Equipment;

/// <summary>Leg guards: canes down the shin, rolls over the knee, a flap above it, and straps round the calf.</summary>
public static class Pads
{
    const float Wrap = 108;
    const int Canes = 7;

    // Height; half-width; depth in front of the leg's axis.
    static readonly Sections Guard = new(
        [1.60f, 0.196f, 0.242f],
        [1.45f, 0.200f, 0.245f],
        [1.30f, 0.182f, 0.218f],
        [1.22f, 0.194f, 0.252f],
        [1.13f, 0.196f, 0.262f],
        [1.04f, 0.190f, 0.244f],
        [0.96f, 0.174f, 0.200f],
        [0.84f, 0.182f, 0.204f],
        [0.55f, 0.160f, 0.184f],
        [0.30f, 0.142f, 0.172f],
        [0.20f, 0.140f, 0.190f]);

    static readonly Dictionary<(bool, bool), Mesh> Made = [];

    /// <summary>Grey, to be tinted with the colour of the trousers. Its right edge is the straps'.</summary>
    public static Texture Quilting { get; } = Texture.Generate(128, 256, (u, v) =>
    {
        var row = v * Guard.Last;
        var groove = row is > 2 and < 6 ? Cos((row - 2) * 270) : Cos(u / 0.9f * Canes * 360);
        var light = u > 0.92f ? 0.45f : 1 - 0.3f * Ramp(groove, 0.55f, 1) - 0.25f * (Bump(row, 2, 0.12f) + Bump(row, 6, 0.12f));
        return new(light, light, light);
    });

    /// <param name="isKeepers">A keeper's pads stop at the knee.</param>
    public static Mesh Of(bool isLeft, bool isKeepers)
    {
        if (!Made.TryGetValue((isLeft, isKeepers), out var mesh))
        {
            var pad = new Sculpt();
            mesh = Made[(isLeft, isKeepers)] = pad.OneSide(isLeft, () => AddTo(pad, isKeepers ? 2 : 0)).Skinned();
        }

        return mesh;
    }

    static void AddTo(Sculpt pad, int topRow)
    {
        pad.Surface(Sculpt.Steps(0, 1, 10), Guard.All[topRow..], (across, row) =>
        {
            float angle = (2 * across - 1) * Wrap, edge = MathF.Abs(2 * across - 1), tuck = edge > 0.99f ? 0.84f : 1;
            var corner = row == topRow ? -0.11f * edge * edge * (topRow == 0 ? 1 : 0.5f) : row == Guard.Last ? 0.05f * (1 - edge * edge) : 0;
            var point = new Vector3(LegShape.Apart - Guard[row, 1] * Sin(angle) * tuck, Guard[row, 0] + corner, Guard[row, 2] * Cos(angle));
            return new(point, new(across * 0.9f, row / Guard.Last), LegShape.WeightsAt(point));
        });
        foreach ((var height, var radius, var depth) in ((float, float, float)[])[(0.88f, 0.148f, 0.165f), (0.44f, 0.118f, 0.13f)])
        {
            pad.Surface(Sculpt.Steps(90, 270, 5), [height + 0.04f, height - 0.04f], (angle, y) => new(
                new(LegShape.Apart - radius * Sin(angle), y, depth * Cos(angle) - 0.025f), new(0.97f, 0.5f),
                    Weighting.On(HumanBone.RightLowerLeg)));
        }
    }
}
