namespace Ostrevin.Game.Tests.DevTools;

public sealed class StrokeToolPartsTests : StageTest
{
    static readonly Vector3 Home = new(9, 9, 9);

    [Theory]
    [InlineData(0.1f, 9, false)] // before the first key
    [InlineData(0.2f, 2, true)] // on a key
    [InlineData(0.4f, 4, true)] // between two keys, which were added out of time order
    [InlineData(0.8f, 9, false)] // after the last
    public void ABatIsPosedFromItsKeysAndStaysPutOutsideThem(float time, float x, bool moves)
    {
        var bat = new SceneObject("Bat") { Transform = { Position = Home } }.Add(new BatAnimator());
        bat.batAnimation.AddFrame(12, 0.6f, new Vector3(6, 0, 0), Rotations.Yaw(60));
        bat.batAnimation.AddFrame(4, 0.2f, new Vector3(2, 0, 0), Rotations.Yaw(20));

        bat.PlayAnimationFrame(time);

        Assert.Equal(0, Vector3.Distance(moves ? new Vector3(x, 0, 0) : Home, bat.Transform.Position), 4);
        Assert.Equal(time, bat.normalizedPlaybackTime);
    }

    [Fact]
    public void TheFootworkCacheGivesAPlaceBetweenItsFramesAndPutsTheStrikerThereAfterAnimation()
    {
        var striker = new SceneObject("Striker").Add(new BatsmenMotionCatche());
        striker.animationCache[0] = new(Vector3.Zero, Quaternion.Identity);
        striker.animationCache[0.5f] = new(new Vector3(0, 0, -2), Rotations.Yaw(90));

        Assert.Equal(new Vector3(0, 0, -1), striker.GetRootMotionFrame(0.25f)!.Value.position);
        Assert.Equal(45, Vectors.SignedAngle(Vectors.Forward, striker.GetRootMotionFrame(0.25f)!.Value.rotation.Rotate(Vectors.Forward), Vectors.Up), 2);
        Assert.Null(striker.GetRootMotionFrame(0.75f));

        striker.EnqueMotionUpdate(striker.GetRootMotionFrame(0.5f));
        Step();
        Assert.Equal(new Vector3(0, 0, -2), striker.Transform.Position);
        Assert.Null(striker.enquedFrame);
    }
}
