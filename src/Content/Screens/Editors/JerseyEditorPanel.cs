/*
 * Lays out the kit editor on a FittingRoom and hands the pieces to a ClothCustomizationController.
 * The Colours table drives the colour rows: each entry becomes a labelled field with a swatch
 * button bound to one part of the kit. The pattern is the one choice made from a list, and fills
 * the row the table leaves free. One colour picker, built on the same panel, serves all the
 * swatches through the controller.
 */
namespace Ostrevin.Content.Screens.Editors;

/// <summary>The kit editor's screen.</summary>
public static class JerseyEditorPanel
{
    const float RowHeight = 72;

    /// <summary>
    /// Row 1 is left out because Build puts the PATTERN selector there, between the shirt's colour
    /// and its pattern colour. A new entry needs a free row number, as rows are placed by number
    /// and not by order.
    /// </summary>
    static readonly (int Row, ClothCustomizablePart Part, string Name)[] Colours =
    [
        (0, ClothCustomizablePart.ShirtsColor, "SHIRT"),
        (2, ClothCustomizablePart.ShirtsTextureColor, "PATTERN COLOUR"),
        (3, ClothCustomizablePart.NumbersColor, "LETTERING"),
        (4, ClothCustomizablePart.PantsColor, "TROUSERS"),
        (5, ClothCustomizablePart.PantsTextureColor, "TROUSER STRIPE"),
        (6, ClothCustomizablePart.ShoesColor, "SHOES"),
        (7, ClothCustomizablePart.CapColor, "CAP AND HELMET"),
    ];

    /// <summary>Hidden, and with a camera of its own that covers the window while it is shown.</summary>
    public static ClothCustomizationController Build(Widget parent)
    {
        var panel = parent.Group("Jersey editor").Hidden();
        // Has to come before the inputs, which are built inside room.Controls.
        var room = FittingRoom.Build(panel, cameraHeight: 2.6f);
        var patterns =
            FittingRoom.Choice(room.Controls, 1, "PATTERN", RowHeight, ShirtPatterns.Options.Select(option => (option.id, option.name)));
        // The initialiser runs from top to bottom, so the picker is added to the panel after the
        // card and its rows, and is the later sibling where they overlap.
        return panel.With(new ClothCustomizationController
        {
            colorInputs = [.. Colours.Select(
                colour => Swatch(FittingRoom.Field(room.Controls, colour.Row, colour.Name, RowHeight), colour.Name, colour.Part))],
            optionInputs =
            [
                patterns.With(new ClothCustomizationOptionInput
                {
                    customizablePart = ClothCustomizablePart.ShirtsTexture, optionsInputController = patterns,
                }),
            ],
            saveJerseyButton = room.Save,
            playerSpawnPosition = room.Stand,
            clothPreviewController = room.Orbit,
            clothPreviewCamera = room.Focus,
            colorpickerController = ColorPickerPopup.Build(panel),
            previewPlayerProvider = FittingRoom.Models(),
        });
    }

    /// <summary>
    /// Turns the space of a field into a button that carries its part and a patch showing the
    /// current colour. The patch is a separate child, so recolouring it leaves the button's own
    /// frame as it was.
    /// </summary>
    static ClothCustomizationColorInput Swatch(Box place, string name, ClothCustomizablePart part)
    {
        var button = place.Pressable($"{name} swatch", Shapes.Slant, Palette.Rule);
        button.Image(Icons.Edit).At(Anchor.Right, 26, 0, 30, 30);
        // The edit icon covers 26 to 56 from the right, and the patch stops at 76, so the icon
        // never sits on the chosen colour.
        return button.With(new ClothCustomizationColorInput
        {
            customizablePart = part,
            colorPickerButton = button,
            colorIndicator = button.Slant(Palette.Text).Inset(10, 7, 76, 7),
        });
    }
}
