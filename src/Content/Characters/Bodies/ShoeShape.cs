/*
 * Adds the right foot to a body sculpt at two levels of detail. AddTo sweeps a grid of columns
 * across the shoe and rows from heel to toe, and At turns each pair into a point by reading the
 * Shoe table at that row. The near body also gets a sock tube and spikes; the far one stops after
 * the shoe.
 */
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Bodies;

/// <summary>The right shoe and sock. The shoe's texture runs from heel to toe, and from the laces down to the sole.</summary>
public static class ShoeShape
{
    const float SpikeLength = 0.014f;

    // Distance ahead of the ankle; half-width; height of the top and of the sole.
    static readonly Sections Shoe = new(
        [-Rig.HeelLength, 0.000f, 0.200f, 0.030f],
        [-0.135f, 0.058f, 0.235f, 0.018f],
        [-0.060f, 0.088f, 0.240f, SpikeLength],
        [0.070f, 0.092f, 0.262f, SpikeLength],
        [0.180f, 0.102f, 0.200f, SpikeLength],
        [0.300f, 0.112f, 0.146f, SpikeLength],
        [0.400f, 0.094f, 0.128f, 0.020f],
        [0.462f, 0.052f, 0.108f, 0.032f],
        [Rig.ToeLength, 0.000f, 0.085f, 0.042f]);

    static readonly Vector2[] Spikes =
        [new(0.045f, -0.08f), new(-0.045f, -0.08f), new(0.07f, 0.24f), new(-0.07f, 0.24f), new(0, 0.38f)];

    public static void AddTo(Sculpt body, bool near)
    {
        // Rows may fall between sections, such as 1.5. Both lists keep rows 0 and 8, whose zero
        // width closes the heel and the toe.
        body.Surface(near ? Sculpt.Steps(-6, 6, 12) : [-6, -5, -2, 0, 2, 5, 6], near ? Shoe.All : [0, 1.5f, 3, 5, 7, 8], At);
        if (!near)
        {
            return;
        }

        body.Surface(Sculpt.Steps(0, 360, 8), [0.34f, 0.17f], (angle, y) => new(
            new(LegShape.Apart + 0.07f * Cos(angle), y, 0.085f * Sin(angle) - 0.01f),
            KitLayout.Uv(KitLayout.Sock, 0.5f, 0.5f),
            Weighting.On(y > 0.3f ? HumanBone.RightLowerLeg : HumanBone.RightFoot)));
        foreach (var spike in Spikes)
        {
            // A three-sided cone, from a ring at height 0.02, inside the shoe, down to a point at
            // -0.005.
            body.Surface(Sculpt.Steps(0, 360, 3), [1, 0], (angle, up) => new(
                new(LegShape.Apart + spike.X + 0.016f * up * Cos(angle), up * 0.025f - 0.005f, spike.Y + 0.016f * up * Sin(angle)),
                KitLayout.Uv(KitLayout.Shoe, 0.5f, 0.97f),
                WeightsAt(spike.Y)));
        }
    }

    /// <summary>
    /// Shared by shoe and spikes, so that a spike moves with the sole around it: all foot up to 0.2
    /// ahead, all toes from 0.38.
    /// </summary>
    static BoneWeights WeightsAt(float ahead) =>
        Weighting.On(HumanBone.RightFoot).Towards(HumanBone.RightToes, Ramp(ahead, 0.2f, 0.38f));

    /// <param name="column">0 on top, 3 at the welt, 5 at the edge of the sole and 6 under its middle.</param>
    static Knot At(float column, float row)
    {
        float down = MathF.Abs(column), ahead = Shoe[row, 0], top = Shoe[row, 2], sole = Shoe[row, 3];
        // In row 5 the sole is at 0.014 and ahead is 0.3, so the welt lies at 0.05; from the ankle
        // back it is 0.056 above the sole.
        var welt = sole + 0.036f + 0.02f * Ramp(ahead, 0.3f, 0);
        var width = Through(down, 0, 0, 1, 0.5f, 2, 0.86f, 3, 0.98f, 4, 1.05f, 5, 1, 6, 0) * Shoe[row, 1];
        var height = Through(
            down, 0, top, 1, float.Lerp(welt, top, 0.9f), 2, float.Lerp(welt, top, 0.55f), 3, welt, 4, welt - 0.008f, 5, sole, 6, sole);
        return new(
            new(LegShape.Apart - MathF.Sign(column) * width, height, ahead),
            KitLayout.Uv(KitLayout.Shoe, Maths.InverseLerp(-Rig.HeelLength, Rig.ToeLength, ahead),
                Through(down, 0, 0, 3, 0.7f, 4, 0.74f, 5, 0.92f, 6, 1)),
            WeightsAt(ahead));
    }
}
