/*
 * Pins down the conventions of the engine's rotation helpers: left-handed axes, the order of Euler
 * turns, what zero and opposite vectors give, and the precision of a packed quaternion. The
 * expected values are worked out by hand or by a second route through the same helpers, and
 * compared within a tolerance where floats round.
 */
namespace Ostrevin.Engine.Tests.Mathematics;

public sealed class RotationTests
{
    [Fact]
    public void TheWorldIsLeftHanded()
    {
        Assert.True(Rotations.Yaw(90f).Rotate(Vectors.Forward).Approximately(Vectors.Right));
        Assert.True(Rotations.Look(Vectors.Back).Rotate(Vectors.Left).Approximately(Vectors.Right));
        Assert.Equal(90f, Vectors.SignedAngle(Vectors.Forward, Vectors.Right, Vectors.Up), 0.001f);
        Assert.Equal(90f, Vectors.SignedAngle(Vector2.UnitX, Vector2.UnitY), 0.001f);
    }

    [Theory]
    [InlineData(20f, 250f, 40f)]
    [InlineData(350f, 0f, 181f)]
    [InlineData(90f, 30f, 0f)]
    public void EulerAnglesTurnAboutZThenXThenYAndReadBack(float x, float y, float z)
    {
        var turn = Rotations.Euler(x, y, z);
        // The rightmost factor of a quaternion product acts first, so this turns about Z, then X,
        // then Y. The row with X at 90 is the gimbal lock, where Y and Z turn about one axis and
        // only their sum or difference can be read back; the row expects all of it in Y and none
        // in Z.
        var stepwise = Rotations.Yaw(y) * Rotations.AngleAxis(x, Vectors.Right) * Rotations.AngleAxis(z, Vectors.Forward);

        Assert.True(Rotations.Angle(turn, stepwise) < 0.1f);
        Assert.True(Vector3.Distance(turn.ToEuler(), new(x, y, z)) < 0.05f, $"{turn.ToEuler()}");
    }

    [Fact]
    public void DegenerateVectorsGiveNoNaN()
    {
        Assert.Equal(0f, Vectors.Angle(Vector3.Zero, Vectors.Up));
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.True(Rotations.Look(Vectors.Up).Rotate(Vectors.Forward).Approximately(Vectors.Up));
        Assert.True(Vectors.Slerp(Vector3.Zero, Vectors.Up, 0.5f).IsFinite());
        // Halfway between opposite vectors a straight blend passes through zero, so a length of 1
        // shows that the path goes round instead.
        Assert.Equal(1f, Vectors.Slerp(Vectors.Back, Vectors.Forward, 0.5f).Length(), 0.001f);
    }

    [Fact]
    public void APackedRotationReadsBackWithinAHundredthOfADegree()
    {
        var random = new Random(3);
        Quaternion[] edges = [Quaternion.Identity, -Quaternion.Identity, new(1, 0, 0, 0), new(0, 0, -1, 0), Rotations.Yaw(90f), Rotations.Euler(-45f, 135f, 180f)];
        var worst = 0.0;
        foreach (var turn in edges.Concat(Enumerable.Range(0, 10_000).Select(_ => Quaternion.Normalize(
            new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)))))
        {
            var back = new PackedRotation(turn).Rotation;
            Assert.Equal(1f, back.Length(), 1e-6f);

            // The turn between the two, in double and from its sine: an arccosine of their dot product mistakes a float's rounding
            // of their lengths for hundredths of a degree.
            var between = Quaternion.Conjugate(turn) * back;
            var sine = Math.Sqrt(((double)between.X * between.X) + ((double)between.Y * between.Y) + ((double)between.Z * between.Z));
            // The vector part of the quaternion between the two has the sine of half the angle as
            // its length, and W has the cosine, hence the doubling. Abs makes q and -q count as
            // the same turn.
            worst = Math.Max(worst, 2 * Math.Atan2(sine, Math.Abs((double)between.W)) * 180 / Math.PI);
        }

        Assert.True(worst < 0.01, $"{worst}°");
    }
}
