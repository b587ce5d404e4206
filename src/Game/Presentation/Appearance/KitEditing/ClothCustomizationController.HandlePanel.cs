/*
 * Lets one colour handle serve several parts of the kit in turn. PickColor opens the panel for a
 * named object, OnFrame watches the handle and calls ApplyColor when its colour moves, and GoBack
 * stores the handle's position and closes the panel. The colorState entry of currentObjectType
 * links these steps, holding the last applied colour and the position to return to.
 */
namespace Ostrevin.Game.Presentation.Appearance.KitEditing;

/// <summary>The widgets of the single-handle picker, which takes the place of the kit editor's controls while it is open.</summary>
public sealed record ColorHandlePanel(
    SceneObject allControls, SceneObject colorPicker, ColorHandle colorCursor, Label colorPickerTitle, IReadOnlyList<Renderer> pads);

// The single-handle way of picking colours, for a screen that is given its panel.
public sealed partial class ClothCustomizationController
{
    public ColorHandlePanel? handlePanel;

    readonly Dictionary<string, ColorPickerColor> colorState = new()
    {
        ["shirt"] = new(),
        ["pant"] = new(),
        ["shoes"] = new(),
        ["pads"] = new(),
        ["helmet"] = new(),
        ["text"] = new(),
    };

    string currentObjectType = "shirt";
    bool colorEnabled;

    ColorHandlePanel Panel => handlePanel ?? throw new InvalidOperationException("This kit editor has no single-handle picker");

    public void PickColor(string objectType)
    {
        // The handle must be moved before ProcessColor, which works out the colour that ApplyColor
        // reads below. An objectType without an entry in colorState throws here, before anything
        // has changed.
        Panel.colorCursor.Box.Position = colorState[objectType].colorPosition;
        Panel.colorCursor.ProcessColor();
        Panel.colorPickerTitle.Text = $"Pick A Color for {objectType}";
        currentObjectType = objectType;
        ShowHandlePanel(true);
        ApplyColor();
    }

    public void GoBack()
    {
        colorState[currentObjectType].colorPosition = Panel.colorCursor.Box.Position;
        ShowHandlePanel(false);
    }

    public void ApplyColor()
    {
        // Recording the colour first is what lets OnFrame see no difference on the next frame and
        // stop repainting.
        var color = colorState[currentObjectType].color = Panel.colorCursor.color;
        switch (currentObjectType)
        {
            case "shirt":
                ProcessColorChange(ClothCustomizablePart.ShirtsColor, color);
                break;
            case "pant":
                ProcessColorChange(ClothCustomizablePart.PantsColor, color);
                break;
            case "text":
                ProcessColorChange(ClothCustomizablePart.NumbersColor, color);
                break;
            case "pads":
                foreach (var pad in Panel.pads)
                {
                    // Pads are coloured on their own materials and not on the kit canvas, so this
                    // skips ProcessColorChange, its repaint and its enabling of the save button.
                    pad.OwnMaterial.SetColor("_DiffuseColor", color);
                }

                break;
        }
    }

    /// <summary>
    /// Testing colorEnabled first keeps a screen without a panel from reaching the Panel property,
    /// which would throw.
    /// </summary>
    protected override void OnFrame()
    {
        // Repainting the kit is too dear to do while the handle rests.
        if (colorEnabled && Panel.colorCursor.color != colorState[currentObjectType].color)
        {
            ApplyColor();
        }
    }

    void ShowHandlePanel(bool isShown)
    {
        colorEnabled = isShown;
        Panel.colorPicker.SetActive(isShown);
        Panel.allControls.SetActive(!isShown);
    }
}
