namespace Ostrevin.Game.DevTools.Running;

/// <summary>
/// An early striker's run, without navigation: after the shot he takes the bat into his left hand, turns to the bowler's end and
/// runs, steered in code, while his clips' events stop him, turn him and send him on.
/// </summary>
public sealed class BatsmenRunning : RunnerSteps
{
    /// <summary>The bat's place in the palm's space, for bones of about a fiftieth of a unit.</summary>
    static readonly Vector3 BatInPalm = new(3.6f, -3, -12.4f), BatTurnInPalm = new(-83.82301f, 25.046f, 203.607f);

    public bool enableRunning = true;
    public bool canRun;
    public bool startRotating;
    public required Transform bat;

    /// <summary>What the bat hangs from while he runs.</summary>
    public required Transform palm;

    public int runs;
    public bool detachHand;

    public void StartRunning()
    {
        detachHand = true;
        animator.SetBool(RunnerNames.ReadyToRun, true);
        Transform.FindChild("Batsmen IK")?.SceneObject.SetActive(false);
        startRotating = true;
        runTarget = bowlingEnd;
        StopBatAnimator();
    }

    public void RunCompleted()
    {
        goForward = true;
        runs++;
        animator.SetBool(RunnerNames.CompleteAndReturn, false);
        Reverse();
    }

    /// <summary>Counts the run he was making, though he stops.</summary>
    public void StopRun()
    {
        goForward = false;
        runs++;
    }

    public void StopForward() => goForward = false;

    public void StartForward()
    {
        stopRotation = false;
        goForward = true;
        animator.SetBool(RunnerNames.CancelRun, false);
    }

    protected override void OnPhysicsStep()
    {
        if (enableRunning && canRun && goForward)
        {
            Run(Time.PhysicsStep);
        }

        if (startRotating)
        {
            Turn(Time.PhysicsStep);
        }
    }

    protected override void OnLateFrame()
    {
        if (!detachHand)
        {
            return;
        }

        // Set in the old parent's space on the first frame and kept as a world pose through the change; in the palm's after.
        StopBatAnimator();
        bat.LocalPosition = BatInPalm;
        bat.LocalEulerAngles = BatTurnInPalm;
        bat.SetParent(palm, keepWorldPose: true);
    }

    void Turn(float seconds)
    {
        var toEnd = Vector3.Normalize(bowlingEnd.Position - Transform.Position);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Look(toEnd), 5 * seconds);
        if (Vectors.Angle(Transform.Forward, toEnd) < 2)
        {
            (startRotating, canRun) = (false, true);
            if (enableRunning)
            {
                animator.SetBool(RunnerNames.StartRunning, true);
            }
        }
    }

    void StopBatAnimator()
    {
        if (bat.SceneObject.Find<Animator>() is { } own)
        {
            own.Enabled = false;
        }
    }
}
