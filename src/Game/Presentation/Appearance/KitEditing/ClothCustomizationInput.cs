namespace Ostrevin.Game.Presentation.Appearance.KitEditing;

public enum ClothCustomizablePart
{
    ShirtsColor, ShirtsTexture, ShirtsTextureColor, NumbersStyle, NumbersColor, PantsColor, PantsTexture, PantsTextureColor,
    ShoesStyle, ShoesColor, CapColor,
}

/// <summary>A row of the kit editor.</summary>
public abstract class ClothCustomizationInput : Widget
{
    public required ClothCustomizablePart customizablePart;
}

/// <summary>A swatch that opens the colour picker.</summary>
public sealed class ClothCustomizationColorInput : ClothCustomizationInput
{
    public required Button colorPickerButton;
    public required Graphic colorIndicator;
    /// <summary>One listener: the kit screen sets it for the part of the kit that this input colours, replacing any earlier one.</summary>
    public Action<Color>? onColorChange;

    ColorpickerEventSystem? colorpicker;

    public void OpenColorPicker()
    {
        colorpicker = ClothColorpickerController.instance.OpenColorpicker(colorPickerButton, colorIndicator.Color, customizablePart);
        colorpicker.onColorChange += OnColorChanged;
        colorpicker.onColorpickerClose += OnColorpickerClose;
    }

    public void OnColorpickerClose()
    {
        colorpicker?.onColorChange -= OnColorChanged;
        colorpicker = null;
    }

    public void OnColorChanged(Color color)
    {
        colorIndicator.Color = color;
        onColorChange?.Invoke(color);
    }

    protected override void OnCreate() => colorPickerButton.onClick += OpenColorPicker;
}

/// <summary>A choice among patterns.</summary>
public sealed class ClothCustomizationOptionInput : ClothCustomizationInput
{
    public required OptionsInputController optionsInputController;
    public event Action<ClothCustomizablePart, int>? onOptionChange;

    public void OnOptionInputChange(OptionInput option) => onOptionChange?.Invoke(customizablePart, option.id);

    protected override void OnCreate() => optionsInputController.onOptionChanged += OnOptionInputChange;
}
