/*
 * Checks how a walker is steered to a target and when he stops. GoToPoint.Steer is tested as a
 * pure calculation, and NewLocomotion through the animator parameter it switches off on arrival.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class WalkerTests : StageTest
{
    /// <summary>
    /// The angle comes from x and z, and the height of 2 is ignored: 3 across and 10 ahead is 16.7
    /// degrees, so he walks at 6. At 84.3 degrees the speed is 0 and he turns first.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 6, 0)]
    [InlineData(3, 10, 6, 16.7f)]
    [InlineData(-3, 10, 6, -16.7f)]
    [InlineData(10, 1, 0, 84.3f)]
    [InlineData(0, -10, 0, 180)]
    public void APointMoreThanThirtyDegreesOffIsTurnedToOnTheSpotFirst(float x, float z, float speed, float direction)
    {
        var (walking, turn) = GoToPoint.Steer(Vectors.Forward, new Vector3(x, 2, z), Vectors.Up, 6);
        Assert.Equal(speed, walking);
        Assert.Equal(direction, turn, 1);
    }

    /// <summary>
    /// The limit is inclusive: at exactly 1 he stops, at 1.01 he goes on.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1.01f, true)]
    public void TheSteeredWalkerStopsWithinOneOfHisTarget(float away, bool walks)
    {
        var controller = new AnimatorController("Walker").Bool(NewLocomotion.Locomotion).Float(LocomotionDriver.Speed).Float(LocomotionDriver.Direction);
        controller.State("Idle", Clip.Still(Poses.Ready));
        var body = new SceneObject("Walker");
        RigBuilder.Build(body.Transform);
        body.Get<Animator>().Controller = controller;
        var target = new SceneObject("Target") { Transform = { Position = new Vector3(0, 0, away) } }.Transform;
        body.Add(new NewLocomotion { target = target });
        // Set before stepping, so a false afterwards shows that the walker cleared it himself.
        body.Get<Animator>().SetBool(NewLocomotion.Locomotion, true);

        Step(3);
        Assert.Equal(walks, body.Get<Animator>().GetBool(NewLocomotion.Locomotion));
    }
}
