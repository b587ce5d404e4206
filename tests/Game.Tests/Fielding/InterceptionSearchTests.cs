/*
 * Checks where InterceptionSearch sends a fielder to meet the ball, on made-up flights and with no
 * match scene. Path lays out points at a steady ground speed along +Z with any height curve, and
 * the search answers with an index into that same list, or null when he has no chance.
 */
namespace Ostrevin.Game.Tests.Fielding;

public class InterceptionSearchTests
{
    const float Speed = 6;
    const float BallSpeed = 25;

    [Theory]
    [InlineData(true, 10f, 50f)]
    [InlineData(false, 25f, 130f)]
    public void HeIsSentWhereHeBeatsTheBall(bool isInfielder, float across, float along)
    {
        var path = Path(_ => 0);
        var fielder = new Vector3(across, 0, along);
        var point = path[new InterceptionSearch(path, fielder, Speed, elapsed: 0).Find(isInfielder)!.Value.Index];
        var runTime = (Vector3.Distance(fielder, point.positionOnGround) - FieldingConfig.fielderColliderWidth) / Speed;
        // Spare time is the ball's time less his run. For an infielder the upper bound only says
        // that the run is not negative.
        Assert.InRange(point.time - runTime, FieldingConfig.minimumCatchTime, isInfielder ? point.time : FieldingConfig.maximumCatchTime);
    }

    [Fact]
    public void ABallTooWideOrAlreadyPastIsLeft()
    {
        Assert.Null(new InterceptionSearch(Path(_ => 0), new Vector3(40, 0, 40), Speed, elapsed: 0).Find(isInfielder: true));
        // After 3 seconds at 25 the ball is at Z 75, well past his 40.
        Assert.Null(new InterceptionSearch(Path(_ => 0), new Vector3(3, 0, 40), Speed, elapsed: 3).Find(isInfielder: true));
    }

    [Fact]
    public void HeWaitsForAHighBallToComeDown()
    {
        // Peaks at 31.25 after 2.5 seconds and lands after 5 at Z 125, just short of him.
        var path = Path(seconds => MathF.Max(0, 5 * seconds * (5 - seconds)));
        var point = path[new InterceptionSearch(path, new Vector3(0, 0, 130), Speed, elapsed: 0).Find(isInfielder: false)!.Value.Index];
        Assert.InRange(point.position.Y, 1, FieldingConfig.ballCatchCutoffHeight);
    }

    static List<BallTrajectoryPoint> Path(Func<float, float> heightAt) => [.. Enumerable.Range(1, 400).Select(step =>
    {
        var time = step * Time.PhysicsStep;
        var position = new Vector3(0, heightAt(time), BallSpeed * time);
        return new BallTrajectoryPoint { position = position, positionOnGround = position.Flat(), time = time, distanceFromOrigin = position.Length() };
    })];
}
