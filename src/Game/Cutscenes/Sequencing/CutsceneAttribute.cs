namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Plays one cutscene animation on its character and reports when the animator leaves it.</summary>
public sealed class CutsceneAttribute : Component, ICutscene
{
    public const int Celebrations = 9;
    public const int SadAnimations = 3;
    const float FadeSeconds = 0.25f;

    /// <summary>Where the camera stands, and what it aims at, when it follows this character.</summary>
    public Vector3 cameraZoomOffset, targetOffset;

    /// <summary>Assigned by whoever wants to hear the end of the animation that he starts.</summary>
    public Action? onCompleteCutScene;

    /// <summary>Raised just before <see cref="onCompleteCutScene"/>, for listeners that stay.</summary>
    public Action? onAnimatorCompleteCutscene;

    public bool isPlayingAnimation { get; private set; }

    public int currentAnimationHash { get; private set; }

    public float animationNormalizedTime { get; set; }

    Animator animator => SceneObject.Get<Animator>();

    public void PlayAnimationByName(string name, float normalizedTime) => animator.Play(Track(name), normalizedTime);

    public void PlayCutsceneAnimationByName(string name, float normalizedTime) => PlayAnimationByName("Cutscenes." + name, normalizedTime);

    public void PlayCelebrations()
    {
        animator.CrossFadeSeconds(Track("Celebrations." + ShowRng.Range(1, Celebrations + 1)), FadeSeconds);
        animator.SetBool("Celebrate", true);
    }

    public void PlaySadAnimations()
    {
        animator.SetBool("Sad", true);
        animator.CrossFadeSeconds(Track("Celebrations.sad-" + ShowRng.Range(1, SadAnimations + 1)), FadeSeconds);
    }

    /// <summary>For a controller that finds its own way to a cutscene; nothing is tracked.</summary>
    public void PlayAnimatorCutscene(string trigger)
    {
        animator.SetBool("PlayCutscene", true);
        animator.SetTrigger(trigger);
    }

    /// <summary>Hears the end of the next animation, and of no later one.</summary>
    public void OnceComplete(Action then) => onCompleteCutScene = () =>
    {
        onCompleteCutScene = null;
        then();
    };

    public void OnCompleteAnimation()
    {
        isPlayingAnimation = false;
        onAnimatorCompleteCutscene?.Invoke();
        onCompleteCutScene?.Invoke();
    }

    public void SkipCutscene() => OnCompleteAnimation();

    public float GetNormalizedTime() => isPlayingAnimation ? animationNormalizedTime : 0;

    string Track(string name)
    {
        var path = "Base Layer." + name;
        currentAnimationHash = Animator.Hash(path);
        animationNormalizedTime = 0;
        isPlayingAnimation = true;
        return path;
    }
}
