namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Holds the banners that name what a ball produced.</summary>
public sealed class CutsceneEventDisplayController : Component
{
    public required GameEventsDisplayController gameEventsDisplayController;

    /// <summary>Carries the banner's style and text.</summary>
    public event Action<CutsceneEventHUDType, string>? onStarted;

    public void StartAnimation(CutsceneEvent cutscene)
    {
        SceneObject.SetActive(true);
        gameEventsDisplayController.DisableAllDisplays();
        gameEventsDisplayController.StartDisplay(cutscene.cutsceneEventType, cutscene.eventLabelText ?? "");
        onStarted?.Invoke(cutscene.cutsceneEventType, cutscene.eventLabelText ?? "");
    }

    public void Hide() => SceneObject.SetActive(false);
}
