/*
 * Checks the parts of the stroke tool that pose the bat, the striker and his stance. The bat and
 * the footwork cache both interpolate between timed keys and give nothing outside them. A footwork
 * frame is queued and put on the striker during the next step. The stance test turns one figure
 * from right- to left-handed and back, and follows what has to change together: place, facing, bat
 * parent, elbow targets and hints.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class StrokeToolPartsTests : StageTest
{
    /// <summary>
    /// Matches none of the keyed positions, so a bat that was left alone can be told from one that
    /// was posed.
    /// </summary>
    static readonly Vector3 Home = new(9, 9, 9);

    [Theory]
    [InlineData(0.1f, 9, false)] // before the first key
    [InlineData(0.2f, 2, true)] // on a key
    [InlineData(0.4f, 4, true)] // between two keys, which were added out of time order
    [InlineData(0.8f, 9, false)] // after the last
    public void ABatIsPosedFromItsKeysAndStaysPutOutsideThem(float time, float x, bool moves)
    {
        var bat = new SceneObject("Bat") { Transform = { Position = Home } }.Add(new BatAnimator());
        // The later key is added first. At 0.4, halfway between 0.2 and 0.6, x is halfway between
        // 2 and 6, which only works if the keys are found by time.
        bat.batAnimation.AddFrame(12, 0.6f, new Vector3(6, 0, 0), Rotations.Yaw(60));
        bat.batAnimation.AddFrame(4, 0.2f, new Vector3(2, 0, 0), Rotations.Yaw(20));

        bat.PlayAnimationFrame(time);

        Assert.Equal(0, Vector3.Distance(moves ? new Vector3(x, 0, 0) : Home, bat.Transform.Position), 4);
        // The time is recorded even when it lies outside the keys and the bat does not move.
        Assert.Equal(time, bat.normalizedPlaybackTime);
    }

    [Fact]
    public void TheFootworkCacheGivesAPlaceBetweenItsFramesAndPutsTheStrikerThereAfterAnimation()
    {
        var striker = new SceneObject("Striker").Add(new BatsmenMotionCatche());
        striker.animationCache[0] = new(Vector3.Zero, Quaternion.Identity);
        striker.animationCache[0.5f] = new(new Vector3(0, 0, -2), Rotations.Yaw(90));

        // Time 0.25 is halfway between the frames at 0 and 0.5, so the place is halfway too; the
        // turn checked next is 45 of the 90 degrees.
        Assert.Equal(new Vector3(0, 0, -1), striker.GetRootMotionFrame(0.25f)!.Value.position);
        Assert.Equal(45, Vectors.SignedAngle(Vectors.Forward, striker.GetRootMotionFrame(0.25f)!.Value.rotation.Rotate(Vectors.Forward), Vectors.Up), 2);
        // Past the last frame there is no answer, rather than the last place held.
        Assert.Null(striker.GetRootMotionFrame(0.75f));

        striker.EnqueMotionUpdate(striker.GetRootMotionFrame(0.5f));
        Step();
        Assert.Equal(new Vector3(0, 0, -2), striker.Transform.Position);
        // The queue is emptied once applied, so the striker is not put back there in later frames.
        Assert.Null(striker.enquedFrame);
    }

    [Fact]
    public void ALeftHanderStandsMirroredAcrossTheStumpsWithTheBatInHisOtherFistHoweverOftenHeIsStood()
    {
        var figure = new SceneObject("Striker");
        RigBuilder.Build(figure.Transform);
        var striker = figure.Get<Animator>();
        var controller = new AnimatorController("Striker").Bool(BatsmenStanceUpdater.IsLeftHander);
        controller.State("stance", Clip.Still(Poses.Ready));
        striker.Controller = controller;
        // The right-hander's stance, from which the mirrored one is worked out.
        striker.Transform.SetPose(new Vector3(0.9f, 0, -2), Rotations.Yaw(-90));
        var bat = new SceneObject("Bat", striker.Bone(HumanBone.LeftProp)) { Transform = { LocalPosition = new Vector3(0, -0.1f, 0) } };
        var holder = new SceneObject("Elbow targets", striker.Transform);
        var elbow = holder.Add(new ElbowAnimator { leftElbow = new SceneObject("Left", holder.Transform).Transform, rightElbow = new SceneObject("Right", holder.Transform).Transform });
        var hints = figure.Add(new ElbowHints { batsman = striker, elbow = elbow });
        var stance = figure.Add(new BatsmenStanceUpdater { batsmen = striker, batRoot = bat.Transform, elbow = elbow, hints = hints, battingHand = PlayerHandType.Left });

        stance.UpdateStance();
        // A second call must change nothing. Mirroring his present place again would bring him
        // back to x = 0.9, and swapping the elbows again would undo the first swap.
        stance.UpdateStance();
        // The mirror stands at x = −0.09, not at 0: 2 × (−0.09) − 0.9 = −1.08.
        Assert.Equal(0, Vector3.Distance(new Vector3(-1.08f, 0, -2), striker.Transform.Position), 4);
        Assert.True(striker.Transform.Forward.X > 0.999f);
        Assert.True(striker.GetBool(BatsmenStanceUpdater.IsLeftHander));
        // The bat changes its parent but keeps its local offset, so it sits in the right fist as
        // it sat in the left.
        Assert.Equal((striker.Bone(HumanBone.RightProp), new Vector3(0, -0.1f, 0)), (bat.Transform.Parent, bat.Transform.LocalPosition));
        // Mirroring the holder puts the left target on the right side, so the hints have to take
        // the opposite ones.
        Assert.Equal((elbow.rightElbow, elbow.leftElbow), (hints.leftElbow, hints.rightElbow));
        Assert.Equal(-1, holder.Transform.LocalScale.X);

        stance.battingHand = PlayerHandType.Right;
        // The changed hand is noticed during the frame, without a call to UpdateStance.
        Step();
        Assert.Equal((new Vector3(0.9f, 0, -2), striker.Bone(HumanBone.LeftProp), 1f), (striker.Transform.Position, bat.Transform.Parent, holder.Transform.LocalScale.X));
        Assert.Equal((elbow.leftElbow, elbow.rightElbow), (hints.leftElbow, hints.rightElbow));
        // Two direct calls and one change of hand leave the count at two, so repeating a stance he
        // already has does not add to it.
        Assert.Equal(2, stance.stances);
    }
}
