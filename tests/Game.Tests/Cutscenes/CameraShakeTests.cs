/*
 * Bowls a fast ball into the stumps and samples the tilt of the lens until the shake stops. The
 * tilt must be visible but small, then fade, and end exactly level.
 */
using Ostrevin.Playtest.Drills;
using static Ostrevin.Game.Tests.Cutscenes.Watching;

namespace Ostrevin.Game.Tests.Cutscenes;

public class CameraShakeTests
{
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
        drill.Match.PlayUntil(() =>
        {
            tilts.Add(Rotations.Angle(Quaternion.Identity, lens.LocalRotation));
            return !shake.isRunning;
        });

        Assert.InRange(tilts.Take(10).Max(), 0.3f, 2f);
        // The first ten samples hold the peak, and a later one may not reach it. There must be
        // some after the tenth, or Max would throw.
        Assert.True(tilts.Skip(10).Max() < tilts.Take(10).Max(), "the shake should die away");
        Assert.Equal(Quaternion.Identity, lens.LocalRotation);
    }
}
