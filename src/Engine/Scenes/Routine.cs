/*
 * Drives iterators that yield Wait values, all held in one shared list. Start runs a routine to
 * its first wait inside the call; ResumeAll later advances the others, at most one step a frame,
 * and Advance moves on only when the wait is over. Stopping just marks a routine, and ResumeAll
 * removes the marked ones after its loop.
 */
namespace Ostrevin.Engine.Scenes;

/// <summary>A sequence that waits across frames. Routines resume after the frame callbacks, in the order in which they were started.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int waitingSinceFrame;

    Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Names what is waiting, for the report of a stalled game.</summary>
    public static IEnumerable<string> Waiting =>
        running.Where(routine => routine.IsRunning).Select(routine => $"{routine.owner.GetType().Name}.{routine.steps.GetType().Name}");

    public void Stop()
    {
        // A step may stop its own routine and then finish, which calls Stop again; the test keeps
        // the owner's count from dropping twice.
        if (IsRunning)
        {
            owner.RunningRoutines--;
        }

        IsRunning = false;
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActive)
        {
            Log.Error($"{owner.GetType().Name} cannot start {steps.GetType().Name}: \"{owner.Name}\" is hidden");
            return routine;
        }

        routine.IsRunning = true;
        owner.RunningRoutines++;
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        // The owner's count ends the search once its last routine is stopped, and skips it when
        // there is none.
        for (var i = 0; owner.RunningRoutines > 0 && i < running.Count; i++)
        {
            if (running[i].owner == owner)
            {
                running[i].Stop();
            }
        }
    }

    internal static void ResumeAll()
    {
        // The count is read anew each turn, because a step may start routines; those have already
        // advanced this frame, so the frame test skips them.
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && !routine.owner.IsDestroyed && routine.waitingSinceFrame != Time.Frame)
            {
                routine.Advance();
            }
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance()
    {
        try
        {
            if (!wait.IsOver)
            {
                return;
            }

            waitingSinceFrame = Time.Frame;
            if (steps.MoveNext())
            {
                wait = steps.Current;
            }
            else
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {owner.GetType().Name} on \"{owner.Name}\" failed", exception);
        }
    }
}
