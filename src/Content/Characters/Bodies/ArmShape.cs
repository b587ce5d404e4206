/*
 * Shapes the bare right arm as rings of points read from one table, and also makes a wristband
 * from that table. AddTo adds the arm to a body and At places each point with its bone weights.
 * BodyMesh calls AddTo once for each side, and the sculpt's IsLeft chooses the texture area.
 * HandShape borrows Columns and WeightsAt, so that hand and arm meet at the wrist.
 */
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Bodies;

/// <summary>The bare right arm, from inside the sleeve to the wrist.</summary>
public static class ArmShape
{
    public const float Wrist = Rig.UpperarmLength + Rig.ForearmLength;

    // Distance from the shoulder; radius sideways and from front to back; how far forward the middle lies.
    static readonly Sections Arm = new(
        [0.36f, 0.106f, 0.110f, 0.002f],
        [0.47f, 0.107f, 0.116f, 0.004f],
        [0.57f, 0.095f, 0.102f, 0.000f],
        [0.66f, 0.092f, 0.092f, -0.006f],
        [0.75f, 0.098f, 0.103f, 0.000f],
        [0.85f, 0.094f, 0.104f, 0.004f],
        [0.99f, 0.074f, 0.087f, 0.002f],
        [1.13f, 0.054f, 0.070f, 0.000f],
        [Wrist, 0.046f, 0.066f, 0.000f]);

    /// <summary>A towelling band above the wrist.</summary>
    public static Mesh LeftWristband { get; } = Wristband();

    /// <summary>
    /// HandShape uses these same angles for the palm; changing them in one place only would stop
    /// the two rings matching.
    /// </summary>
    public static float[] Columns(bool near) => Sculpt.Steps(-180, 180, near ? 12 : 6);

    public static void AddTo(Sculpt body, bool near)
    {
        var area = body.IsLeft ? KitLayout.LeftArm : KitLayout.RightArm;
        // The left arm runs its texture the other way: 90 degrees lies at 0.75 on the right arm
        // and 0.25 on the left.
        float rightwards = body.IsLeft ? -1 : 1;
        body.Surface(Columns(near), near ? Arm.All : [0, 2, 3, 5, 8], (angle, row) =>
            At(angle, row, 0)
                with
            { Uv = KitLayout.Uv(area, 0.5f + rightwards * angle / 360, Maths.InverseLerp(Arm[0, 0], Wrist, Arm[row, 0])) });
    }

    public static BoneWeights WeightsAt(float down) => Weighting.On(HumanBone.RightUpperArm)
        .Via(HelperBones.RightElbow, HumanBone.RightLowerArm, Ramp(down, 0.55f, 0.77f))
        .Towards(HelperBones.RightWrist, Maths.InverseLerp(0.78f, 1.13f, down))
        .Towards(HumanBone.RightHand, Ramp(down, Wrist - 0.11f, Wrist + 0.09f));

    static Mesh Wristband()
    {
        var band = new Sculpt();
        // The rows fall either side of table row 7. The two outer ones sink 0.004 into the arm, so
        // that the band's edges are buried, while the middle ones stand 0.015 proud.
        return band.OneSide(isLeft: true, () => band.Surface(Sculpt.Steps(-180, 180, 8), [6.3f, 6.4f, 7.2f, 7.3f], (angle, row) =>
            At(angle, row, row is > 6.35f and < 7.25f ? 0.015f : -0.004f))).Skinned();
    }

    static Knot At(float angle, float row, float proud) => new(
        BindPose.OnArm(new((Arm[row, 1] + proud) * Cos(angle), -Arm[row, 0], Arm[row, 3] + (Arm[row, 2] + proud) * Sin(angle))),
        default,
        WeightsAt(Arm[row, 0]));
}
