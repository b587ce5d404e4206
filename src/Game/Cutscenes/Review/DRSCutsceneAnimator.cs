namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>Makes a player's T signal for a review, turning to the main umpire if he has his back to him.</summary>
public sealed class DRSCutsceneAnimator : Component, IDrivesAnimator
{
    public const string backwardReviewAnimation = "DRS.ReviewBackward";
    public const string forwardReviewAnimation = "DRS.ReviewForward";

    public IEnumerable<AnimatorNames> AnimatorNames => [new(SceneObject.Get<Animator>()) { States = [backwardReviewAnimation, forwardReviewAnimation] }];

    public void PlayDRSReviewAnimation()
    {
        var toUmpire = SceneService<IMatchField>.instance.mainUmpire.Transform.Position - Transform.Position;
        var signal = Vectors.Angle(Transform.Forward, toUmpire) > 90 ? backwardReviewAnimation : forwardReviewAnimation;
        SceneObject.Get<Animator>().CrossFadeSeconds(signal, Transition.DefaultFade);
    }
}
