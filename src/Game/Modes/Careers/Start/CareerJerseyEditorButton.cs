/*
 * Wires a button so that a click gives the kit editor the career club's id and then opens its
 * screen.
 */
namespace Ostrevin.Game.Modes.Careers.Start;

/// <summary>Opens the kit editor on the career's club.</summary>
public sealed class CareerJerseyEditorButton : Component
{
    public required Button button;
    public required ClothCustomizationController clothCustomizationController;

    public void GoToJerseyEditor()
    {
        // Set before navigating, so the editor has the current club when it opens.
        clothCustomizationController.teamId = ApplicationStateController.instance.profile.career.teamId;
        MenuFlowController.instance.NavigateToMenu(MenuRole.JerseyCustomization);
    }

    protected override void OnCreate() => button.onClick += GoToJerseyEditor;
}
