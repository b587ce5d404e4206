namespace Ostrevin.Game.Fielding.Placement;

/// <summary>Lets the bowling player choose his field in the pause settings.</summary>
public sealed class FieldingChoiceController : Component, IFieldingChoice
{
    /// <summary>The share of an innings played under fielding restrictions.</summary>
    const double RestrictedShare = 0.3;

    public required OptionsInputController fieldingInput;
    public required FieldingOptionPreviewController fieldingOptionPreviewController;

    OptionsInputController IFieldingChoice.fieldingInput => fieldingInput;

    protected override void OnCreate() => fieldingInput.onOptionChanged += UpdateFieldingPreview;

    public void UpdateFieldingOptions()
    {
        var score = ScoreController.instance.scoreContext;
        var isRestricted = score.GetBattingTeam().GetValidBalls() < score.oversPerInnings * 6 * RestrictedShare;
        var settings = FieldingSettings.instance;
        var fields = settings.fieldPositionOptions.FindAll(field => field.isSuitableForRestrictions || !isRestricted);
        fieldingInput.options = fields.ConvertAll(field => new OptionInput($"FIELD {field.id}", field.id));
        fieldingInput.SetOption(Math.Max(0, fields.IndexOf(settings.currentField)));
    }

    void UpdateFieldingPreview(OptionInput choice)
    {
        var settings = FieldingSettings.instance;
        settings.currentField = settings.GetFieldPosition(choice.id) ?? settings.currentField;

        // Kept with the score, so that an interrupted match resumes with the field that was chosen.
        ScoreController.instance.scoreContext.currentFieldId = settings.currentField.id;

        var isLeftHanded = BatsmenSpawner.instance.spawnedPlayer?.battingHand == PlayerHandType.Left;
        fieldingOptionPreviewController.UpdatePreview(settings.currentField, isLeftHanded);
    }
}
