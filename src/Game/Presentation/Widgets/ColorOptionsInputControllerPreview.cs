namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>A swatch, and the id of the option that it stands for.</summary>
public sealed record ColorOption(Picture rawImage, int id);

/// <summary>Moves a marker to the swatch chosen in the selector on the same object.</summary>
public sealed class ColorOptionsInputControllerPreview : Component
{
    public required Box selectionPreview;
    public required Picture selectionPreviewColor;
    public required List<ColorOption> colorOptions;

    public OptionsInputController optionsInputController => SceneObject.Get<OptionsInputController>();

    public void UpdatePrewiew(OptionInput selection)
    {
        if (colorOptions.FindLast(option => option.id == selection.id) is { } swatch)
        {
            selectionPreview.Position = swatch.rawImage.Box.Position;
            selectionPreviewColor.Color = swatch.rawImage.Color;
        }
    }

    protected override void OnCreate() => optionsInputController.onOptionChanged += UpdatePrewiew;
}
