/*
 * Bends a straight chain of two unit bones and checks where its tip and its joint end up.
 */
namespace Ostrevin.Engine.Tests.Animation;

public sealed class ChainSolverTests : StageTest
{
    [Fact]
    public void TheTipReachesTheGoalWithTheJointTowardsTheHint()
    {
        var root = new SceneObject("root");
        var joint = root.AddChild("joint", Vectors.Down);
        var tip = joint.AddChild("tip", Vectors.Down);
        var goal = new Vector3(0f, -0.5f, 1.2f);

        ChainSolver.Reach([root.Transform, joint.Transform, tip.Transform], goal, hint: Vectors.Right * 5f);

        Assert.True(Vector3.Distance(tip.Transform.Position, goal) < 0.01f);
        // The goal is 1.3 away, so the joint stands sqrt(1 - 0.65 * 0.65) = 0.76 off the line to
        // it, towards the hint on the right.
        Assert.True(joint.Transform.Position.X > 0.7f);
    }
}
