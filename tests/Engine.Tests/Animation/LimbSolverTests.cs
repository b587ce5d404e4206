/*
 * Reaches with a two-bone arm for a goal within its length of 2 and for one beyond it.
 */
namespace Ostrevin.Engine.Tests.Animation;

public class LimbSolverTests : StageTest
{
    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5f, 2f)]
    public void AHandGetsAsNearAsTheArmAllowsWithTheElbowTowardsItsHint(float goalZ, float expectedZ)
    {
        var animator = TestFigure.Make(null);
        Transform elbow = animator.Bone(HumanBone.LeftLowerArm), hand = animator.Bone(HumanBone.LeftHand);
        // The test figure hangs every bone directly from its root, so the arm must be linked up
        // first.
        elbow.SetParent(animator.Bone(HumanBone.LeftUpperArm));
        hand.SetParent(elbow);
        elbow.LocalPosition = hand.LocalPosition = Vectors.Down;

        animator.Limbs.Reach(HumanBone.LeftHand, new Vector3(0, 0, goalZ), 1, hint: Vectors.Right, hintWeight: 1);

        Assert.True(Vector3.Distance(new Vector3(0, 0, expectedZ), hand.Position) < 1e-3f);
        // Half the reach and the elbow's offset form a right triangle with the unit bone: 0.8 at a
        // reach of 1.2, and 0 when stretched.
        Assert.Equal(MathF.Sqrt(1 - (expectedZ * expectedZ / 4)), elbow.Position.X, 1e-2f);
    }
}
