namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>
/// Space asks the batsman for stroke <see cref="shotIndex"/> at full speed; through the second half of a stroke the elbow
/// container turns about its own vertical, faster as the stroke nears its end.
/// </summary>
public sealed class BattingPOCDemo : Component
{
    public const string Shot = "shot", Speed = "Speed", ShotTag = "Shot";

    /// <summary>Degrees a second at the stroke's end.</summary>
    const float ElbowTurn = 75;

    public required Animator batsmenAnimator;

    /// <summary>Our bat and elbows follow the batsman's hands and have no state machines of their own; either may be given one.</summary>
    public Animator? batAnimator, elbowAnimator;

    public int shotIndex = 1;
    public required Transform elbowContainer;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Space))
        {
            return;
        }

        foreach (var animator in new[] { batAnimator, batsmenAnimator, elbowAnimator }.OfType<Animator>())
        {
            animator.SetInt(Shot, shotIndex);
            animator.SetFloat(Speed, 1);
        }
    }

    protected override void OnPhysicsStep()
    {
        var state = batsmenAnimator.CurrentState;
        if (state.IsTag(ShotTag) && state.NormalizedTime is > 0.5f and < 1)
        {
            elbowContainer.RotateLocal(new Vector3(0, (state.NormalizedTime - 0.5f) * 2 * ElbowTurn * Time.PhysicsStep, 0));
        }
    }
}
