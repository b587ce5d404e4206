/*
 * Lays out the player editor on a FittingRoom: a strip of tabs, with three pages stacked in the
 * space beneath. Selectors fills the general and tattoo pages, and the Features table fills the
 * face page with sliders. Tabs and pages are tied together by their PlayerEditorPart value, which
 * PlayerEditor receives on both sides. View turns a framing given in window terms into the
 * near-plane offsets that the preview controller uses to move the camera to a bone.
 */
namespace Ostrevin.Content.Screens.Editors;

/// <summary>The player editor's screen.</summary>
public static class PlayerEditorPanel
{
    const float RowHeight = 72, TabHeight = 72;

    /// <summary>
    /// The order here is the order down the page, since the index of an entry becomes its row.
    /// </summary>
    static readonly (PlayerCustomizationType Feature, string Name)[] Features =
    [
        (PlayerCustomizationType.Jaw, "JAW"), (PlayerCustomizationType.Chin, "CHIN"), (PlayerCustomizationType.Cheek, "CHEEKS"),
        (PlayerCustomizationType.Lips, "LIPS"), (PlayerCustomizationType.NoseWidth, "NOSE WIDTH"),
        (PlayerCustomizationType.NoseHeight, "NOSE HEIGHT"), (PlayerCustomizationType.EarSize, "EARS"),
    ];

    /// <summary>Hidden, and with a camera of its own that covers the window while it is shown.</summary>
    public static PlayerEditor Build(Widget parent)
    {
        var panel = parent.Group("Player editor").Hidden();
        var room = FittingRoom.Build(panel, cameraHeight: 3.7f);
        var strip = room.Controls.Group("Tabs").Top(TabHeight);
        // The three pages fill the same rectangle and none is hidden here, so showing one at a
        // time is left to the PlayerEditor that gets them as editorTabs.
        Box general = Page(), face = Page(), tattoos = Page();
        // The name field takes row 0 of the general page, and Selectors starts at row 1. A new
        // PlayerEditorPart gets its button from the enum by itself, but its page must be added to
        // editorTabs by hand.
        return panel.With(new PlayerEditor
        {
            playerSpawnTransform = room.Stand,
            clothPreviewController = room.Orbit,
            savePlayerButton = room.Save,
            previewPlayerProvider = FittingRoom.Models(),
            playerNameField = FittingRoom.Field(general, 0, "NAME", RowHeight).TextEntry("Player name"),
            playerEditorInputController = Selectors(general, tattoos),
            playerFaceEditor = new()
            {
                customizationSliders =
                    [.. Features.Select((row, i) => Slider(FittingRoom.Field(face, i, row.Name, 68), row.Feature, row.Name))],
                customizationBlendMaps = FaceShapes.BlendMaps,
            },
            editorButtons = [.. Enum.GetValues<PlayerEditorPart>().Select(part => Tab(strip, part))],
            editorTabs =
            [
                general.With(new PlayerEditorContent { playerEditorPart = PlayerEditorPart.General }),
                face.With(new PlayerEditorContent { playerEditorPart = PlayerEditorPart.Face }),
                tattoos.With(new PlayerEditorContent { playerEditorPart = PlayerEditorPart.Tattoos }),
            ],
            editorActiveButtonTextColor = Palette.Gold,
            editorInactiveButtonTextColor = Palette.Muted,
            characterPreviewController = panel.With(new CharacterCustomizationPreviewController
            {
                cameraOffsetFocus = room.Focus,
                cameraDistance = FittingRoom.CameraDistance,
                viewEntries =
                [
                    View(HumanBone.Hips, fov: 32, height: 0.49f, bearing: -12),
                    View(HumanBone.Head, fov: 7, height: 0.36f, bearing: -18),
                    View(HumanBone.Neck, fov: 8, height: 0.32f, bearing: 80),
                    View(HumanBone.LeftLowerArm, fov: 14, height: 0.55f, bearing: -70),
                    View(HumanBone.RightLowerArm, fov: 14, height: 0.55f, bearing: 70),
                ],
            }),
        });

        Box Page() => room.Controls.Group("Page").Inset(0, TabHeight + 32, 0, 0);
    }

    /// <param name="height">Where the bone sits in the window, from the bottom.</param>
    static CharacterCustomizationViewEntry View(HumanBone bone, float fov, float height, float bearing)
    {
        // The height of the window as measured on the near plane, so a fraction of the window can
        // be turned into an offset there. For a field of view of 7 it is 2 * 0.33 * tan(3.5°),
        // about 0.040.
        var nearPlaneHeight = 2 * FittingRoom.NearPlane * MathF.Tan(fov / 2 * Maths.ToRadians);
        // Both offsets are fractions of the window's height, from its middle: 0.4 sideways,
        // towards the space beside the card, and height - 0.5 vertically. The head, at 0.36, gives
        // about (0.016, -0.006). Because the near-plane height shrinks with the field of view, the
        // bone keeps its place in the window at any zoom.
        return new(bone, new Vector2(0.4f, height - 0.5f) * nearPlaneHeight, fov, Rotations.Yaw(bearing).Rotate(Vectors.Forward));
    }

    // A list that lacked an id which some player carries, such as 0 for no beard, would change him just by being opened.
    static PlayerEditorInputController Selectors(Box general, Box tattoos)
    {
        (int, string)[] colours = [.. Haircuts.Colors.Select(option => (option.id, option.name))];
        (int, string)[] inks = [(0, "NONE"), .. Tattoos.Options.Select(option => (option.id, option.name))];
        // Hair, beard and tattoo lists start with an added id 0 for having none; keep it first
        // when changing them. The colour list is shared by hair and beard, and the ink list by the
        // neck and both arms, which is harmless because Choice copies the options for each
        // selector.
        return new()
        {
            skinColorInputController =
                FittingRoom.Choice(general, 1, "SKIN", RowHeight, Complexions.Options.Select(option => (option.id, option.name))),
            hairOptionsInputController =
                FittingRoom.Choice(
                    general, 2, "HAIR", RowHeight, [(0, "SHAVED"), .. Haircuts.Options.Select(option => (option.id, option.name))]),
            hairColorInputController = FittingRoom.Choice(general, 3, "HAIR COLOUR", RowHeight, colours),
            beardStyleOptionsInputController =
                FittingRoom.Choice(general, 4, "BEARD", RowHeight, [(0, "NONE"), .. Beards.Options.Select(option => (option.id, option.name))]),
            beardColorInputController = FittingRoom.Choice(general, 5, "BEARD COLOUR", RowHeight, colours),
            neckTatooOptionsInputController = FittingRoom.Choice(tattoos, 0, "NECK", RowHeight, inks),
            leftHandTatooInputController = FittingRoom.Choice(tattoos, 1, "LEFT ARM", RowHeight, inks),
            rightHandTatooInputController = FittingRoom.Choice(tattoos, 2, "RIGHT ARM", RowHeight, inks),
        };
    }

    /// <summary>
    /// The enum's number picks the column out of three, so the parts must be numbered 0 to 2. A
    /// fourth would also need the count changed.
    /// </summary>
    static PlayerEditorButton Tab(Box strip, PlayerEditorPart part)
    {
        var name = $"{part}".ToUpperInvariant();
        var button = strip.Pressable(name, Shapes.Cap, Palette.Raised).Column((int)part, 3, 4);
        var label = button.Label(name, align: Align.Centre).Inset(12, 4, 12, 6);
        // The gold bar under the label is passed as a scene object, so that it can be switched on
        // and off apart from the button.
        return new(part, button, label, button.Block(Palette.Gold).Bottom(5).SceneObject);
    }

    static CustomizationSlider Slider(Box place, PlayerCustomizationType feature, string name)
    {
        // The grip fills the whole control space, so a press beside the thin rail still counts.
        var grip = place.Group($"{name} slider").With(new PointerArea());
        (var rail, var fill) = grip.Bar();
        // The rail is 410 wide in a space of 450, which leaves 20 at each end. The handle reaches
        // 18 past its centre, so it stays inside at both extremes.
        rail.Centred(410, 12);
        var handle = rail.Image(Shapes.Disc).Centred(36, 36).With(new UiSliderHandle { sliderRail = rail.Box, fillArea = fill, grip = grip });
        return place.With(new CustomizationSlider { customizationType = feature, sliderHandle = handle });
    }
}
