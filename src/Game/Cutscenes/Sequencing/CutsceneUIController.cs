namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>The bar that stands in for the score bar during a cutscene: it shows the progress, and a click skips.</summary>
public sealed class CutsceneUIController : Component
{
    public required SceneObject scoreUi;
    public required SceneObject pauseMenuOption;
    public required ProgressStrip progress;
    public required Button skipClickMask;

    public event Action? onCutsceneSkip;

    protected override void OnCreate() => skipClickMask.onClick += SkipCutscene;

    public void StartCutsceneUI()
    {
        scoreUi.SetActive(false);
        pauseMenuOption.SetActive(false);
        UpdateNormalizedTime(0);
        SceneObject.SetActive(true);
    }

    public void ExitCutsceneUi()
    {
        SceneObject.SetActive(false);
        scoreUi.SetActive(true);
        pauseMenuOption.SetActive(true);
    }

    public void UpdateNormalizedTime(float normalizedTime) => progress.Show(normalizedTime);

    public void SkipCutscene()
    {
        ExitCutsceneUi();
        onCutsceneSkip?.Invoke();
    }
}
