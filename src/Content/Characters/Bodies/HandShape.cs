/*
 * Builds the hand as one palm surface and several digits, with measurements taken from a Style for
 * bare hands, batting gloves or keeping gloves. AddTo picks the style and detail, OnPalm places
 * the palm's points, and Digit builds a thumb or finger along its own axis. Weights at the wrist
 * come from ArmShape, so the hand bends with the arm it joins.
 */
using SkiaSharp;
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Bodies;

/// <summary>
/// The right hand, bare or gloved, modelled in the hand's own axes. Its texture area has the palm in its top half and a finger in its
/// bottom half, each with the back in the middle.
/// </summary>
public static class HandShape
{
    const float Knuckles = 0.225f;

    sealed record Style(SKRect Area, Sections Palm, float FingerRadius, float Spread, float Reach, float Padding);

    // Distance from the wrist; half-thickness; half-width; how far the middle lies towards the palm.
    static readonly Style Bare = new(KitLayout.Hand, FingerRadius: 0.025f, Spread: 1, Reach: 1, Padding: 0, Palm: new(
        [0.000f, 0.046f, 0.066f, 0.000f],
        [0.060f, 0.050f, 0.088f, 0.006f],
        [0.140f, 0.042f, 0.102f, 0.004f],
        [0.220f, 0.033f, 0.104f, 0.000f],
        [0.255f, 0.000f, 0.085f, 0.000f]));

    /// <summary>
    /// Negative distances lie up the forearm, where the cuff starts. The last row has no thickness,
    /// which closes the palm's end.
    /// </summary>
    static readonly Style Batting = new(KitLayout.Glove, FingerRadius: 0.038f, Spread: 1.24f, Reach: 1.12f, Padding: 0.014f, Palm: new(
        [-0.125f, 0.045f, 0.060f, 0.000f],
        [-0.120f, 0.076f, 0.092f, 0.000f],
        [-0.010f, 0.070f, 0.090f, 0.000f],
        [0.040f, 0.072f, 0.112f, -0.010f],
        [0.130f, 0.076f, 0.134f, -0.018f],
        [0.220f, 0.064f, 0.134f, -0.018f],
        [0.260f, 0.000f, 0.100f, -0.010f]));

    /// <summary>
    /// Rows follow the surface and not the distance: the cuff starts inside at -0.150, runs up to
    /// its edge at -0.190 and then turns down the outside, so they must not be sorted.
    /// </summary>
    static readonly Style Keeping = new(KitLayout.Glove, FingerRadius: 0.048f, Spread: 1.55f, Reach: 1.2f, Padding: 0.004f, Palm: new(
        [-0.150f, 0.050f, 0.064f, 0.000f],
        [-0.190f, 0.104f, 0.124f, 0.000f],
        [-0.020f, 0.070f, 0.094f, 0.000f],
        [0.040f, 0.068f, 0.125f, -0.004f],
        [0.130f, 0.060f, 0.155f, -0.010f],
        [0.230f, 0.058f, 0.168f, -0.008f],
        [0.290f, 0.000f, 0.140f, -0.004f]));

    public static void AddTo(Sculpt body, Handwear handwear, bool near)
    {
        var style = handwear switch { Handwear.BattingGloves => Batting, Handwear.KeepingGloves => Keeping, _ => Bare };
        // Gloves keep all their rows at a distance, and only the bare palm is thinned.
        var rows = near || style != Bare ? style.Palm.All : [0, 2, 4];
        body.Surface(ArmShape.Columns(near), rows, (angle, row) => OnPalm(style, angle, row));

        // The thumb skips Finger, so Spread and Padding do not move it; the style's radius and
        // reach still apply.
        Digit(body, style, near, HumanBone.RightThumb1, new(0.02f, 0.06f, 0.06f), new(0.02f, 0.09f, 0.07f), 0.205f, 1.22f, 1.22f);
        Finger(HumanBone.RightIndex1, 0.072f, 0.195f, 1);
        if (near)
        {
            Finger(HumanBone.RightFingers1, 0.024f, 0.212f, 1);
            Finger(HumanBone.RightFingers1, -0.024f, 0.2f, 1);
            Finger(HumanBone.RightFingers1, -0.07f, 0.165f, 0.9f);
        }
        else
        {
            // One broad digit replaces the three outer fingers at a distance. Digit multiplies by
            // the style's FingerRadius, so dividing by it here leaves a base half-width of 3.2 *
            // 0.025 * Spread: 0.08 bare and about 0.099 in batting gloves.
            Finger(HumanBone.RightFingers1, -0.024f, 0.2f, 3.2f * style.Spread * Bare.FingerRadius / style.FingerRadius);
        }

        // Roots start at 0.225, short of where each palm ends (0.255 or more), so they are buried
        // in it. Padding shifts them towards the back of the hand.
        void Finger(HumanBone bone, float across, float length, float width) =>
            Digit(body, style, near, bone, new(-style.Padding, Knuckles, across * style.Spread), new(0, 0.1f, 0), length, 1, width);
    }

    static Knot OnPalm(Style style, float angle, float row)
    {
        var palm = style.Palm;
        var round = Rounded(angle, Through(palm[row, 0], 0, 2, 0.14f, 3.2f));
        return new(
            BindPose.OnHand(new(palm[row, 3] - palm[row, 1] * round.X, palm[row, 0], palm[row, 2] * round.Y)),
            KitLayout.Uv(style.Area, 0.5f + angle / 360, 0.48f * row / palm.Last),
            ArmShape.WeightsAt(ArmShape.Wrist + palm[row, 0]));
    }

    static void Digit(
        Sculpt body, Style style, bool near, HumanBone bone, Vector3 root, Vector3 toJoint, float length, float depth, float width)
    {
        var along = Vector3.Normalize(toJoint);
        // For a finger pointing straight down the hand, across is +Z and back is -X, the back of
        // the hand. The direction must not be parallel to X, or the cross product is zero and
        // cannot be normalised.
        Vector3 across = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, along)), back = Vector3.Cross(across, along);
        float joint = toJoint.Length(), tip = length * style.Reach;
        // Near rows bracket the joint so that it bends cleanly, and they must stay in order: tip
        // has to exceed joint + 0.042. The shortest bare finger has 0.165 against 0.142.
        float[] rows = near ? [-0.04f, 0.025f, joint - 0.022f, joint + 0.022f, tip - 0.02f, tip] : [-0.02f, joint, tip];
        body.Surface(Sculpt.Steps(-180, 180, near ? 6 : 4), rows, (angle, at) =>
        {
            var radius = style.FingerRadius * (at < tip ? Through(at, 0, 1.08f, tip, 0.82f) : near ? 0 : 0.7f);
            // bone + 2 relies on HumanBone listing a digit's next joint two places after its
            // first.
            return new(
                BindPose.OnHand(root + along * at + (back * Cos(angle) * depth + across * Sin(angle) * width) * radius),
                KitLayout.Uv(style.Area, 0.5f + angle / 360, 0.54f + 0.46f * Maths.Clamp01(at / tip)),
                Weighting.On(HumanBone.RightHand).Towards(bone, Ramp(at, -0.04f, 0.04f))
                    .Towards(bone + 2, Ramp(at, joint - 0.035f, joint + 0.035f)));
        });
    }
}
