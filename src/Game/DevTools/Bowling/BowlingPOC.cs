/*
 * On request, sets the animator's left-hander flag if needed, then calls StartBowling on the
 * BowlingControl beside it; OnCreate fetches both from this object.
 */
namespace Ostrevin.Game.DevTools.Bowling;

/// <summary>Starts the match's own bowling control on a bowler of the tool's, with the left arm when asked.</summary>
public sealed class BowlingPOC : Component, IDrivesAnimator
{
    [OneShot]
    public bool startBowling;

    public PlayerHandType bowlingHand = PlayerHandType.Right;

    BowlingControl bowlingControl = null!;
    Animator animator = null!;

    /// <summary>
    /// Looks the animator up afresh, so it does not depend on OnCreate having run.
    /// </summary>
    public IEnumerable<AnimatorNames> AnimatorNames => [new(SceneObject.Get<Animator>()) { Parameters = [BowlerSpawner.IsLeftHander] }];

    protected override void OnCreate()
    {
        bowlingControl = SceneObject.Get<BowlingControl>();
        animator = SceneObject.Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (!startBowling)
        {
            return;
        }

        // Cleared first, so that one press starts bowling once, not every frame.
        startBowling = false;
        // Right writes nothing: the flag keeps its present value.
        if (bowlingHand == PlayerHandType.Left)
        {
            animator.SetBool(BowlerSpawner.IsLeftHander, true);
        }

        bowlingControl.StartBowling();
    }
}
