namespace Ostrevin.Game.DevTools.Bowling;

/// <summary>
/// Plays a bowler's action by its index, with no ball and nobody moving him: he runs on the spot. From <see cref="waitTime"/>
/// after the scene opens "Deliver" is set every frame, whether or not he was ever started, which lets a pace bowler leap.
/// </summary>
public sealed class BowlingAnimationDemoController : Component, IDrivesAnimator
{
    public required Animator bowler;

    [OneShot]
    public bool startBowling;

    /// <summary>The animator's "action": 1 fast, 2 spin, 4 medium.</summary>
    public int bowlingAction = BowlingActionMap.FastAction;

    [Range(0, 30)]
    public float waitTime = 12;

    /// <summary>Frame time since the scene opened, until it reaches <see cref="waitTime"/>.</summary>
    public float timer;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(bowler) { Parameters = [BowlingControl.ActionIndex, BowlingControl.Deliver] }];

    protected override void OnFrame()
    {
        if (startBowling)
        {
            startBowling = false;
            bowler.SetInt(BowlingControl.ActionIndex, bowlingAction);
        }

        if (timer < waitTime)
        {
            timer += Time.Delta;
            return;
        }

        bowler.SetBool(BowlingControl.Deliver, true);
    }
}
