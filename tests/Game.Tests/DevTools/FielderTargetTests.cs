namespace Ostrevin.Game.Tests.DevTools;

public sealed class FielderTargetTests
{
    /// <summary>Where a pursuer at the origin with this speed meets a target starting at a point with a velocity, in the plane.</summary>
    static FielderPositionWithTime Meet(float speed, float x, float z, float vx, float vz) =>
        FielderTarget.FirstOrderIntercept(Vector3.Zero, Vector3.Zero, speed, new Vector3(x, 0, z), new Vector3(vx, 0, vz));

    [Theory]
    // At rest: no time, and the target's own position.
    [InlineData(5, 10, 0, 0, 0, 0)]
    // Faster than him and running away: no meeting, so no time.
    [InlineData(2, 0, 10, 0, 5, 0)]
    // As fast as he is and coming at him head on: they meet half-way.
    [InlineData(4, 0, 20, 0, -4, 2.5f)]
    // As fast and going away: the root is negative, so no time.
    [InlineData(4, 0, 20, 0, 4, 0)]
    // Faster than him, crossing in front: he could meet it at 2 s or at 4.25 s, and takes the earlier.
    [InlineData(3, -10, 6, 5, 0, 2)]
    public void TheMeetingComesAtTheEarliestTimeThatHeCanBeThere(float speed, float x, float z, float vx, float vz, float expected)
    {
        var meeting = Meet(speed, x, z, vx, vz);
        Assert.Equal(expected, meeting.time, 3);
        Assert.Equal(new Vector3(x + vx * expected, 0, z + vz * expected), meeting.position);
        if (meeting.time > 0)
        {
            Assert.Equal(speed * meeting.time, meeting.position.Length(), 3);
        }
    }

    [Fact]
    public void ARunningPursuerMeetsByTheRelativeVelocity()
    {
        // Both going the same way at 3: relatively the target stands still, and its own position is the answer.
        var meeting = FielderTarget.FirstOrderIntercept(Vector3.Zero, new Vector3(3, 0, 0), 6, new Vector3(0, 0, 10), new Vector3(3, 0, 0));
        Assert.Equal(0, meeting.time);
        Assert.Equal(new Vector3(0, 0, 10), meeting.position);
    }
}
