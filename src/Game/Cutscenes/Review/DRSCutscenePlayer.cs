namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>What the players do while a review is on offer: they confer against the clock, or rue having none left.</summary>
public sealed class DRSCutscenePlayer : Component
{
    /// <summary>How far short of the point between them two conferring players aim.</summary>
    /// <summary>The bowler's word with the keeper, and the striker's with his partner.</summary>
    public const string BowlerTalk = "Base Layer.DRS.Talk1", BatsmanTalk = "Base Layer.DRS.Talk3";

    const float ElbowRoom = 0.5f;

    public required DRSCutsceneProgressController cutsceneProgressController;

    /// <summary>The offer ended without a review.</summary>
    public event Action? onNoReviewSkipped;

    /// <summary>The countdown was clicked away.</summary>
    public event Action? onReviewSkipped;

    float? waited;

    /// <summary>Online, while the player who is asked is away: his time stands, and runs again in full once he is back.</summary>
    public bool isCountdownHeld { get; private set; }

    static IMatchField gameSpawner => SceneService<IMatchField>.instance;

    static SceneObject striker => gameSpawner.striker;

    static SceneObject nonStriker => gameSpawner.nonStriker;

    static SceneObject bowler => gameSpawner.bowler;

    static bool isGivenOut => BatsmanDismissalController.instance.isGivenOut;

    public void PlayCutscene(int remainingReviews)
    {
        if (remainingReviews > 0)
        {
            PlayNormalCutscene();
        }
        else
        {
            PlayNoReviewCutscene();
        }
    }

    public void StopWaiting()
    {
        waited = null;
        cutsceneProgressController.DisableCutsceneProgress();
        StopCutsceneNavigations();
    }

    public void StopCutsceneNavigations()
    {
        foreach (var walker in new[] { bowler, gameSpawner.wicketKeeper, striker, nonStriker })
        {
            walker.Get<CutsceneLocomotionController>().StopNavigation();
        }
    }

    public void HoldCountdown(bool isHeld)
    {
        if (isCountdownHeld && !isHeld && waited is not null)
        {
            waited = 0;
        }
        isCountdownHeld = isHeld;
    }

    protected override void OnPhysicsStep()
    {
        if (isCountdownHeld)
        {
            return;
        }
        waited += Time.PhysicsStep;
        if (waited >= DRSConfig.CountdownSeconds)
        {
            StopWaiting();
            onNoReviewSkipped?.Invoke();
        }
        else if (waited is { } seconds)
        {
            cutsceneProgressController.ShowSecondsLeft((int)(DRSConfig.CountdownSeconds - seconds));
        }
    }

    public void PlayNormalCutscene()
    {
        if (isGivenOut)
        {
            ReviewHuddle.Gather(gameSpawner, BowlerTalk);
        }
        else
        {
            WalkTogether(bowler, gameSpawner.wicketKeeper, BowlerTalk);
        }

        WalkTogether(striker, nonStriker, BatsmanTalk);
        Staging.Follow(isGivenOut ? striker : bowler, DRSConfig.drsCameraOffset, DRSConfig.drsCameraTargetOffset);
        cutsceneProgressController.EnableCountdown(DRSConfig.CountdownSeconds, OnReviewCountdownSkipped);
        waited = 0;
    }

    public void PlayNoReviewCutscene()
    {
        var player = isGivenOut ? striker : bowler;
        CommentryController.TriggerEvent(isGivenOut ? CommentryEvent.BatsmanNoReviewLeft : CommentryEvent.BowlerNoReviewLeft);
        var attribute = player.Get<CutsceneAttribute>();
        attribute.OnceComplete(OnNoReviewCutsceneComplete);
        attribute.PlaySadAnimations();
        Staging.Frame(player, attribute.cameraZoomOffset, attribute.targetOffset);
        cutsceneProgressController.EnableCustceneProgress(attribute);
    }

    void OnReviewCountdownSkipped() => onReviewSkipped?.Invoke();

    // A skip ends the animation, and so comes here too.
    void OnNoReviewCutsceneComplete() => onNoReviewSkipped?.Invoke();

    static void WalkTogether(SceneObject speaker, SceneObject listener, string talk)
    {
        var walking = 2;
        Approach(speaker, listener);
        Approach(listener, speaker);

        void Approach(SceneObject player, SceneObject other)
        {
            var way = other.Transform.Position - player.Transform.Position;
            var walker = player.Get<CutsceneLocomotionController>();
            walker.onReachingTarget = OnArrival;
            walker.GoToPoint(player.Transform.Position + way.Normalized() * (way.Length() / 2 - ElbowRoom));
        }

        void OnArrival()
        {
            if (--walking == 0)
            {
                speaker.Get<Animator>().CrossFadeSeconds(talk, Transition.DefaultFade);
            }
        }
    }
}
