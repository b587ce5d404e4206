namespace Ostrevin.Game.Presentation.Preferences;

/// <summary>One button of a <see cref="UiGraphicsOptions"/> row.</summary>
public sealed record UiGraphicsOption(Picture rawImage, Label text, Button button);

/// <summary>A row of buttons, of which the chosen one is lit.</summary>
public sealed class UiGraphicsOptions : Widget
{
    public required List<UiGraphicsOption> optionButtons;
    public required Color activeButtonColor;
    public required Color inactiveButtonColor;
    public required Color activeTextColor;
    public required Color inactiveTextColor;
    public int currentIndex;
    /// <summary>One listener: the settings screen sets it, replacing any earlier one.</summary>
    public Action<int>? onGraphicsOptionChanged;

    public void SetOptionLabels(IEnumerable<string> labels)
    {
        foreach (var (option, label) in optionButtons.Zip(labels))
        {
            option.text.Text = label;
        }
    }

    /// <summary>Lights a button without announcing it.</summary>
    public void SetOption(int index)
    {
        currentIndex = index;
        UpdateGraphicsButtons();
    }

    public void UpdateGraphicsButtons()
    {
        foreach (var (position, option) in optionButtons.Index())
        {
            option.rawImage.Color = position == currentIndex ? activeButtonColor : inactiveButtonColor;
            option.text.Color = position == currentIndex ? activeTextColor : inactiveTextColor;
        }
    }

    public void UpdateGraphicsOptions(int index)
    {
        SetOption(index);
        onGraphicsOptionChanged?.Invoke(index);
    }

    protected override void OnCreate()
    {
        foreach (var (position, option) in optionButtons.Index())
        {
            option.button.onClick += () => UpdateGraphicsOptions(position);
        }
    }
}
