/*
 * Plays drills on the real stage and watches the match camera. One test hits a long ball in each
 * camera mode and records the camera's place and zoom until the ball is processed. The other bowls
 * at the stumps and follows the tilt of the lens while the shake runs.
 */
using Ostrevin.Playtest.Drills;
using static Ostrevin.Game.Tests.Cutscenes.Watching;

namespace Ostrevin.Game.Tests.Cutscenes;

public class CameraModeTests
{
    [Theory]
    [InlineData(GameCameraMode.Dynamic)]
    [InlineData(GameCameraMode.Telecast)]
    public void ALongHitIsFollowedInTheChosenWayOnEveryBall(GameCameraMode mode)
    {
        using var drill = new Drill();
        GameplaySettingsProvider.instance.gameplaySettings.gameCameraMode = mode;
        // The second ball shows that the chosen mode outlives the reset between deliveries.
        for (var ball = 0; ball < 2; ball++)
        {
            drill.NextBall(pitchAt: new Vector3(-1, 0, -9));
            Assert.Equal(mode, MatchCamera.cameraMode);
            drill.Hit(direction: 60, elevation: 35, speed: 75);
            ShotController.instance.shotDirection = BallAnimator.instance.animationVelocity.Normalized();
            List<(Vector3 Place, float Zoom)> views = [];
            drill.Match.PlayUntil(() =>
            {
                views.Add((MatchCamera.Transform.Position, MatchCamera.selfCamera.FieldOfView));
                return drill.Ball.isProcessed;
            });

            Assert.All(views, view => Assert.Equal(views[0].Place.Y, view.Place.Y, 0.01f));
            // Dynamic must travel at least 40 from the centre of the ground without passing its
            // own limit. Telecast uses exactly two places and follows the ball by zoom instead.
            if (mode == GameCameraMode.Dynamic)
            {
                Assert.InRange(views.Max(view => Vector3.Distance(view.Place, World.GroundCentre)), 40, MatchCamera.camMaxDistance);
            }
            else
            {
                Assert.Equal(2, views.DistinctBy(view => view.Place).Count());
                Assert.True(views.Max(view => view.Zoom) > 1.2f * views.Min(view => view.Zoom));
            }
        }
    }

    [Fact]
    public void BrokenStumpsRockThePictureAndItSettlesLevel()
    {
        using var drill = new Drill();
        var lens = MatchCamera.selfCamera.Transform;
        var shake = lens.SceneObject.Get<CameraShakeController>();
        drill.NextBall(BowlerType.Fast, pitchAt: new(0, 0, -4));
        drill.Deliver();
        drill.Match.PlayUntil(() => WicketSpawner.instance.battingEndWickets.isDislodged);

        List<float> tilts = [];
        // Sampling starts once the stumps are dislodged. The shake must last for more than ten
        // samples, because the later maximum is taken over what remains and Max throws on an empty
        // list.
        drill.Match.PlayUntil(() =>
        {
            tilts.Add(Rotations.Angle(Quaternion.Identity, lens.LocalRotation));
            return !shake.isRunning;
        });

        Assert.InRange(tilts.Take(10).Max(), 0.3f, 2f);
        Assert.True(tilts.Skip(10).Max() < tilts.Take(10).Max(), "the shake should die away");
        Assert.Equal(Quaternion.Identity, lens.LocalRotation);
    }
}
