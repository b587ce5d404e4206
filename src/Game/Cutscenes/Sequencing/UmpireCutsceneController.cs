namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Returns an umpire to his stance after every signal, finished or skipped.</summary>
public sealed class UmpireCutsceneController : Component
{
    const string defaultAnimation = "stance";

    protected override void OnCreate() =>
        SceneObject.Get<CutsceneAttribute>().onAnimatorCompleteCutscene += () => SceneObject.Get<Animator>().Play(defaultAnimation);
}
