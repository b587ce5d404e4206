namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>The animator states that cutscenes and reviews play, to be added to the players' own controllers.</summary>
public static class BroadcastStates
{
    static readonly string FirstIdle = CutsceneLocomotionController.IdleState(1);

    /// <summary>For the fielders, the keeper and the bowler: the huddle, celebrations and dejection.</summary>
    /// <param name="controller">The player's controller.</param>
    /// <param name="rest">The state in which he ends up afterwards.</param>
    public static void AddFieldingSide(AnimatorController controller, string rest)
    {
        controller.Bool(CutsceneAttribute.Celebrate);
        controller.State(CutsceneAttribute.CutsceneState(CutsceneAttribute.Idle), Huddling);
        AddNumbered(controller, CutsceneAttribute.CelebrationState, Celebrating.Joys, rest);
        AddSorrows(controller, Celebrating.Sorrows, rest);
    }

    /// <summary>For the keeper and the bowler, besides <see cref="AddFieldingSide"/>: conferring and asking for a review.</summary>
    public static void AddReview(AnimatorController controller)
    {
        AddConferring(controller, Gaits.AnySpeed(), Idles.Numbered, withBat: false);
        controller.State(DRSCutscenePlayer.BowlerTalk, Conferring.Talk(Poses.Standing));
    }

    /// <summary>Everything that a batsman needs, written for a right-hander.</summary>
    public static void AddBatsman(AnimatorController controller)
    {
        AddConferring(controller, BatsmanMoments.Walk, number => Idles.Waiting(Poses.WithBat, 5 + number / 4f, 8 * number - 30), withBat: true);
        controller.State(DRSCutscenePlayer.BatsmanTalk, Conferring.Talk(Poses.WithBat));
        controller.State(CutsceneAttribute.CutsceneState(CutsceneAttribute.Walk), BatsmanMoments.Walk).PacedByGround();
        controller.State(CutsceneAttribute.CutsceneState(CutsceneAttribute.SadWalk), BatsmanMoments.SadWalk).PacedByGround();
        Tracked(controller, CutsceneAttribute.CutsceneState(CutsceneAttribute.HalfCentury), BatsmanMoments.HalfCentury, FirstIdle);
        Tracked(controller, CutsceneAttribute.CutsceneState(CutsceneAttribute.Century), BatsmanMoments.Century, FirstIdle);
        AddSorrows(controller, BatsmanMoments.Sorrows, FirstIdle);
    }

    /// <summary>Adds a state whose end a cutscene waits for, so it must leave by itself.</summary>
    internal static void Tracked(AnimatorController controller, string path, Clip clip, string rest) =>
        controller.State(path, clip).With<CutsceneStateBehavior>().ThenTo(rest, at: 0.95f);

    static Clip Huddling => Idles.Waiting(Poses.HandsOnHips, glance: 25);

    static void AddSorrows(AnimatorController controller, Clip[] clips, string rest)
    {
        controller.Bool(CutsceneAttribute.Sad).Bool(CutsceneAttribute.PlayCutscene);
        AddNumbered(controller, CutsceneAttribute.SadState, clips, rest);
    }

    static void AddNumbered(AnimatorController controller, Func<int, string> path, Clip[] clips, string rest)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            Tracked(controller, path(i + 1), clips[i], rest);
        }
    }

    static void AddConferring(AnimatorController controller, Movement walk, Func<int, Clip> idle, bool withBat)
    {
        controller.Bool(CutsceneLocomotionController.IsDRSWalking);
        controller.State(CutsceneLocomotionController.TurnLeft, Gaits.TurnLeft);
        controller.State(CutsceneLocomotionController.TurnRight, Gaits.TurnRight);
        controller.State(CutsceneLocomotionController.Walk, walk).PacedByGround();
        controller.State(DRSCutsceneAnimator.forwardReviewAnimation, Conferring.Signal(withBat, turn: 0)).ThenTo(FirstIdle);
        controller.State(DRSCutsceneAnimator.backwardReviewAnimation, Conferring.Signal(withBat, turn: -170)).ThenTo(FirstIdle);
        for (var number = 1; number <= CutsceneLocomotionController.IdleStates; number++)
        {
            controller.State(CutsceneLocomotionController.IdleState(number), idle(number));
        }
    }
}
