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
        Assert.Equal(1f, Vectors.Slerp(Vectors.Back, Vectors.Forward, 0.5f).Length(), 0.001f);
    }
}
