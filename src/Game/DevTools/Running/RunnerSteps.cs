namespace Ostrevin.Game.DevTools.Running;

/// <summary>
/// What both running prototypes do in a step: run along their facing, steer at their end, and near it ask for the return, the
/// dive or the finish by their animator's bools; a cancel turns them round where they stand.
/// </summary>
public abstract class RunnerSteps : Component, IDrivesAnimator
{
    /// <summary>Degrees off the way to the end within which he no longer steers.</summary>
    const float OnCourse = 2;

    /// <summary>Of the turn still to make, this share a second.</summary>
    const float TurnRate = 5;

    // From the end, where he stops for the return, dives and runs the finish in.
    const float ReturnFrom = 3, DiveFrom = 8, FinishFrom = 10;

    /// <summary>Metres a second.</summary>
    public float forwardSpeed = 5;

    public string currentTarget = RunnerNames.Bowl;
    public bool goForward = true;
    public bool stopRotation;
    public required Transform bowlingEnd;
    public required Transform battingEnd;
    public Transform? runTarget;
    public bool continueRunning;
    public bool diveForRun = true;
    public bool cancelRun;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(animator) { Parameters = RunnerNames.All }];

    protected Animator animator => field ??= SceneObject.Get<Animator>();

    protected void Run(float seconds)
    {
        var target = runTarget ?? (currentTarget == RunnerNames.Bowl ? bowlingEnd : battingEnd);
        Transform.Position += Transform.Forward * (forwardSpeed * seconds);
        var toTarget = Vector3.Normalize(target.Position - Transform.Position);
        if (Vectors.Angle(Transform.Forward, toTarget) > OnCourse && !stopRotation)
        {
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Look(toTarget), TurnRate * seconds);
        }

        var distance = Vector3.Distance(Transform.Position, target.Position);
        if (distance < ReturnFrom && continueRunning)
        {
            goForward = false;
            animator.SetBool(RunnerNames.CompleteAndReturn, true);
        }

        if (distance < DiveFrom && diveForRun)
        {
            (stopRotation, forwardSpeed) = (true, 10);
            animator.SetBool(RunnerNames.DiveForRun, true);
        }

        if (distance < FinishFrom && !diveForRun && !continueRunning)
        {
            (stopRotation, forwardSpeed) = (true, 8);
            animator.SetBool(RunnerNames.CompleteRun, true);
        }

        if (cancelRun)
        {
            goForward = false;
            animator.SetBool(RunnerNames.CancelRun, true);
            stopRotation = true;
            Reverse();
            cancelRun = false;
        }
    }

    protected void Reverse() => (runTarget, currentTarget) = currentTarget == RunnerNames.Bowl
        ? (battingEnd, RunnerNames.Bat)
        : (bowlingEnd, RunnerNames.Bowl);
}
