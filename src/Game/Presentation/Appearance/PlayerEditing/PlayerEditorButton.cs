namespace Ostrevin.Game.Presentation.Appearance.PlayerEditing;

public enum PlayerEditorPart { General, Face, Tattoos }

/// <summary>A page of the player editor.</summary>
public sealed class PlayerEditorContent : Component
{
    public required PlayerEditorPart playerEditorPart;
}

/// <summary>A tab of the player editor.</summary>
public sealed record PlayerEditorButton(PlayerEditorPart playerEditorPart, Button button, Label label, SceneObject borderBottom)
{
    public void MarkActive(Color textColor) => Mark(true, textColor);

    public void MarkInactive(Color textColor) => Mark(false, textColor);

    void Mark(bool isActive, Color textColor)
    {
        label.Color = textColor;
        borderBottom.SetActive(isActive);
    }
}

/// <summary>The player editor's selectors. Each option's id is an appearance id.</summary>
public sealed class PlayerEditorInputController
{
    public required OptionsInputController skinColorInputController, hairOptionsInputController, hairColorInputController;
    public required OptionsInputController beardStyleOptionsInputController, beardColorInputController;
    public required OptionsInputController neckTatooOptionsInputController, leftHandTatooInputController, rightHandTatooInputController;
}
