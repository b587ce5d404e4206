using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Bodies;

/// <summary>
/// The right half of the trousers. Columns 0 to 12 run from the back seam round the hip to the front seam; below the crotch, 12 to 16
/// close the inside of the leg.
/// </summary>
public static class LegShape
{
    /// <summary>How far each leg's middle is from the body's.</summary>
    public const float Apart = 0.2f;

    const int CrotchRow = 3, FrontSeam = 12, Columns = 16;

    // Height; half-width; depth in front and behind. The first three rows are of the whole pelvis.
    static readonly Sections Leg = new(
        [2.30f, 0.305f, 0.195f, -0.195f],
        [2.17f, 0.352f, 0.216f, -0.250f],
        [2.05f, 0.385f, 0.214f, -0.278f],
        [1.92f, 0.203f, 0.218f, -0.262f],
        [1.78f, 0.192f, 0.220f, -0.218f],
        [1.58f, 0.178f, 0.208f, -0.186f],
        [1.38f, 0.156f, 0.180f, -0.158f],
        [1.24f, 0.140f, 0.160f, -0.140f],
        [1.13f, 0.134f, 0.154f, -0.134f],
        [1.02f, 0.131f, 0.136f, -0.148f],
        [0.85f, 0.132f, 0.122f, -0.172f],
        [0.62f, 0.117f, 0.110f, -0.150f],
        [0.42f, 0.102f, 0.102f, -0.122f],
        [0.32f, 0.104f, 0.112f, -0.120f],
        [0.24f, 0.096f, 0.110f, -0.114f],
        [0.25f, 0.060f, 0.060f, -0.070f]);

    public static void AddTo(Sculpt body, bool near) => body.Surface(
        Sculpt.Steps(0, Columns, near ? Columns : Columns / 2),
        near ? Leg.All : [0, 2, 3, 4.5f, 7, 8, 9, 10.5f, 14],
        At,
        isHole: (column, row) => row < CrotchRow && column > FrontSeam);

    public static BoneWeights WeightsAt(Vector3 point)
    {
        // Below the crotch a leg has nothing to do with the other, however close they hang.
        return ShirtShape.WeightsAt(point.Y < 1.85f ? point with { X = Apart } : point)
            .Via(HelperBones.RightKnee, HumanBone.RightLowerLeg, Ramp(point.Y, 1.27f, 0.99f))
            .Towards(HumanBone.RightFoot, 0.4f * Ramp(point.Y, 0.36f, 0.2f));
    }

    static Knot At(float column, float row)
    {
        var isPelvis = row < CrotchRow;
        var round = isPelvis ? Rounded(column * 15 - 90, 2.6f) : Rounded(column * 22.5f - 135, 2.1f);
        float front = Leg[row, 2], back = Leg[row, 3];
        var point = new Vector3((isPelvis ? 0 : Apart) + Leg[row, 1] * round.X, Leg[row, 0], (front + back) / 2 + (front - back) / 2 * round.Y);
        if (row == CrotchRow && column is 0 or >= FrontSeam)
        {
            point = point with { X = 0, Y = point.Y - 0.05f * Ramp(round.X, -0.7f, -1) };
        }

        return new(point, KitLayout.Uv(KitLayout.Leg, column / Columns, Maths.InverseLerp(2.3f, 0.24f, Leg[row, 0])), WeightsAt(point));
    }
}
