namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Plays one cutscene animation on its character and reports when the animator leaves it.</summary>
public sealed class CutsceneAttribute : Component, ICutscene, IDrivesAnimator
{
    public const int Celebrations = 9;
    public const int SadAnimations = 3;

    /// <summary>The cutscene states, within the group "Cutscenes".</summary>
    public const string Walk = "Walk", SadWalk = "Sad Walk", Idle = "Idle", HalfCentury = "HalfCentury", Century = "Century";

    public const string Celebrate = "Celebrate", Sad = "Sad", PlayCutscene = "PlayCutscene";

    const float FadeSeconds = 0.25f;

    public required CutsceneCast cast;

    /// <summary>Where the camera stands, and what it aims at, when it follows this character.</summary>
    public Vector3 cameraZoomOffset, targetOffset;

    /// <summary>Assigned by whoever wants to hear the end of the animation that he starts.</summary>
    public Action? onCompleteCutScene;

    /// <summary>Raised just before <see cref="onCompleteCutScene"/>, for listeners that stay.</summary>
    public event Action? onAnimatorCompleteCutscene;

    public bool isPlayingAnimation { get; private set; }

    public int currentAnimationHash { get; private set; }

    public float animationNormalizedTime { get; set; }

    Animator animator => SceneObject.Get<Animator>();

    public IEnumerable<AnimatorNames> AnimatorNames => [new(animator) { States = [.. StatesOf(cast).Select(Path)], Parameters = [.. ParametersOf(cast)] }];

    public static string CutsceneState(string name) => "Cutscenes." + name;

    /// <param name="number">From 1 to <see cref="Celebrations"/>.</param>
    public static string CelebrationState(int number) => "Celebrations." + number;

    /// <param name="number">From 1 to <see cref="SadAnimations"/>.</param>
    public static string SadState(int number) => "Celebrations.sad-" + number;

    public void PlayAnimationByName(string name, float normalizedTime) => animator.Play(Track(name), normalizedTime);

    public void PlayCutsceneAnimationByName(string name, float normalizedTime) => PlayAnimationByName(CutsceneState(name), normalizedTime);

    public void PlayCelebrations()
    {
        animator.CrossFadeSeconds(Track(CelebrationState(ShowRng.Range(1, Celebrations + 1))), FadeSeconds);
        animator.SetBool(Celebrate, true);
    }

    public void PlaySadAnimations()
    {
        animator.SetBool(Sad, true);
        animator.CrossFadeSeconds(Track(SadState(ShowRng.Range(1, SadAnimations + 1))), FadeSeconds);
    }

    /// <summary>For a controller that finds its own way to a cutscene; nothing is tracked.</summary>
    public void PlayAnimatorCutscene(string trigger)
    {
        animator.SetBool(PlayCutscene, true);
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

    static IEnumerable<string> StatesOf(CutsceneCast cast) => cast switch
    {
        CutsceneCast.Umpire => [CutsceneState(Walk)],
        CutsceneCast.Batsman =>
            [.. new[] { Walk, SadWalk, HalfCentury, Century }.Select(CutsceneState), .. Enumerable.Range(1, SadAnimations).Select(SadState)],
        _ => [CutsceneState(Idle), .. Enumerable.Range(1, Celebrations).Select(CelebrationState), .. Enumerable.Range(1, SadAnimations).Select(SadState)],
    };

    static IEnumerable<string> ParametersOf(CutsceneCast cast) => cast switch
    {
        CutsceneCast.Umpire => [PlayCutscene],
        CutsceneCast.Batsman => [Sad, PlayCutscene],
        _ => [Celebrate, Sad, PlayCutscene],
    };

    static string Path(string name) => $"{AnimatorController.RootName}.{name}";

    string Track(string name)
    {
        var path = Path(name);
        currentAnimationHash = Animator.Hash(path);
        animationNormalizedTime = 0;
        isPlayingAnimation = true;
        return path;
    }
}
