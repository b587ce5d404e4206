/*
 * Checks the velocity a struck ball leaves with, for grounded and lofted strokes and with the
 * debug switch on. Stroke supplies a clean hit on a fixed incoming ball, so only the shot type,
 * result weight and lateness vary between cases.
 */
namespace Ostrevin.Game.Tests.Play;

public sealed class ContactVelocityTests : StageTest
{
    static readonly Vector3 Incoming = new(1f, 4f, 40f);

    static ShotProperties Stroke(ShotType type, float weight, bool isLate = false) => new()
    {
        desiredDirection = Vectors.Back,
        ballPosition = Vectors.Up,
        ballStartVelocity = Incoming,
        shotCollider = null!,
        maxDistance = 10f,
        maxShotSpeed = 40f,
        isLate = isLate,
        shotType = type,
        shotResult = new ShotResultDetermination { result = ShotResult.Hit, resultWeight = weight, shotEdgeType = ShotEdgeType.None },
    };

    [Theory]
    [InlineData(ShotType.Drive, 1f, false, 65f, 0f)]
    [InlineData(ShotType.Defend, 1f, false, 13f, 0f)]
    [InlineData(ShotType.Drive, 0.6f, false, 39f, 18f)]
    [InlineData(ShotType.Drive, 0.6f, true, 39f, -18f)]
    public void APoorGroundStrokeIsSlowerAndIsLiftedWhenEarly(ShotType type, float weight, bool isLate, float speed, float lift)
    {
        var velocity = ContactVelocity.GetGroundedDirection(Stroke(type, weight, isLate));
        Assert.Equal(speed, velocity.Length(), 2);
        // The angle from straight up is turned into elevation: 72 degrees from up is a lift of 18,
        // and 108 is -18.
        Assert.Equal(lift, 90f - Vectors.Angle(Vectors.Up, velocity), 1);
    }

    /// <summary>
    /// NaN orders below every number, so a velocity that cannot be worked out fails this range as
    /// well.
    /// </summary>
    [Fact]
    public void AnEarlyShortLoftStillHasAFlight() =>
        Assert.InRange(ContactVelocity.GetLoftedDirection(Stroke(ShotType.Loft, 0.56f)).Y, -2f, 2f);

    [Fact]
    public void AHardCodedShotWithoutPowerKeepsTheNormalOne()
    {
        // The debugger must be in the scene before the velocity is asked for; its power is left
        // unset on purpose, and the speed must still round to 60.
        new SceneObject("Switches").Add(new FieldDebugger { hardCodeShot = true });
        Assert.Equal(60f, ContactVelocity.Of(Stroke(ShotType.Drive, 1f), new Player()).Length(), 0);
    }
}
