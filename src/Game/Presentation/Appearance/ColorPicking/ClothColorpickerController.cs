namespace Ostrevin.Game.Presentation.Appearance.ColorPicking;

/// <summary>The listeners of one opening of the colour picker.</summary>
public sealed class ColorpickerEventSystem
{
    /// <summary>Made afresh for each opening of the picker, for whoever opened it.</summary>
    public Action<Color>? onColorChange;
    /// <summary>Made afresh for each opening of the picker, for whoever opened it.</summary>
    public Action? onColorpickerClose;
}

/// <summary>The pop-up that all the kit's colours share.</summary>
public sealed class ClothColorpickerController : SceneSingleton<ClothColorpickerController>
{
    public required Box popup;
    public required Button closeColorPickerButton, clickMask;
    public required ColorWheelBehaviour colorWheel;
    public required ColorBoxBehaviour colorBox;
    public ColorpickerEventSystem? activeColorpickerEventSystem;
    public event Action<ClothCustomizablePart>? onColorPickerOpen;
    public event Action? onColorPickerClosed;

    /// <summary>Opens level with the button, as far as the pop-up's parent leaves room.</summary>
    public ColorpickerEventSystem OpenColorpicker(Widget trigger, Color color, ClothCustomizablePart part)
    {
        var room = popup.Parent!;
        var slack = MathF.Max(0, room.Height - popup.Height) / 2;
        popup.Position =
            popup.Position with { Y = Maths.Clamp((room.ToFraction(trigger.Box.ScreenCentre).Y - 0.5f) * room.Height, -slack, slack) };
        Show(true);
        colorWheel.PreloadColor(color);
        colorBox.PreloadColor(color);
        activeColorpickerEventSystem = new();
        onColorPickerOpen?.Invoke(part);
        return activeColorpickerEventSystem;
    }

    public void CloseColorpicker()
    {
        Show(false);
        activeColorpickerEventSystem?.onColorpickerClose?.Invoke();
        activeColorpickerEventSystem = null;
        onColorPickerClosed?.Invoke();
    }

    public void ProcessColor(Color color) => activeColorpickerEventSystem?.onColorChange?.Invoke(color);

    protected override void OnCreate()
    {
        closeColorPickerButton.onClick += CloseColorpicker;
        clickMask.onClick += CloseColorpicker;
        colorWheel.onColorSelected += ProcessColor;
        colorBox.onColorSelected += ProcessColor;
    }

    void Show(bool isShown)
    {
        popup.SceneObject.SetActive(isShown);
        clickMask.SceneObject.SetActive(isShown);
    }
}
