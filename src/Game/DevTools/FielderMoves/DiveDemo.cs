namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>
/// Sends a ball into one of a fielder's catch boxes, chosen by its index, and has the match's catch animator start the catch of
/// that box for it: one catch a press.
/// </summary>
public sealed class DiveDemo : Component
{
    /// <summary>Seconds of the ball's flight to the box: within the catch's own pace, which it may play faster but not much slower.</summary>
    const float Flight = 0.9f;

    /// <summary>The height at which the ball crosses the box.</summary>
    const float Height = 1;

    [OneShot]
    public bool dive;

    /// <summary>Of the boxes under the fielder; negative on his left.</summary>
    public int diveIndex = 6;

    public required FielderCatchAnimator fielderCatchAnimator;
    public required BallAnimator ball;

    /// <summary>Where the ball is sent from.</summary>
    public required Transform ballStart;

    protected override void OnFrame()
    {
        if (!dive)
        {
            return;
        }

        dive = false;
        if (fielderCatchAnimator.SceneObject.AllInChildren<FieldColliderProperties>().FirstOrDefault(box => box.index == diveIndex) is not { } box)
        {
            Log.Warning($"{Name}: the fielder has no catch box {diveIndex}");
            return;
        }

        ball.ResetState();
        ball.StartThrow(box.Transform.Position with { Y = Height }, ballStart.Position, Flight);
        fielderCatchAnimator.ResetState();
        fielderCatchAnimator.OnFielderColliderHit(new FielderRaycastResult(box, Flight, isCaughtOut: false));
    }
}
