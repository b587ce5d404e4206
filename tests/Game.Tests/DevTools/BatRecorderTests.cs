/*
 * Checks that a replayed bat is interpolated between recorded keys and left alone where there are
 * none to interpolate. Recorded builds a bat with hand-written keys; StartReplay and then
 * SetReplayTime pose it.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class BatRecorderTests : StageTest
{
    static readonly Vector3 Home = new(9, 9, 9);

    /// <summary>Keys at 1, 2 and 4 seconds; the bat stands elsewhere until placed.</summary>
    static BatReplayAttribute Recorded()
    {
        var figure = new SceneObject("Batsman");
        RigBuilder.Build(figure.Transform);
        var bat = new SceneObject("Bat").Add(new BatReplayAttribute { animator = figure.Get<Animator>() });
        // Both x and the yaw in degrees are ten times the key's time, so 3 s, halfway between the
        // keys at 2 and 4, should give 30 for each.
        foreach (var (time, x) in new[] { (1f, 10f), (2f, 20f), (4f, 40f) })
        {
            bat.timeKeys.Add(time);
            bat.positions[time] = new Vector3(x, 0, 0);
            bat.rotations[time] = Rotations.Yaw(x);
        }

        // Home lies off the recorded track, so a bat that was not moved can be told from one
        // placed at a key.
        bat.Transform.LocalPosition = Home;
        return bat;
    }

    [Theory]
    [InlineData(0.5f, 9, false)] // before the first key
    [InlineData(1f, 9, false)] // at the first key, which has none before it
    [InlineData(5f, 9, false)] // after the last
    [InlineData(2f, 20, true)] // at a later key, exactly on it
    [InlineData(3f, 30, true)] // between two keys
    public void ABatIsPlacedBetweenTheKeysAboutATimeAndNowhereOutsideThem(float time, float x, bool moves)
    {
        var bat = Recorded();
        bat.StartReplay();
        bat.SetReplayTime(time);
        Assert.Equal(moves ? new Vector3(x, 0, 0) : Home, bat.Transform.LocalPosition);
        // The animator is switched off even when no key applies.
        Assert.False(bat.animator.Enabled);
        if (moves)
        {
            Assert.Equal(x, Vectors.SignedAngle(Vectors.Forward, bat.Transform.LocalRotation.Rotate(Vectors.Forward), Vectors.Up), 2);
        }
    }

    [Fact]
    public void APositionRecorderReplayedBeforeAnyKeyLeavesTheBatWhereItIs()
    {
        var bat = new SceneObject("Bat");
        bat.Transform.LocalPosition = Home;
        var recorder = bat.Add(new BatRecordingController { bat = bat.Transform, startReplay = true });
        Step(10);
        Assert.True(recorder.isReplaying);
        Assert.Equal(Home, bat.Transform.LocalPosition);
        // With no keys recorded, the search returns float.MaxValue as its mark for none.
        Assert.Equal(float.MaxValue, recorder.ClosestKey(1));
    }
}
