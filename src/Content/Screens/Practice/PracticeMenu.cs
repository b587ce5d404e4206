/*
 * Builds the practice menu and the screen shown during play, and puts their controllers on the
 * owner passed in. Both screens are made before the PractiseMenuController, which takes their
 * scene objects, and the buttons that call its methods come after it. Setting makes one row of
 * options, while Selector joins a player row to a hidden list whose rows come from the same
 * PlayerRow. Build returns the ball path button and its caption for the caller to control.
 */
namespace Ostrevin.Content.Screens.Practice;

/// <summary>The menu of the nets, and the two buttons that stay on screen during practice.</summary>
public static class PracticeMenu
{
    const float RowHeight = 76f, SettingHeight = 62f;

    public static (Button Preview, SceneObject PreviewCaption) Build(SceneObject owner, ProfileDisplayController header)
    {
        var screen = Ui.Screen("Practice menu", SortOrders.Menu);
        screen.Scrim();
        var card = screen.Card("PRACTICE NETS", 1320, 760, Icons.Net);
        var modes = card.Body.Tabs("Practice mode", "BATTING", "BOWLING").Top(68);
        var (players, settings) = (card.Body.Group("Players").Column(0, 2, 48), card.Body.Group("Settings").Column(1, 2, 48));
        // Both groups take the same place, and each is tied to its mode in
        // practiseModeExtendedOptions below. Five rows of 62 with gaps of 14 need 366, which fits
        // the 400 given.
        var (batting, bowling) = (settings.Group("Batting").Top(400, 96), settings.Group("Bowling").Top(400, 96));
        // The selectors are passed by position, so their order decides which setting each one
        // changes. The first three match in both modes and the last two differ.
        owner.Add(new PractiseMenuInputController
        {
            battingOptions = new(Setting(batting, 0, "BATSMAN"), Setting(batting, 1, "BOWLER"), Setting(batting, 2, "ARM"), Setting(batting, 3, "LENGTH"), Setting(batting, 4, "LINE")),
            bowlingOptions = new(Setting(bowling, 0, "BATSMAN"), Setting(bowling, 1, "BOWLER"), Setting(bowling, 2, "ARM"), Setting(bowling, 3, "SHOT"), Setting(bowling, 4, "SIDE")),
        });

        var playing = Ui.Screen("Practice buttons", SortOrders.Hud);
        var menu = owner.Add(new PractiseMenuController
        {
            menu = screen.SceneObject,
            inGameMenu = playing.SceneObject,
            profile = header.SceneObject,
            practiseModeExtendedOptions = [new(PractiseMode.Batting, batting.SceneObject), new(PractiseMode.Bowling, bowling.SceneObject)],
            batsmanSelector = Selector(owner, screen, players, PractisePlayerType.Batsman, 96),
            bowlerSelector = Selector(owner, screen, players, PractisePlayerType.Bowler, 250),
        });
        header.screenToCover = () => screen.SceneObject;
        // The tab's index is cast straight to PractiseMode, so the tabs must stay in the order of
        // the enum's values.
        modes.onValueChange += option => menu.OnPractiseModeSelected((PractiseMode)option.value);
        card.Body.Button("EXIT", menu.ExitPractise, icon: Icons.Back).At(Anchor.BottomLeft, 0, 0, 260, Spacing.ButtonHeight);
        card.Body.Button("START", menu.StartPractise, ButtonStyle.Primary, Icons.Play).At(Anchor.BottomRight, 0, 0, 360, Spacing.ButtonHeight);

        playing.IconButton("Pause", Icons.Pause, menu.PauseGame, ButtonStyle.Glass).At(Anchor.TopRight, Spacing.Margin, Spacing.Margin, 84, 84);
        // The spawner is looked up at each click, so it need not exist yet when the menu is built.
        var preview = playing.Button("BALL PATH", () => PractiseSpawner.instance.StartTrajectoryPreview(), ButtonStyle.Glass, Icons.Eye)
            .At(Anchor.TopRight, Spacing.Margin + 104, Spacing.Margin + 10, 270, 64);
        return (preview, playing.Tag("BALL PATH", Palette.Royal, TextStyle.Heading).Plate.At(Anchor.Bottom, 0, 80, 360, 72).Hidden().SceneObject);
    }

    static OptionsInputController Setting(Widget column, int index, string name)
    {
        var row = column.Group(name).Row(index, SettingHeight, 14);
        row.Label(name, TextStyle.Caption).Left(140);
        // The column's name goes in front because both columns have a BATSMAN, BOWLER and ARM row.
        // This gives "Batting ARM" and "Bowling ARM" instead of one name twice.
        return row.Selector($"{column.Name} {name}").Inset(140, 0, 0, 0);
    }

    /// <summary>
    /// Builds the row showing the chosen player and the list to choose from, then joins them
    /// through two controllers on the owner. It runs once for each role, so each has its own list
    /// and scrim.
    /// </summary>
    static PlayerSelectionController Selector(SceneObject owner, Widget screen, Widget column, PractisePlayerType type, float top)
    {
        column.Label(type.ToString().ToUpperInvariant(), TextStyle.Caption).Top(36, top);
        var display = PlayerRow(column, type, Palette.Royal).Named($"Choose {type}").Top(RowHeight + 12, top + 40);
        display.Image(Icons.Down).At(Anchor.Right, 16, 0, 32, 32);

        // Hangs on the screen and not on the column, so the scrim and card are not confined to one
        // half of the menu. The list starts hidden.
        var dropdown = screen.Group($"{type} list").Hidden();
        var overlay = dropdown.Scrim().With(new DropdownOverlayBehaviour());
        var list = dropdown.Card($"CHOOSE A {type}".ToUpperInvariant(), 700, 820, Icons.People).Body.ScrollView("Players");
        // List rows are made on request by rowTemplate, which places each by its index and
        // alternates the colours: places 0, 2 and 4 are Raised, 1 and 3 are Surface.
        return owner.Add(new PlayerSelectionController
        {
            practisePlayerType = type,
            selectedPlayerDisplay = display,
            playerDropdownController = owner.Add(new PlayerDropdownController
            {
                contentArea = list.content,
                dropdownMenu = dropdown.SceneObject,
                dropdownOverlay = overlay,
                rowTemplate = place => PlayerRow(list.content, type, place % 2 == 0 ? Palette.Raised : Palette.Surface).Row(place, RowHeight),
            }),
        });
    }

    /// <summary>
    /// Used for the chosen player as well as the list, so a change here alters both. The texts
    /// start empty, and a type other than Batsman gets the ball icon.
    /// </summary>
    static PlayerDropdownOption PlayerRow(Widget parent, PractisePlayerType type, Color colour)
    {
        var row = parent.Pressable("Player", Shapes.Rounded, colour);
        row.Image(type == PractisePlayerType.Batsman ? Icons.Bat : Icons.Ball, Palette.Sky).At(Anchor.Left, 20, 0, 40, 40);
        return row.With(new PlayerDropdownOption
        {
            practisePlayerType = type,
            button = row,
            playerName = row.Label("", TextStyle.Strong).At(Anchor.Left, 80, 14, 380, 36),
            playerAttribue = row.Label("", TextStyle.Caption).At(Anchor.Left, 80, -17, 380, 28),
            playerSkillAverage = row.Label("", TextStyle.Heading, Align.Right, Palette.Gold).Right(80, 60),
        });
    }
}
