/*
 * Shapes the shirt's trunk, collar and right sleeve. AddTo lays the trunk as rings with a square
 * hole left at each side, and At bends the hole's edge onto the curve given by OnArmhole.
 * AddSleeve starts its first row on that same curve, with the same weights, so sleeve and trunk
 * stay joined as the arm moves. WeightsAt ties points to the spine, shoulders and thighs, and
 * LegShape uses it too, so that trousers and shirt move alike.
 */
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Bodies;

/// <summary>
/// The trunk in its shirt: 24 columns from his right side round the front, with a hole at each side from which a sleeve grows.
/// </summary>
public static class ShirtShape
{
    const int Columns = 24, ArmholeRow = 4;

    // Height at the front, side and back; half-width; depth in front and behind; place in the texture.
    static readonly Sections Trunk = new(
        [3.300f, 3.385f, 3.400f, 0.135f, 0.105f, -0.180f, 0.00f],
        [3.280f, 3.358f, 3.350f, 0.250f, 0.150f, -0.215f, 0.05f],
        [3.235f, 3.310f, 3.275f, 0.375f, 0.195f, -0.243f, 0.11f],
        [3.175f, 3.220f, 3.195f, 0.400f, 0.230f, -0.260f, 0.17f],
        [3.110f, 3.130f, 3.115f, 0.405f, 0.256f, -0.267f, 0.23f],
        [3.040f, 3.050f, 3.040f, 0.395f, 0.272f, -0.265f, 0.29f],
        [2.965f, 2.970f, 2.965f, 0.380f, 0.274f, -0.258f, 0.35f],
        [2.840f, 2.840f, 2.840f, 0.366f, 0.256f, -0.240f, 0.45f],
        [2.690f, 2.690f, 2.690f, 0.342f, 0.240f, -0.213f, 0.57f],
        [2.540f, 2.540f, 2.540f, 0.326f, 0.232f, -0.198f, 0.69f],
        [2.400f, 2.400f, 2.400f, 0.332f, 0.232f, -0.212f, 0.80f],
        [2.280f, 2.290f, 2.280f, 0.350f, 0.234f, -0.243f, 0.90f],
        [2.170f, 2.200f, 2.160f, 0.370f, 0.238f, -0.272f, 0.99f],
        [2.180f, 2.210f, 2.170f, 0.310f, 0.180f, -0.210f, 1.00f]);

    // From inside the neckband, over the fold, down to the edge. Columns as above, then the half-angle of the opening.
    static readonly Sections Collar = new(
        [3.285f, 3.370f, 3.385f, 0.130f, 0.108f, -0.178f, 5],
        [3.335f, 3.440f, 3.478f, 0.140f, 0.112f, -0.188f, 17],
        [3.322f, 3.432f, 3.470f, 0.160f, 0.140f, -0.207f, 17],
        [3.212f, 3.362f, 3.372f, 0.222f, 0.228f, -0.232f, 27]);

    public static void AddTo(Sculpt body, bool near)
    {
        // The hole spans two columns and two rows each way from the armhole's middle. The far mesh
        // has to keep rows 2, 4 and 6 and every second column, because At finds the hole's edge by
        // an exact distance of 2.
        body.Surface(
            Sculpt.Steps(0, Columns, near ? Columns : Columns / 2),
            near ? Trunk.All : [0, 2, 4, 6, 9, 11, 12],
            At,
            isHole: (column, row) => FromSide(column) < 2 && MathF.Abs(row - ArmholeRow) < 2);
        body.Surface(Sculpt.Steps(0, 1, near ? 18 : 8), near ? Collar.All : [0, 1.5f, 3], OnCollar);
    }

    /// <summary>The right sleeve. Its columns start under the arm and its first row is the armhole.</summary>
    public static void AddSleeve(Sculpt body, bool near) =>
        body.Surface(Sculpt.Steps(-180, 180, near ? 16 : 8), near ? [0, 0.25f, 0.5f, 0.75f, 1, 2, 3, 4] : [0, 0.5f, 1, 3], OnSleeve);

    /// <summary>How the trunk follows the spine, the shoulders and, at its foot, the thighs.</summary>
    public static BoneWeights WeightsAt(Vector3 point)
    {
        float hips = Rig.RestPosition(HumanBone.Hips).Y, ribs = Rig.RestPosition(HumanBone.Ribcage).Y;
        // Counts up the spine in bone numbers, so HumanBone has to list the spine in order from
        // the hips to the ribcage. A value of 1.25 lies a quarter of the way from bone 1 to bone
        // 2.
        var up = Maths.InverseLerp(hips, ribs, point.Y - 0.08f) * (int)HumanBone.Ribcage;
        var shoulder = Ramp(MathF.Abs(point.X), 0.12f, 0.42f) * Ramp(point.Y, 2.92f, 3.25f);
        var leg = Ramp(point.Y, 2.3f, point.Z > 0 ? 1.8f : 1.74f);
        // The thigh takes over in two stages: the hip helper's share reaches 1 when leg is 0.5,
        // and only then does the upper leg's rise above zero. At 0.75 the upper leg has half.
        return BoneWeights.Between((int)up, (int)up + 1, up % 1)
            .Towards(point.X > 0 ? HumanBone.RightCollarbone : HumanBone.LeftCollarbone, shoulder * 0.9f)
            .Towards(Pair(HelperBones.RightHip), 2 * leg)
            .Towards(Pair(HumanBone.RightUpperLeg), 2 * leg - 1);

        // Shares a point between the left and right bones across the middle, evenly at x 0 and
        // wholly to one side beyond 0.1.
        BoneWeights Pair(HumanBone right) => Weighting.On(Rig.Twin(right)).Towards(right, Ramp(point.X, -0.1f, 0.1f));
    }

    /// <summary>
    /// Columns from the nearer side of the body: 0 at columns 0, 12 and 24, 1 at column 11, and 6
    /// at the middle of the front and back.
    /// </summary>
    static float FromSide(float column) => MathF.Abs((column + Columns / 4) % (Columns / 2) - Columns / 4);

    static Knot At(float column, float row)
    {
        var uv = KitLayout.Uv(KitLayout.Torso, column / Columns, Trunk[row, 6]);
        // Across is positive towards the front and negative towards the back; up is positive above
        // the armhole's middle.
        float across = FromSide(column) * (column < Columns / 2 ? 1 : -1), up = ArmholeRow - row;
        if (MathF.Max(MathF.Abs(across), MathF.Abs(up)) == 2)
        {
            // Snaps the square's edge to even steps of 22.5 degrees. One column forward and two
            // rows up gives 26.6, which becomes 22.5. The 16 points then match the near sleeve's
            // columns, and the far mesh's 8 match its steps of 45.
            var rim = OnArmhole(MathF.Round(MathF.Atan2(across, up) * Maths.ToDegrees / 22.5f) * 22.5f);
            var isLeft = column is > Columns / 4 and < Columns * 3 / 4;
            // OnArmhole describes the right side only, so the left takes its mirror image in both
            // place and weights. The texture place comes from the trunk, as the rim has none.
            return isLeft ? new(rim.Position with { X = -rim.Position.X }, uv, Weighting.Mirror(rim.Weights)) : rim with { Uv = uv };
        }

        var point = OnRing(Trunk, row, Rounded(column * 360 / Columns, row < 1 ? 2 : 2.6f));
        var spine = point.Z < 0 ? 0.016f * Ramp(point.Y, 3.3f, 3.1f) * Ramp(point.Y, 2.3f, 2.6f) : 0;
        var breastbone = point.Z > 0 ? 0.008f * Bump(point.Y, 3.02f, 0.15f) : 0;
        // Presses a shallow groove along the middle of the back and a fainter one at the
        // breastbone. Both move inwards: forwards behind, backwards in front.
        point.Z += (spine - breastbone) * Bump(point.X, 0, 0.07f);
        return new(point, uv, WeightsAt(point));
    }

    static Vector3 OnRing(Sections table, float row, Vector2 round)
    {
        float front = table[row, 4], back = table[row, 5];
        // Squaring makes the height level at the sides and bends it towards the front or back. In
        // the trunk's first row, halfway forward goes a quarter of the way from 3.385 to 3.300,
        // about 3.364.
        var height = float.Lerp(table[row, 1], table[row, round.Y > 0 ? 0 : 2], round.Y * round.Y);
        return new(table[row, 3] * round.X, height, (front + back) / 2 + (front - back) / 2 * round.Y);
    }

    static Knot OnCollar(float along, float row)
    {
        var opening = Collar[row, 6];
        // Runs from one side of the front opening, round the back, to the other. A half-angle of
        // 17 goes from 107 to 433 degrees and leaves 34 open in front.
        var point = OnRing(Collar, row, Rounded(90 + float.Lerp(opening, 360 - opening, along), 2));
        return new(point, KitLayout.Uv(KitLayout.Collar, along, row / Collar.Last),
            WeightsAt(point).Towards(HumanBone.Neck, Ramp(point.Y, 3.36f, 3.6f)));
    }

    /// <param name="angle">0 on top of the shoulder, 90 in front.</param>
    static Knot OnArmhole(float angle)
    {
        var point = new Vector3(0.385f + 0.012f * Cos(angle), 3.15f + 0.172f * Cos(angle), -0.018f + 0.165f * Sin(angle));
        // The shoulder helper's share grows from 0.28 on top to 0.48 under the arm.
        return new(point, default, WeightsAt(point).Towards(HelperBones.RightShoulder, 0.38f - 0.1f * Cos(angle)));
    }

    static Knot OnSleeve(float angle, float row)
    {
        var uv = KitLayout.Uv(KitLayout.Sleeve, angle / 360 + 0.5f, Through(row, 0, 0, 1, 0.6f, 3, 0.98f, 4, 1));
        if (row >= 1)
        {
            // From row 3 to 4 the cloth turns back up inside the hem, from 0.44 to 0.43, and
            // narrows towards the arm.
            var round = Round(Through(row, 1, 0.25f, 3, 0.44f, 4, 0.43f), Through(row, 1, 0.138f, 2, 0.133f, 3, 0.126f, 4, 0.09f));
            return new(round, uv, Weighting.On(HelperBones.RightSleeve));
        }

        // The shoulder cap swells on top of the arm; beneath it the cloth runs straight from the armpit.
        var rim = OnArmhole(angle);
        // Equal to what row 1 gives in the branch above, so the cap and the tube meet without a
        // step.
        var end = Round(0.25f, 0.138f);
        var swell = Vector3.Lerp((rim.Position + end) / 2, Round(0.03f, 0.152f), Ramp(MathF.Abs(angle), 160, 20));
        // A curve from rim to end, pulled towards swell: halfway along it is a quarter rim, half
        // swell and a quarter end. Under the arm swell is the midpoint of the two, which makes the
        // line straight.
        var point = Vector3.Lerp(Vector3.Lerp(rim.Position, swell, row), Vector3.Lerp(swell, end, row), row);
        return new(point, uv, rim.Weights.Via(
            HelperBones.RightShoulder, HelperBones.RightSleeve, Through(row, 0, 0, 0.25f, 0.5f, 0.5f, 0.78f, 0.75f, 0.94f, 1, 1)));

        Vector3 Round(float down, float radius) => BindPose.OnArm(new(radius * Cos(angle), -down, radius * 1.1f * Sin(angle)));
    }
}
