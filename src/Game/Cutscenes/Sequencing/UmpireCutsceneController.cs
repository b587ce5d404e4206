namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Returns an umpire to his stance after every signal, finished or skipped.</summary>
public sealed class UmpireCutsceneController : Component, IDrivesAnimator
{
    public const string defaultAnimation = "stance";

    /// <summary>His signals, each a state of its own.</summary>
    public const string Wide = "wide", NoBall = "no-ball", Four = "four", Six = "six", Out = "out", NotOut = "not-out", ChangeDecision = "change-decision";

    public static readonly string[] Signals = [Wide, NoBall, Four, Six, Out, NotOut, ChangeDecision];

    public IEnumerable<AnimatorNames> AnimatorNames => [new(SceneObject.Get<Animator>()) { States = [defaultAnimation, .. Signals] }];

    protected override void OnCreate() =>
        SceneObject.Get<CutsceneAttribute>().onAnimatorCompleteCutscene += () => SceneObject.Get<Animator>().Play(defaultAnimation);
}
