/*
 * Builds the nets menu and the buttons for play as two screens under one new owner object. The
 * menu's buttons reach PractiseMenuController through its instance when clicked, because they are
 * made before that controller is added. Mode, Setting and PlayerChoice each build one kind of row
 * and return the component the controllers need. PreviewCaption is separate: it makes a hidden
 * screen of its own, which the caller keeps and shows.
 */
namespace Ostrevin.Content.Screens.Practice;

/// <summary>The menu of the nets, down the left so that the net shows beside it, and the two buttons shown during play.</summary>
public static class PracticeScreens
{
    const float Width = 760f, Height = 910f, RowHeight = 62f, RowGap = 10f, PlayerHeight = 84f;

    public static void Build(PractiseSpawner spawner, ProfileDisplayController header)
    {
        var owner = new SceneObject("Nets menu");
        var screen = Ui.Screen("Nets settings", SortOrders.Menu, owner.Transform);
        var card = screen.Card("PRACTICE NETS", Width, Height, Icons.Net);
        // Places the card's frame at the left edge and repeats the size given to Card, so the two
        // must change together.
        card.Frame.At(Anchor.Left, Spacing.Margin, 0, Width, Height);
        var body = card.Body;

        var modes = body.Group("Modes").Top(Spacing.ButtonHeight);
        // Five rows of 62 with gaps of 10 make 360. The second player row ends at 194 + 84 = 278,
        // so starting at 300 leaves 22 free. The bowling group takes the same place, and each is
        // handed to its own mode as extendedOptions.
        var batting = body.Group("Batting settings").Top(5 * (RowHeight + RowGap), 300);
        var bowling = body.Group("Bowling settings").Top(5 * (RowHeight + RowGap), 300);
        // The selectors are passed by position, so swapping two rows here would also swap the
        // settings they change, whatever their labels say.
        owner.Add(new PractiseMenuInputController
        {
            battingOptions = new(
                Setting(batting, 0, "BATTING HAND"), Setting(batting, 1, "BOWLER TYPE"), Setting(batting, 2, "BOWLING ARM"),
                Setting(batting, 3, "LENGTH"), Setting(batting, 4, "LINE")),
            bowlingOptions = new(
                Setting(bowling, 0, "BATTING HAND"), Setting(bowling, 1, "BOWLER TYPE"), Setting(bowling, 2, "BOWLING ARM"),
                Setting(bowling, 3, "BATSMAN'S SHOT"), Setting(bowling, 4, "BOWLING SIDE")),
        });

        var actions = body.Group("Actions").Bottom(Spacing.ButtonHeight);
        // The lambda defers the lookup of the instance to the click. Passing the method directly
        // would read the instance now, before the controller is added below.
        actions.Button("EXIT", () => PractiseMenuController.instance.ExitPractise(), icon: Icons.Back).Column(0, 2, Spacing.Gap);
        actions.Button("START", () => PractiseMenuController.instance.StartPractise(), ButtonStyle.Primary, Icons.Play).Column(1, 2, Spacing.Gap);

        var inPlay = Ui.Screen("Nets buttons", SortOrders.Hud, owner.Transform);
        // The second player row starts at 100 + 84 + 10 = 194. In play, the preview button's 92 is
        // the pause button's 76 plus a gap of 16, and both are centred 76 from the top.
        // StartTrajectoryPreview can be bound directly because the spawner is already at hand.
        owner.Add(new PractiseMenuController
        {
            practiseSpawner = spawner,
            menu = screen.SceneObject,
            profile = header.SceneObject,
            inGameMenu = inPlay.SceneObject,
            practiseModeOptions = [Mode(modes, PractiseMode.Batting, Icons.Bat, batting), Mode(modes, PractiseMode.Bowling, Icons.Ball, bowling)],
            batsmanSelector = PlayerChoice(screen, body, PractisePlayerType.Batsman, y: 100),
            bowlerSelector = PlayerChoice(screen, body, PractisePlayerType.Bowler, y: 100 + PlayerHeight + RowGap),
            pauseButton = inPlay.IconButton("Pause", Icons.Pause, () => PractiseMenuController.instance.PauseGame(), ButtonStyle.Glass)
                .At(Anchor.TopRight, Spacing.Margin, 38, 76, 76),
            previewButton = inPlay.Button("TRACK BALL", spawner.StartTrajectoryPreview, ButtonStyle.Glass, Icons.Eye)
                .At(Anchor.TopRight, Spacing.Margin + 92, 42, 320, 68),
        });
        header.screenToCover = () => screen.SceneObject;
    }

    public static SceneObject PreviewCaption()
    {
        var screen = Ui.Screen("Ball path caption", SortOrders.Broadcast).Hidden();
        screen.Tag("BALL TRACKING", Palette.Royal, TextStyle.Heading).Plate.At(Anchor.Bottom, 0, 70, 440, 76);
        return screen.SceneObject;
    }

    /// <summary>
    /// Makes one mode button and bundles it with the settings group that belongs to it.
    /// </summary>
    static PractiseModeOption Mode(Box row, PractiseMode mode, Sprite icon, Box settings)
    {
        var name = mode.ToString().ToUpperInvariant();
        // The enum's value picks the column, so the two modes must be 0 and 1 to fill the two
        // places. The button starts in Raised, the first of the inactive colours.
        var button = row.Pressable(name, Shapes.Slant, Palette.Raised).Column((int)mode, 2, Spacing.Gap);
        return new PractiseModeOption
        {
            practiseMode = mode,
            button = button,
            background = button.SceneObject.Get<Picture>(),
            icon = button.Image(icon).At(Anchor.Left, 56, 0, 40, 40),
            title = button.Label(name, TextStyle.Heading).Inset(112, 0, 0, 0),
            extendedOptions = settings.SceneObject,
            activeColors = (Palette.Text, Palette.Ink),
            inactiveColors = (Palette.Raised, Palette.Muted),
        };
    }

    static OptionsInputController Setting(Box list, int index, string name)
    {
        var row = list.Group($"{name} row").Row(index, RowHeight, RowGap);
        row.Label(name, TextStyle.Caption).Left(260, 4);
        // The label takes 260 from the left after an offset of 4 and the selector 430 from the
        // right, so a body narrower than 694 would make them overlap.
        return row.Selector(name).Right(430);
    }

    /// <summary>
    /// Adds the chosen player's row to the card's body, but puts the list's scrim and card on the
    /// whole screen. Both start hidden and are handed to the PlayerDropdownController.
    /// </summary>
    static PlayerSelectionController PlayerChoice(Canvas screen, Box body, PractisePlayerType role, float y)
    {
        var chosen = PlayerRow(body, role, $"Choose {role}").Top(PlayerHeight, y);
        chosen.Image(Icons.Down, Palette.Muted).At(Anchor.Right, 14, 0, 30, 30);

        var overlay = screen.Block(Palette.Scrim).Hidden().With(new DropdownOverlayBehaviour());
        var card = screen.Card(role.ToString().ToUpperInvariant(), Width, 860, Icons.People);
        var list = card.Body.ScrollView($"{role} list").content;
        // The rowHeight given is 84 + 10 = 94, the step at which createRow places its rows, so row
        // 3 starts at 282. The two must change together or the list's reckoning will not match its
        // rows.
        return screen.With(new PlayerSelectionController
        {
            practisePlayerType = role,
            selectedPlayerDisplay = chosen,
            playerDropdownController = screen.With(new PlayerDropdownController
            {
                contentArea = list,
                rowHeight = PlayerHeight + RowGap,
                createRow = index => PlayerRow(list, role, "Player").Row(index, PlayerHeight, RowGap),
                dropdownMenu = card.Frame.Blocking().Hidden().SceneObject,
                dropdownOverlay = overlay,
            }),
        });
    }

    static PlayerDropdownOption PlayerRow(Widget parent, PractisePlayerType role, string name)
    {
        var button = parent.Pressable(name, Shapes.Rounded, Palette.Raised);
        button.Image(role == PractisePlayerType.Batsman ? Icons.Bat : Icons.Ball, Palette.Sky).At(Anchor.Left, 22, 0, 42, 42);
        // The texts keep 140 clear on the right, where the average takes 80 at an offset of 58,
        // which is 138 in all.
        return button.With(new PlayerDropdownOption
        {
            practisePlayerType = role,
            button = button,
            playerName = button.Label("", TextStyle.Strong).Inset(86, 6, 140, 36),
            playerAttribue = button.Label("", TextStyle.Caption).Inset(86, 46, 140, 8),
            playerSkillAverage = button.Label("", TextStyle.Heading, Align.Right, Palette.Gold).Right(80, 58),
        });
    }
}
