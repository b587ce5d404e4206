namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>A one-line selector whose arrows step round a list of options. Its screen may replace the list at any time.</summary>
public sealed class OptionsInputController : Widget
{
    public required Button nextButton;
    public required Button previousButton;
    public Label? selectionLabel;
    public List<OptionInput> options = [];
    public int currentIndex;

    /// <summary>The option last shown, which may be from a list since replaced.</summary>
    public OptionInput? selectedOption;

    public event Action<OptionInput>? onOptionChanged;

    public OptionInput GetSelectedOption() => options[currentIndex];

    public void GoNext() => SetOption(currentIndex >= options.Count - 1 ? 0 : currentIndex + 1);

    public void GoPrevious() => SetOption(currentIndex <= 0 ? options.Count - 1 : currentIndex - 1);

    public void SetOption(int index)
    {
        ChangeActiveIndex(index);
        onOptionChanged?.Invoke(options[index]);
    }

    /// <summary>Without a match the choice stays, and is announced all the same.</summary>
    public void SetOptionById(int id)
    {
        var index = options.FindIndex(option => option.id == id);
        SetOption(index < 0 ? currentIndex : index);
    }

    /// <summary>Moves the choice without announcing it.</summary>
    public void ChangeActiveIndex(int index)
    {
        currentIndex = index;
        selectedOption = options[index];
        selectionLabel?.Text = selectedOption.label;
    }

    protected override void OnStart()
    {
        nextButton.onClick += GoNext;
        previousButton.onClick += GoPrevious;
    }
}
