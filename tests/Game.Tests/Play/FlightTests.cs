/*
 * Checks the paths computed for deliveries and shots, the lookup of samples by distance, and the
 * limit on a bowler's aiming error. The constructor sets up the pitch, the path controller and the
 * boundary distance before each case, since the path tests share them. Deliveries are returned at
 * once as a list of points, while a shot's path is completed over later steps.
 */
namespace Ostrevin.Game.Tests.Play;

public sealed class FlightTests : StageTest
{
    readonly BallTrajectoryController paths;

    public FlightTests()
    {
        // The instance is dropped because only the effects of constructing it are wanted.
        _ = new Pitch();
        paths = new SceneObject("Ball").Add(new BallTrajectoryController());
        GameSettings.boundryDistance = 140f;
        Step();
    }

    [Theory]
    [InlineData(BowlerType.Fast, 0.45f)]
    [InlineData(BowlerType.Spin, 0.65f)]
    public void ADeliveryPitchesOnItsTargetWhateverTheSwingAndLosesPaceByItsLength(BowlerType bowler, float keptAtFarEnd)
    {
        var target = new Vector3(0.5f, 0f, World.BowlingStumps.Z / 4f);
        paths.currentDelivery = new BallDeliveryProperties { bowlerType = bowler };
        var points = paths.GetBowlingTrajectory(target, new Vector3(-0.7f, 4.8f, -41.5f), 0.61f, Vectors.Right * 35f);

        // The first point that is not aerial is the bounce. The speed check needs a point before
        // it, so a path that never bounces or starts on the ground throws.
        var bounce = points.FindIndex(point => !point.isAreal);
        Assert.InRange(Vector3.Distance(points[bounce].position, target), 0f, 0.05f);
        var kept = points[bounce].animationVelocity.Length() / points[bounce - 1].animationVelocity.Length();
        // The target is a quarter of the way to the bowling stumps, so a quarter of the full loss
        // applies: a fast ball keeps 1 - 0.25 * 0.55 = 0.8625 of its speed.
        Assert.Equal(float.Lerp(1f, keptAtFarEnd, 0.25f), kept, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f, -8f, false)]
    [InlineData(40f, -20f, 0f, true)]
    [InlineData(0f, 30f, -50f, true)]
    public void AShotIsAnnouncedOnceWhenItHasStoppedOrLeftTheFieldAndNeverSinks(float x, float y, float z, bool reachesBoundary)
    {
        var announced = 0;
        paths.onShotTrajectoryGenerated += _ => announced++;
        paths.GenerateShotTrajectory(new Vector3(x, y, z), new Vector3(0f, 1f, -4f));
        // Stepping goes on well after the path should be complete, which would expose a second
        // announcement.
        Step(200);

        var path = paths.GetCurrentBallTrajectoryCollection();
        Assert.Equal((1, true, reachesBoundary), (announced, path.isComplete, path.hasCrossedBoundry));
        Assert.All(path.calculatedTrajectory, point => Assert.True(point.position.Y >= 0f));
    }

    [Theory]
    [InlineData(-1f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(1.6f, 1)]
    [InlineData(4f, 2)]
    [InlineData(99f, 3)]
    public void TheNearestSampleIsFoundAndATieGoesToTheEarlier(float distance, int index)
    {
        List<BallTrajectoryPoint> points = [.. new[] { 1f, 2f, 4f, 8f }.Select(each => new BallTrajectoryPoint { distanceFromOrigin = each })];
        // With samples at 1, 2, 4 and 8, a distance of 1.5 ties and gives index 0, while 1.6 is
        // nearer to 2 and gives 1. Distances beyond either end give the end sample.
        Assert.Equal(index, BallTrajectoryHelper.GetIndexByDistance(points, distance));
    }

    [Fact]
    public void ANewBatsmansFocusCannotPushTheTargetOffThePitch()
    {
        var (bowler, striker) = (PlayerGenerator.GetBowlingAttributes(70, null), PlayerGenerator.GetBattingAttributes(50));
        // The striker's focus is far above the bowler's, yet the sideways offset must stop at 0.2.
        Assert.Equal(0.2f, BallDeliveryDeterminer.GetTempramaentOffset(bowler, striker, bowlerFocus: 0.05f, strikerFocus: 10f).X, 3);
    }
}
