namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>The panel in which the bowling player sets his field and his side of the wicket.</summary>
public sealed class PauseSettingsController : Component
{
    public required IFieldingChoice fieldingChoiceController;
    public required BowlingSideChoiceController bowlingSideChoiceController;

    public void EnterPauseSettingsMenu()
    {
        SceneObject.SetActive(true);
        fieldingChoiceController.UpdateFieldingOptions();
        var isBowling = SceneService<IMatchConductor>.instance.isPlayerBowling;
        fieldingChoiceController.fieldingInput.SceneObject.SetActive(isBowling);
        bowlingSideChoiceController.bowlingSideInput.SceneObject.SetActive(isBowling);
        bowlingSideChoiceController.OnChoiceControllerStart();
    }

    public void ExitPauseSettingsMenu() => SceneObject.SetActive(false);
}
