/*
 * Advances one or two playheads through a controller's states and returns the root motion of each
 * step. Step first takes a pending request, then reads parameters, advances and blends, tries the
 * leading state's transitions, and last writes the curve-driven values. Requests and transitions
 * both go through Join and Begin, and FinishFade leaves the destination as the only playhead.
 * Times are normalised: 1 is one run of the state, and loops count on past it.
 */
namespace Ostrevin.Engine.Animation.Machines;

/// <summary>
/// One animator's way through a controller. A step calls no game code: it queues notices, so that whatever their receivers do (play
/// another state, rebind, update again) finds the machine at rest.
/// </summary>
sealed class StateMachine
{
    public readonly float[] Values;
    public AnimatorSnapshot Now;

    readonly AnimatorController controller;
    readonly Queue<Notice> notices;
    (AnimatorState State, float FadeSeconds, float Offset, float FadeStart)? request;
    float fadeSeconds;
    bool hasBegun;

    public StateMachine(AnimatorController controller, Queue<Notice> notices)
    {
        // Sealing fills the Transitions and Callbacks that a step reads. InitialValues then fixes
        // the length of the array, so parameters must be declared before this.
        controller.Seal();
        this.controller = controller;
        this.notices = notices;
        Values = controller.Parameters.InitialValues();
        Now.Current = new Playhead(controller.Start, 0);
    }

    public bool IsFading => Now.Next.State is not null;

    /// <summary>Takes effect at the next step, unless a later request replaces it.</summary>
    /// <param name="fadeStart">The share of the fade already made when it begins.</param>
    public void Request(AnimatorState state, float fade, float offset, float fadeStart = 0) => request = (state, fade, offset, fadeStart);

    public RootMotion Step(float seconds)
    {
        var wasAsked = TakeRequest();
        Now.Current.ReadParameters(Values);
        Now.Next.ReadParameters(Values);

        // Taken before anything advances. If the fade ends within this step, Next becomes Current,
        // and this is still the earlier time of the same playhead.
        var leaderTime = IsFading ? Now.Next.Time : Now.Current.Time;
        var motion = Advance(ref Now.Current, seconds);
        if (IsFading)
        {
            var weightBefore = Now.NextWeight;
            // Begin finishes a fade of zero seconds at once, so fadeSeconds is above zero here.
            Now.Fade = MathF.Min(1, Now.Fade + (seconds / fadeSeconds));
            // The motion spans the whole step, so it is blended by the mean weight: from 0.25 to
            // 0.5 gives 0.375.
            var weight = (weightBefore + Now.NextWeight) / 2;
            motion = (motion * (1 - weight)) + (Advance(ref Now.Next, seconds) * weight);
            if (Now.Fade >= 1)
            {
                FinishFade();
            }
        }

        // A request taken in a step of zero seconds keeps its state for that step, even if a
        // transition out of it is already due.
        if (!wasAsked || seconds > 0)
        {
            TakeDueTransition(leaderTime);
        }

        // Written last, so transitions and blends see these values from the next step on.
        foreach (var parameter in controller.Parameters.CurveDriven)
        {
            Values[parameter.Index] = Now.CurveValue(parameter);
        }

        return motion;
    }

    /// <summary>
    /// Returns whether a request was taken. The start state's Enter waits for the first step, since
    /// an instant request may replace that state unseen.
    /// </summary>
    bool TakeRequest()
    {
        var isFirstStep = !hasBegun;
        hasBegun = true;
        if (request is not var (state, fade, offset, fadeStart))
        {
            if (isFirstStep)
            {
                notices.Enqueue(new Notice(NoticeKind.Enter, Now.Current));
            }

            return false;
        }

        request = null;
        if (isFirstStep && fade <= 0)
        {
            // The starting state was never entered, so it must not be left either.
            Now.Current = default;
        }
        else if (isFirstStep)
        {
            notices.Enqueue(new Notice(NoticeKind.Enter, Now.Current));
        }

        Begin(Join(state, offset), fade, fadeStart);
        return true;
    }

    /// <summary>
    /// Mirroring and blend are read at once, because a transition may advance the new playhead
    /// before the next step reads parameters.
    /// </summary>
    public Playhead Join(AnimatorState state, float time)
    {
        var playhead = new Playhead(state, time);
        playhead.ReadParameters(Values);
        return playhead;
    }

    void Begin(Playhead destination, float fade, float fadeStart = 0)
    {
        // If C interrupts a fade from A to B at weight 0.3, A becomes the remnant with share 0.7,
        // B becomes Current and C fades in over both.
        if (IsFading)
        {
            Leave(Now.Current, Now.Next.State, destination.State);
            Now = new AnimatorSnapshot { Current = Now.Next, Remnant = Now.Current, RemnantShare = 1 - Now.NextWeight };
        }

        var cameFrom = Now.Current.State;
        Now.Next = destination;
        fadeSeconds = fade;
        Now.Fade = Math.Clamp(fadeStart, 0, 1);
        // An instant change queues the old state's Exit before the new Enter; with a real fade,
        // Exit follows when the fade ends.
        if (fade <= 0 || Now.Fade >= 1)
        {
            FinishFade();
        }

        notices.Enqueue(new Notice(NoticeKind.Enter, destination, cameFrom));
    }

    void FinishFade()
    {
        Leave(Now.Current, Now.Next.State);
        Now = new AnimatorSnapshot { Current = Now.Next };
    }

    /// <summary>A state that has been started afresh is not left: its receivers would take that for the end of the new run.</summary>
    void Leave(in Playhead playhead, AnimatorState? successor, AnimatorState? secondSuccessor = null)
    {
        if (playhead.State is not null && playhead.State != successor && playhead.State != secondSuccessor)
        {
            notices.Enqueue(new Notice(NoticeKind.Exit, playhead));
        }
    }

    RootMotion Advance(ref Playhead playhead, float seconds)
    {
        var before = playhead.Time;
        playhead.Time += seconds * playhead.Rate(Values);
        // Without progress IsFresh stays set, so an event exactly at the joining time still fires
        // once the playhead moves.
        if (playhead.Time > before)
        {
            QueueEvents(playhead, before);
            playhead.IsFresh = false;
        }

        // When a state fades into a new run of itself, both playheads share callbacks, so the
        // outgoing one, told apart by value, queues no Update.
        var isSuperseded = playhead.State == Now.Next.State && playhead != Now.Next;
        if (!isSuperseded && playhead.State!.Callbacks.Length > 0)
        {
            notices.Enqueue(new Notice(NoticeKind.Update, playhead));
        }

        return playhead.RootMotionSince(before);
    }

    void QueueEvents(in Playhead playhead, float before)
    {
        // Only the heaviest clip of a blend fires events.
        var clip = playhead.LeadingClip;
        var lastLap = clip.Loops ? (int)playhead.Time : 0;
        for (var lap = clip.Loops ? (int)before : 0; lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var time = lap + (clip.Events[i].Seconds / clip.Length);
                // The start is excluded and the end included, so an event on the border of two
                // steps fires once. From 0.9 to 1.2, a looping clip's event at 0.1 fires in lap 1,
                // at 1.1.
                if (time <= playhead.Time && (time > before || (playhead.IsFresh && time == before)))
                {
                    notices.Enqueue(new Notice(NoticeKind.Event, playhead with { Time = time }, Event: clip.Events[i]));
                }
            }
        }
    }

    void TakeDueTransition(float timeBefore)
    {
        // A copy, so that the old state's time and rate are still at hand after Begin has changed
        // Now.
        var leader = IsFading ? Now.Next : Now.Current;
        foreach (var transition in leader.State!.Transitions)
        {
            if ((transition.Interrupts || !IsFading)
                && transition.IsDue(Values, leader.State.Loops, timeBefore, leader.Time, out var overrun))
            {
                transition.ConsumeTriggers(Values);
                var destination = Join(transition.Resolve(), transition.Offset);
                Begin(destination, transition.FadeSeconds);

                // The part of the step after the exit time belongs to the destination, or chains of states would drift with the frame rate.
                if (overrun > 0)
                {
                    // Dividing by the old rate turns the overrun into seconds: 0.05 past the exit
                    // of a two-second clip at normal speed is 0.1 seconds. After an instant change
                    // the destination is already Current.
                    Advance(ref IsFading ? ref Now.Next : ref Now.Current, overrun / leader.Rate(Values));
                }

                return;
            }
        }
    }
}
