/*
 * Builds the settings as three tabbed pages and gathers their controls into one
 * GameplaySettingsController on the same frame. Page makes a tab button with its page and appends
 * both to tabs.tabs, the list it also reads to find the next free column. Row names a setting and
 * returns the empty box beside the name, which Choices, Volume, CameraChoice or a radio group then
 * fills. The pages must be added before the first tab is activated.
 */
namespace Ostrevin.Content.Screens.Menus;

/// <summary>The settings, for the menu and for the pause screen.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// Pages lose 48 at each side, leaving 1144, and NameWidth takes 400 of that, so a control has
    /// 744 to spread over.
    /// </summary>
    public const float Width = 1240;
    public const float Height = 660;

    /// <summary>
    /// A control gets 112 - 20 - 24 = 68 of this height, which is also the size of the mute disc
    /// and the toggle, so change them together.
    /// </summary>
    const float RowHeight = 112;
    const float NameWidth = 400;

    /// <summary>A panel of its own size, centred until it is placed elsewhere.</summary>
    public static GameplaySettingsController Build(Widget parent)
    {
        var frame = parent.Panel().Named("Settings").Centred(Width, Height).Blocking();
        var tabs = frame.With(new SettingsMenuTabsController());
        var game = Page(frame, tabs, "GAME", Icons.Bat);
        var sound = Page(frame, tabs, "SOUND", Icons.Sound);
        var picture = Page(frame, tabs, "PICTURE", Icons.Eye);
        // Index 0 is GAME because its page was added first; the list has to be filled by now.
        tabs.ActivateTab(0);

        var difficulty = Row(game, 0, "DIFFICULTY", "How exact your timing must be").Radios("Difficulty", ["EASY", "NORMAL", "HARD"]);
        difficulty.enableDefaultSelection = false;
        return frame.With(new GameplaySettingsController
        {
            gameDifficulty = difficulty,
            cameraModeSelector = CameraChoice(Row(game, 1, "CAMERA", "How the ball is followed").Top(320, 0)),
            musicVolume = Volume(Row(sound, 0, "MUSIC", "In the menus"), "Music", Icons.Music),
            crowdVolume = Volume(Row(sound, 1, "CROWD", "Around the ground"), "Crowd", Icons.People),
            effectsVolume = Volume(Row(sound, 2, "EFFECTS", "Bat, ball and commentary"), "Effects", Icons.Microphone),
            resolutionChoices = Choices(Row(picture, 0, "RESOLUTION", "Lower runs faster"), "Resolution", GameSettings.resolutionOptions.Count),
            targetFPSChoices = Choices(Row(picture, 1, "FRAME RATE", "Pictures a second"), "Frame rate", GameSettings.fpsOptions.Count),
            texturesChoices = Choices(Row(picture, 2, "TEXTURES", "Detail of kits and grass"), "Textures", GameSettings.texturesOptions.Count),
            autoGraphicsAdjusment = picture.Toggle("AUTOMATIC RESOLUTION").Top(68, 3 * RowHeight + 22, -12),
        });
    }

    /// <summary>
    /// The column is the number of tabs already added, so the order of calls is the order on
    /// screen: GAME finds 0, SOUND 1 and PICTURE 2.
    /// </summary>
    static Box Page(Widget frame, SettingsMenuTabsController tabs, string name, Sprite icon)
    {
        // Has to match the number of calls in Build, since it sets each tab's share of the strip.
        const int pages = 3;
        var strip = frame.Group("Tab").Top(Spacing.CardHeader);
        var button = strip.Pressable(name, Shapes.Cap, Palette.Raised).Column(tabs.tabs.Count, pages, 4);
        var indicator = button.Image(Shapes.Cap, Palette.Royal);
        indicator.Block(Palette.Gold).Bottom(4);
        button.Image(icon).At(Anchor.Centre, -86, 2, 40, 40);
        button.Label(name, TextStyle.Heading with { Size = 38 }).At(Anchor.Centre, 58, 2, 210, 60);

        var page = frame.Group($"{name} page").Inset(48, Spacing.CardHeader + 40, 48, Spacing.Padding);
        tabs.tabs.Add(new SettingsMenuTabDetails(indicator.SceneObject, page.SceneObject, button));
        return page;
    }

    /// <summary>Writes a setting's name, and returns the box for its control.</summary>
    static Box Row(Widget page, int index, string name, string explanation)
    {
        var row = page.Group(name).Row(index, RowHeight);
        row.Label(name).At(Anchor.TopLeft, 0, 18, NameWidth, 40);
        row.Label(explanation, TextStyle.Note).At(Anchor.TopLeft, 0, 58, NameWidth, 32);
        // The inner group can be given its own height, as the camera row does with 320, while the
        // outer one keeps it clear of the name.
        return row.Group("Room").Inset(NameWidth, 20, 0, 24).Group("Control");
    }

    /// <summary>
    /// Makes one button for each index below the count, with a blank label. The button's own plate
    /// picture is passed on too, so that it can take the active or inactive colour.
    /// </summary>
    static UiGraphicsOptions Choices(Box room, string name, int count) => room.With(new UiGraphicsOptions
    {
        optionButtons = [.. Enumerable.Range(0, count).Select(i =>
        {
            var button = room.Pressable($"{name} {i}", Shapes.Rounded, Palette.Raised).Column(i, count, 12);
            return new UiGraphicsOption(button.SceneObject.Get<Picture>(), button.Label("", align: Align.Centre).Inset(8), button);
        })],
        activeButtonColor = Palette.Gold,
        activeTextColor = Palette.Ink,
        inactiveButtonColor = Palette.Raised,
        inactiveTextColor = Palette.Muted,
    });

    static UiAudioSlider Volume(Box room, string name, Sprite icon)
    {
        var mute = room.Pressable($"Mute {name}", Shapes.Disc, Palette.Raised).At(Anchor.Left, 0, 0, 68, 68);
        // Starts 20 beyond the mute disc. The pointer area reaches 24 past each end of the rail,
        // so the knob, 19 from centre to edge, is still inside it when it stands at an end.
        var grip = room.Group($"{name} volume").Inset(88, 0, 0, 0).With(new PointerArea());
        var (rail, fill) = grip.Bar();
        rail.Inset(24, 28, 24, 28);
        var knob = rail.Image(Shapes.Disc).Centred(38, 38);
        return room.With(new UiAudioSlider
        {
            handle = knob.With(new UiSliderHandle { sliderRail = rail.Box, fillArea = fill, grip = grip }),
            muteButton = mute,
            muteIconImage = mute.Image(icon).Centred(36, 36),
            inactiveMuteIconColor = Palette.Text,
        });
    }

    static GameCameraModeSelector CameraChoice(Box room)
    {
        // The enum's number picks the column, not the order of the list below, so the two modes
        // must be numbered 0 and 1.
        GameCameraModeOption Option(GameCameraMode mode, Sprite icon, string explanation)
        {
            var name = $"{mode}".ToUpperInvariant();
            var button = room.Pressable(name, Shapes.Rounded, Palette.Raised).Column((int)mode, 2, 12);
            button.Image(icon, Palette.Sky).At(Anchor.Top, 0, 40, 104, 104);
            button.Label(name, TextStyle.Heading, Align.Centre).Top(52, 160);
            button.Paragraph(explanation, TextStyle.Note, Align.Centre).Top(70, 220, 28);
            return new GameCameraModeOption(mode, button, button.Image(Shapes.Frame(4)));
        }

        return room.With(new GameCameraModeSelector
        {
            gameCameraModeOptions =
            [
                Option(GameCameraMode.Dynamic, Icons.Target, "Flies after the ball across the field"),
                Option(GameCameraMode.Telecast, Icons.Camera, "Pans and zooms from high in the stands"),
            ],
            activeModeImageColor = Palette.Gold,
            inactiveModeImageColor = Palette.Clear,
        });
    }
}
