/*
 * Walks a NavAgent at 6 units a second and checks where it stops and what it moves. Distance is
 * counted on the ground plane: the target 2 units higher is still 3 away.
 */
namespace Ostrevin.Engine.Tests.Navigation;

public class NavAgentTests : StageTest
{
    readonly NavAgent agent;

    public NavAgentTests() => agent = new SceneObject("walker").Add(new NavAgent { Speed = 6, StoppingDistance = 0.5f });

    [Fact]
    public void WalksFromWhereItsTransformWasPutAndStopsShort()
    {
        Step();
        agent.Transform.Position = new Vector3(10, 0, 0);
        agent.Destination = new Vector3(13, 2, 0);
        Assert.Equal(3, agent.RemainingDistance, 1e-4f);
        Step(60);
        // It may stop up to one frame's walk, 0.1, past the 12.5 where the stopping distance
        // begins.
        Assert.InRange(agent.Transform.Position.X, 12.5f, 12.61f);
        Assert.Equal(1, agent.Transform.Forward.X, 1e-3f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void GoesAheadOfItsModelAndWaitsWhenStopped()
    {
        agent.UpdatePosition = false;
        agent.Destination = new Vector3(0, 0, 20);
        Step(30);
        agent.IsStopped = true;
        Step(30);
        // 30 frames of a 60th of a second at speed 6 make 3 units, and the stopped frames add
        // none.
        Assert.Equal(3, agent.NextPosition.Z, 1e-3f);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
    }
}
