namespace Ostrevin.Content.Motion.Batting;

/// <summary>Running between the wickets, for either batsman.</summary>
static class RunnerStates
{
    const float Quick = 0.1f;

    /// <summary>In units along the way; both finishes are home soon after it.</summary>
    const float LatestJoin = 6;

    /// <param name="waiting">The states from which he may set off.</param>
    public static void AddTo(AnimatorController controller, params string[] waiting)
    {
        controller.Bool(RunningPOC.Called);
        foreach (var name in waiting)
        {
            controller.Find(name).To("Running.set-off").When(RunningPOC.Running).Fade(0.18f).Interrupting();
        }

        controller.State("Running.set-off", RunnerClips.SetOff).ThenTo("Running.run", fade: 0.05f);
        controller.State("Running.run", RunnerClips.Run);
        controller.State("Running.run-on", RunnerClips.RunOn);
        controller.State("Running.touch-and-turn", RunnerClips.TouchAndTurn).ThenTo("Running.run-on", fade: 0.05f);
        controller.State("Running.turn-back", RunnerClips.TurnBack).ThenTo("Running.run", fade: 0.05f);

        var running = controller.Group("Running");
        running.To("Finishing.pull-up").Unless(RunningPOC.Running).Fade(0.15f);
        Finish(running, "Finishing.slide", RunningPOC.CompleteRun, laidOutFrom: 10, RunnerClips.SlideSeconds);
        Finish(running, "Finishing.dive", RunningPOC.DiveForRun, laidOutFrom: 12, RunnerClips.DiveSeconds);
        running.To("Running.touch-and-turn").OnTrigger(RunningPOC.CompleteAndReturn).Fade(Quick).Interrupting();
        running.To("Running.turn-back").OnTrigger(RunningPOC.CancelRun).Fade(Quick).Interrupting();

        controller.State("Finishing.slide", RunnerClips.Slide).ThenTo("Finishing.home", at: 0.92f, fade: 0.4f);
        controller.State("Finishing.dive", RunnerClips.Dive).ThenTo("Finishing.home");
        controller.State("Finishing.pull-up", RunnerClips.PullUp).ThenTo("Finishing.home", at: 0.85f, fade: 0.4f);
        controller.State("Finishing.home", Idles.Waiting(Poses.WithBat, 5, glance: 35));
    }

    /// <summary>A man who is sent back, or dives late, is nearer the crease than the clip expects, and joins it that much later.</summary>
    static void Finish(StateGroup running, string state, string trigger, float laidOutFrom, float seconds)
    {
        for (var covered = LatestJoin; covered >= 0; covered--)
        {
            running.To(state).OnTrigger(trigger).WhenBelow(RunningPOC.ToCrease, covered == 0 ? float.MaxValue : laidOutFrom - covered)
                .StartingAt(covered / RunnerClips.Speed / seconds).Fade(Quick).Interrupting();
        }
    }
}
