namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>The toss's prompt: a title over either two options or a line that says what was chosen.</summary>
public sealed class TossInterfaceController : Component
{
    public required Label titleLabel;
    public required Label option1Label;
    public required Label option2Label;
    public required Button option1Button;
    public required Button option2Button;
    public required Label selectionResult;
    public required SceneObject optionsContainer;

    /// <summary>Carries 1 or 2. Set by the toss for each question that it asks.</summary>
    public Action<int>? onOptionSelected;

    protected override void OnCreate()
    {
        option1Button.onClick += () => onOptionSelected?.Invoke(1);
        option2Button.onClick += () => onOptionSelected?.Invoke(2);
    }

    public void Prompt(string title, string option1, string option2)
    {
        titleLabel.Text = title;
        option1Label.Text = option1;
        option2Label.Text = option2;
        selectionResult.SceneObject.SetActive(false);
        optionsContainer.SetActive(true);
    }

    public void DisplayResult(string result)
    {
        selectionResult.Text = result;
        selectionResult.SceneObject.SetActive(true);
        optionsContainer.SetActive(false);
    }
}
