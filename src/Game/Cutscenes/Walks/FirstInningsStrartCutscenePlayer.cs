/*
 * Places both openers, walks each to his own set of stumps and has the camera follow the
 * non-striker. The inherited Run then shows the toss card, if any, halts both walkers when time is
 * up or on a skip, and resets the scene before reporting completion.
 */
namespace Ostrevin.Game.Cutscenes.Walks;

/// <summary>The start of either innings: the openers walk out under the toss card.</summary>
public sealed class FirstInningsStrartCutscenePlayer : WalkCutscenePlayer
{
    static readonly Vector3 CameraOffset = new(8, 5, 12);

    public required TossResultPresenter tossResultPresenter;
    public required Vector3 strikerWalkStartPoint;
    public required Vector3 nonStrikerWalkStartPoint;

    /// <summary>Carries whether it is the first innings.</summary>
    public event Action<bool>? onCutsceneStart;

    public void PlayCutScene(IMatchField spawner, bool isFirstInnings)
    {
        onCutsceneStart?.Invoke(isFirstInnings);
        spawner.ArrangeFieldingTeamInCircle();

        var striker = spawner.striker;
        var nonStriker = spawner.nonStriker;
        Staging.Place(striker, strikerWalkStartPoint, World.BattingStumps);
        Staging.Walk(striker, World.BattingStumps, WalkingSpeed, phase: 0.75f);
        Staging.Place(nonStriker, nonStrikerWalkStartPoint, World.BowlingStumps);
        Staging.Walk(nonStriker, World.BowlingStumps, WalkingSpeed);

        Staging.Applaud();
        CommentryController.TriggerEvent(isFirstInnings ? CommentryEvent.FirstInningStart : CommentryEvent.SecondInningStart);
        Staging.Follow(nonStriker, CameraOffset);
        spawner.HidePlayerControls();
        spawner.wicketKeeper.Get<CutsceneAttribute>().PlayCutsceneAnimationByName(CutsceneAttribute.Idle, 0);
        // The card depends on hasResult, so the toss presenter must have been given its data
        // before this call. Without a toss the caption is null, and Run times the walk with no
        // card.
        Run(tossResultPresenter.hasResult ? tossResultPresenter.SceneObject : null, nonStriker, striker);
    }
}
