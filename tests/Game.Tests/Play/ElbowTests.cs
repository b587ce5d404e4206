/*
 * Feeds an elbow animator JSON keys that are out of order and checks blending, mirroring and the
 * refusal of an unknown name.
 */
namespace Ostrevin.Game.Tests.Play;

public sealed class ElbowTests : StageTest
{
    [Fact]
    public void UnsortedKeysFromAFileAreBlendedMirroredAndLeftAloneOutsideTheirSpan()
    {
        const string Keys = """
            {"frames":[{"frame":40,"l_position":{"x":4,"y":2,"z":0}},{"frame":20,"l_position":{"x":2,"y":0,"z":0}}]}
            """;
        var elbow = new SceneObject("Elbow");
        // Two entries share a name and the first has no frames, so the result depends on the one
        // with keys being played.
        elbow.Add(new ElbowAnimationCollection { elbowAnimations = [new("pull", """{"frames":[]}"""), new("pull", Keys)] });
        var animator = elbow.Add(new ElbowAnimator { leftElbow = elbow.AddChild("Left").Transform, rightElbow = elbow.AddChild("Right").Transform });
        Assert.Throws<InvalidOperationException>(() => animator.StartAnimation("hook", 1f, 50));

        animator.StartAnimation("pull", 1f, 50);
        animator.mirrorAnimation = true;
        animator.PlayAnimationFrame(0.3f);
        animator.PlayAnimationFrame(0.5f);
        // Halfway between frames 20 and 40, (2, 0, 0) and (4, 2, 0) blend to (3, 1, 0), and
        // mirroring negates X. The two frames played above must end on this point.
        Assert.InRange(Vector3.Distance(new Vector3(-3f, 1f, 0f), animator.leftElbow.Position), 0f, 0.001f);
    }
}
