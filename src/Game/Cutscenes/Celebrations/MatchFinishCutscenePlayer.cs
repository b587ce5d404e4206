/*
 * Stages the end of a match: shows the result, clears the field, then picks a fielding win, a
 * batting win or a tie and sets characters and camera to suit. Local matches tell the winner by
 * team id, online ones by side. Each outcome names one character through EndWith, and the end of
 * his animation raises onCutsceneComplete. A skip goes to that same character, so it ends the
 * scene by the same path.
 */
namespace Ostrevin.Game.Cutscenes.Celebrations;

/// <summary>The last scene of a match: the winners celebrate under the result panel and the rest leave the field.</summary>
public sealed class MatchFinishCutscenePlayer : CutscenePlayer
{
    const float BatsmanPace = 2;
    const float UmpirePace = 3;
    const float TieSeconds = 5;
    static readonly Vector3 ExitPoint = new(100, 0, 0);
    static readonly Vector3 HuddleCamera = new(27, 4, 10);
    static readonly Vector3 BatsmenCamera = new(25, 8, 0);

    public required MatchResultPresenter matchResultPresenter;

    /// <summary>The character whose animation decides when the scene ends.</summary>
    CutsceneAttribute? activeCutsceneAttribute;

    static IMatchField gameSpawner => SceneService<IMatchField>.instance;

    static SceneObject striker => gameSpawner.striker;

    static SceneObject nonStriker => gameSpawner.nonStriker;

    static SceneObject bowler => gameSpawner.bowler;

    /// <summary>
    /// The keeper and the bowler are added to the fielders here. The query is lazy, so each loop
    /// over it reads the field's current players.
    /// </summary>
    static IEnumerable<CutsceneAttribute> FieldingSide =>
        gameSpawner.fielders.Append(gameSpawner.wicketKeeper).Append(bowler).Select(player => player.Get<CutsceneAttribute>());

    /// <summary>
    /// The fixture must already have its result, since both branches below read it without a null
    /// check.
    /// </summary>
    public void PlayCutscene(Fixture fixture, ScoreContext scoreContext)
    {
        matchResultPresenter.UpdateMatchResult(fixture, scoreContext);
        matchResultPresenter.SceneObject.SetActive(true);
        gameSpawner.ResetScene();
        gameSpawner.ball.SetActive(false);
        gameSpawner.HidePlayerControls();
        // Comes after the reset and before the outcome is chosen, because in a fielding win or a
        // tie the batsmen start their walk off from these spots.
        PositionBatsmenAtCenter();
        if (SceneService<IMatchConductor>.instance.IsLocal)
        {
            PlayLocalPostGameAnimations(fixture, scoreContext);
        }
        else
        {
            PlayNetworkPostGameAnimations(fixture, scoreContext);
        }
        Staging.Roar();
    }

    /// <summary>
    /// Raises no completion itself: the character's animation is ended, and the callback set in
    /// EndWith does the rest. Once the scene is over the field is null, and a late skip does
    /// nothing. The tie's timer calls this too.
    /// </summary>
    public override void SkipCutscene()
    {
        CancelWait();
        activeCutsceneAttribute?.SkipCutscene();
    }

    void PlayLocalPostGameAnimations(Fixture fixture, ScoreContext scoreContext)
    {
        // A tied knockout has a winner too, and he is the one to celebrate.
        var winner = fixture.result!.winner;
        // A winner that matches neither team, as when a tie has none, falls through to the tied
        // scene.
        if (winner == scoreContext.GetBowlingTeam().teamId)
        {
            CommentryController.TriggerEvent(CommentryEvent.MatchVictoryBowlingTeam);
            PlayFieldingTeamCelebrations();
        }
        else if (winner == scoreContext.GetBattingTeam().teamId)
        {
            CommentryController.TriggerEvent(CommentryEvent.MatchVictoryBattingTeam);
            PlayBattingTeamCelebrations();
        }
        else
        {
            PlayMatchTiedAnimation();
        }
    }

    /// <summary>Online both sides may be one team, so the winner is told by side, not by team id.</summary>
    void PlayNetworkPostGameAnimations(Fixture fixture, ScoreContext scoreContext)
    {
        var result = fixture.result!;
        // Tested first because the last branch takes any winner other than the bowling side to be
        // the batting side.
        if (!result.hasResult)
        {
            PlayMatchTiedAnimation();
        }
        else if (result.winnerType == scoreContext.GetSide(scoreContext.GetBowlingTeam()))
        {
            CommentryController.TriggerEvent(CommentryEvent.MatchVictoryBowlingTeam);
            PlayFieldingTeamCelebrations();
        }
        else
        {
            CommentryController.TriggerEvent(CommentryEvent.MatchVictoryBattingTeam);
            PlayBattingTeamCelebrations();
        }
    }

    /// <summary>
    /// Measured from the batting stumps, the striker stands 45% of the way to the bowling stumps
    /// and his partner 65%, which leaves a fifth of that distance between them.
    /// </summary>
    static void PositionBatsmenAtCenter()
    {
        Staging.Place(striker, Vector3.Lerp(World.BattingStumps, World.BowlingStumps, 0.45f), World.BowlingStumps);
        Staging.Place(nonStriker, Vector3.Lerp(World.BattingStumps, World.BowlingStumps, 0.65f), World.BattingStumps);
    }

    /// <summary>
    /// The bowler is one of the players set celebrating here, so his animation can time the scene
    /// while the batsmen trudge off.
    /// </summary>
    void PlayFieldingTeamCelebrations()
    {
        gameSpawner.ArrangeFieldingTeamInCircle();
        foreach (var player in FieldingSide)
        {
            player.PlayCelebrations();
        }

        EndWith(bowler);
        LeaveTheField(CutsceneAttribute.SadWalk);
    }

    /// <summary>
    /// Sets its own camera and leaves out LeaveTheField, so here the batsmen and umpires do not
    /// walk off.
    /// </summary>
    void PlayBattingTeamCelebrations()
    {
        striker.Get<CutsceneAttribute>().PlayCutsceneAnimationByName(CutsceneAttribute.Century, 0.05f);
        nonStriker.Get<CutsceneAttribute>().PlayCutsceneAnimationByName(CutsceneAttribute.Century, 0);
        EndWith(striker);
        Staging.Follow(nonStriker, BatsmenCamera);
        foreach (var player in FieldingSide)
        {
            player.PlaySadAnimations();
        }
    }

    /// <summary>
    /// The bowler is registered as in a fielding win, but nobody celebrates and no commentary is
    /// triggered. After five seconds the timer skips his animation, which completes the scene.
    /// </summary>
    void PlayMatchTiedAnimation()
    {
        gameSpawner.ArrangeFieldingTeamInCircle();
        EndWith(bowler);
        LeaveTheField(CutsceneAttribute.Walk);

        // The huddle's idle is a loop everywhere else, so here it is given a length.
        WaitForTime(TieSeconds, SkipCutscene);
    }

    /// <summary>
    /// Shared by the fielding win and the tie, which differ in the batsmen's gait. It also points
    /// the camera at the huddle by following the bowler.
    /// </summary>
    static void LeaveTheField(string batsmenGait)
    {
        Staging.Follow(bowler, HuddleCamera);
        Staging.Walk(striker, ExitPoint, BatsmanPace, batsmenGait, 0.75f);
        Staging.Walk(nonStriker, ExitPoint, BatsmanPace, batsmenGait);
        foreach (var umpire in new[] { gameSpawner.mainUmpire, gameSpawner.sideUmpire })
        {
            // He is placed where he already stands, with the exit as the second point, before he
            // sets off towards it.
            Staging.Place(umpire, umpire.Transform.Position, ExitPoint);
            Staging.Walk(umpire, ExitPoint, UmpirePace, phase: 0.75f);
        }
    }

    /// <summary>
    /// The scene waits on this one character; the others' animations may run longer or shorter
    /// without changing when it ends.
    /// </summary>
    void EndWith(SceneObject character)
    {
        activeCutsceneAttribute = character.Get<CutsceneAttribute>();
        activeCutsceneAttribute.OnceComplete(OnCompleteCutsceneAnimations);
    }

    void OnCompleteCutsceneAnimations()
    {
        // Cleared before the event, so that a handler that starts another scene does not have its
        // new character wiped out afterwards.
        activeCutsceneAttribute = null;
        onCutsceneComplete?.Invoke();
    }
}
