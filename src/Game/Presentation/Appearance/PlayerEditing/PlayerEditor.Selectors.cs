/*
 * Carries choices between the option selectors and the appearance of the player being edited, in
 * both directions. BindSelectors gives each selector a handler, and the handlers run through
 * Choose, which writes the id and then rebuilds the part of the preview that depends on it.
 * PopulateEditingData goes the other way and sets the selectors from the stored ids. Both
 * directions reach the ids through Looks, so StartEditing must have set currentPlayer first.
 */
namespace Ostrevin.Game.Presentation.Appearance.PlayerEditing;

// Each selector stores its option's id, turns the camera on that part of the body and redraws it.
public sealed partial class PlayerEditor
{
    public void OnHairStyleChanged(OptionInput option) => Choose(option, out Looks.hairStyleId, HumanBone.Head, UpdateHairPreview);

    public void OnBeardStyleChanged(OptionInput option) => Choose(option, out Looks.beardStyleId, HumanBone.Head, UpdateBeardPreview);

    public void OnNeckTatooChanged(OptionInput option) => Choose(option, out Looks.neckTatooId, HumanBone.Neck, UpdateTexturePreview);

    public void OnLeftHandTatooChanged(OptionInput option) =>
        Choose(option, out Looks.leftArmTatooId, HumanBone.LeftLowerArm, UpdateTexturePreview);

    public void OnRightHandTatooChanged(OptionInput option) =>
        Choose(option, out Looks.rightArmTatooId, HumanBone.RightLowerArm, UpdateTexturePreview);

    public void OnSkinColorChanged(OptionInput option) => Choose(option, out Looks.skinColorId, HumanBone.Hips, UpdateTexturePreview);

    public void OnHairColorChanged(OptionInput option) => Choose(option, out Looks.hairColorId, HumanBone.Head, UpdateHairPreview);

    public void OnBeardColorChanged(OptionInput option) => Choose(option, out Looks.beardColorId, HumanBone.Head, UpdateBeardPreview);

    public void PopulateEditingData()
    {
        var inputs = playerEditorInputController;
        inputs.hairOptionsInputController.SetOptionById(Looks.hairStyleId);
        inputs.beardStyleOptionsInputController.SetOptionById(Looks.beardStyleId);
        inputs.neckTatooOptionsInputController.SetOptionById(Looks.neckTatooId);
        inputs.leftHandTatooInputController.SetOptionById(Looks.leftArmTatooId);
        inputs.rightHandTatooInputController.SetOptionById(Looks.rightArmTatooId);
        inputs.skinColorInputController.SetOptionById(Looks.skinColorId);
        inputs.hairColorInputController.SetOptionById(Looks.hairColorId);
        inputs.beardColorInputController.SetOptionById(Looks.beardColorId);
        ShowName();
    }

    /// <summary>
    /// Called once, from OnCreate. The handlers look up the current player when they run, so
    /// editing another player needs no new binding, while a second call would run each handler
    /// twice per choice.
    /// </summary>
    void BindSelectors()
    {
        var inputs = playerEditorInputController;
        inputs.hairOptionsInputController.onOptionChanged += OnHairStyleChanged;
        inputs.beardStyleOptionsInputController.onOptionChanged += OnBeardStyleChanged;
        inputs.neckTatooOptionsInputController.onOptionChanged += OnNeckTatooChanged;
        inputs.leftHandTatooInputController.onOptionChanged += OnLeftHandTatooChanged;
        inputs.rightHandTatooInputController.onOptionChanged += OnRightHandTatooChanged;
        inputs.skinColorInputController.onOptionChanged += OnSkinColorChanged;
        inputs.hairColorInputController.onOptionChanged += OnHairColorChanged;
        inputs.beardColorInputController.onOptionChanged += OnBeardColorChanged;
    }

    void Choose(OptionInput option, out int id, HumanBone view, Action refresh)
    {
        // The out parameter is the appearance field itself, so this writes the record directly. It
        // must come before refresh, which reads the id back through Looks.
        id = option.id;
        // This only selects a view; the camera moves on the preview controller's next frame. A
        // bone without a view entry leaves the earlier view selected.
        characterPreviewController.UpdatePreview(view);
        refresh();
    }
}
