namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>The animator states that cutscenes and reviews play, to be added to the players' own controllers.</summary>
public static class BroadcastStates
{
    const string FirstIdle = "Idle.idle-1";

    /// <summary>For the fielders, the keeper and the bowler: the huddle, celebrations and dejection.</summary>
    /// <param name="controller">The player's controller.</param>
    /// <param name="rest">The state in which he ends up afterwards.</param>
    public static void AddFieldingSide(AnimatorController controller, string rest)
    {
        controller.Bool("Celebrate");
        controller.State("Cutscenes.Idle", Huddling);
        AddNumbered(controller, "Celebrations.", Celebrating.Joys, rest);
        AddSorrows(controller, Celebrating.Sorrows, rest);
    }

    /// <summary>For the keeper and the bowler, besides <see cref="AddFieldingSide"/>: conferring and asking for a review.</summary>
    public static void AddReview(AnimatorController controller)
    {
        AddConferring(controller, Gaits.AnySpeed(), Idles.Numbered, withBat: false);
        controller.State("DRS.Talk1", Conferring.Talk(Poses.Standing));
    }

    /// <summary>Everything that a batsman needs, written for a right-hander.</summary>
    public static void AddBatsman(AnimatorController controller)
    {
        AddConferring(controller, BatsmanMoments.Walk, number => Idles.Waiting(Poses.WithBat, 5 + number / 4f, 8 * number - 30), withBat: true);
        controller.State("DRS.Talk3", Conferring.Talk(Poses.WithBat));
        controller.State("Cutscenes.Walk", BatsmanMoments.Walk).PacedByGround();
        controller.State("Cutscenes.Sad Walk", BatsmanMoments.SadWalk).PacedByGround();
        Tracked(controller, "Cutscenes.HalfCentury", BatsmanMoments.HalfCentury, FirstIdle);
        Tracked(controller, "Cutscenes.Century", BatsmanMoments.Century, FirstIdle);
        AddSorrows(controller, BatsmanMoments.Sorrows, FirstIdle);
    }

    /// <summary>Adds a state whose end a cutscene waits for, so it must leave by itself.</summary>
    internal static void Tracked(AnimatorController controller, string path, Clip clip, string rest) =>
        controller.State(path, clip).With<CutsceneStateBehavior>().ThenTo(rest, at: 0.95f);

    static Clip Huddling => Idles.Waiting(Poses.HandsOnHips, glance: 25);

    static void AddSorrows(AnimatorController controller, Clip[] clips, string rest)
    {
        controller.Bool("Sad").Bool("PlayCutscene");
        AddNumbered(controller, "Celebrations.sad-", clips, rest);
    }

    static void AddNumbered(AnimatorController controller, string prefix, Clip[] clips, string rest)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            Tracked(controller, prefix + (i + 1), clips[i], rest);
        }
    }

    static void AddConferring(AnimatorController controller, Movement walk, Func<int, Clip> idle, bool withBat)
    {
        controller.Bool("IsDRSWalking");
        controller.State("DRS.TurnLeft", Gaits.TurnLeft);
        controller.State("DRS.TurnRight", Gaits.TurnRight);
        controller.State("DRS.Walk", walk).PacedByGround();
        controller.State("DRS.ReviewForward", Conferring.Signal(withBat, turn: 0)).ThenTo(FirstIdle);
        controller.State("DRS.ReviewBackward", Conferring.Signal(withBat, turn: -170)).ThenTo(FirstIdle);
        for (var number = 1; number <= Idles.Count; number++)
        {
            controller.State($"Idle.idle-{number}", idle(number));
        }
    }
}
