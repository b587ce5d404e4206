/*
 * Assembles the squad editor: a scrolling list on the left, and on the right one of three views
 * for one, two or no selected players. Build creates the single and comparison views first,
 * because the UISquadController takes them in its constructor values, and then connects SWAP and
 * CLEAR to that controller. Rows are not made here; the controller gets a function that builds one
 * for a given position. The edit and start buttons are handed on in the record without an action.
 */
namespace Ostrevin.Content.Screens.Squads;

/// <summary>The squad screen, and the two buttons whose work belongs to whoever opens it.</summary>
public sealed record SquadPanel(UISquadController Squad, SinglePlayerViewController SinglePlayer, Button EditPlayer, Button StartMatch)
{
    const float ListWidth = 700, RowHeight = 46, RowGap = 4, HeadingHeight = 44;

    static readonly Dictionary<PlayerRole, Sprite> RoleIcons = new()
    {
        [PlayerRole.Batsman] = Icons.Bat,
        [PlayerRole.Bowler] = Icons.Ball,
        [PlayerRole.AllRounder] = Icons.Star,
        [PlayerRole.WicketKeeper] = Icons.Gloves,
    };

    /// <summary>Hidden until its controller's object is shown. The career's squad is no step on the way to a match.</summary>
    public static SquadPanel Build(Widget parent, BatsmenKitSelector kitShop, SquadEditMode mode = SquadEditMode.QuickMatch)
    {
        // The profile header takes the top of the screen, so the panel is moved down by half its
        // height to sit in the middle of the rest.
        var panel = parent.Group("Squad editor").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, 1800, 884).Hidden();
        var list = panel.Panel().Left(ListWidth).Blocking().ScrollView("Squad list").Inset(20, 14, 8, 14).content;
        Heading(list, "PLAYING XI", 0);
        // TopOf already allows for this heading above the first reserve, so taking its height off
        // gives the heading's own place.
        Heading(list, "RESERVES", TopOf(Team.PlayersInEleven) - HeadingHeight);

        var details = panel.Panel().Inset(ListWidth + 24, 0, 0, Spacing.ButtonHeight + 20).Blocking();
        var footer = panel.Group("Footer").Inset(ListWidth + 24, 0, 0, 0).Group("Buttons").Bottom(Spacing.ButtonHeight);
        (var single, var edit) = SinglePlayerPanel.Build(details, kitShop);
        (var pair, var swap, var clear) = ComparisonPanel.Build(details);
        var squad = panel.With(new UISquadController
        {
            makeRow = position => Stage.Build(() => Row(list, position)),
            scrollView = list,
            squadEditMode = mode,
            activeMenuColor = Palette.Royal,
            inactiveMenuColor = Palette.Raised,
            squadAttributePresenter = new(
                new(SquadPlayerSelectionType.Single, single), new(SquadPlayerSelectionType.Double, pair),
                    new(SquadPlayerSelectionType.None, Hint(details))),
        });
        swap.onClick += squad.SwapPlayers;
        clear.onClick += squad.ClearSelection;
        var start = footer.Button("START MATCH", style: ButtonStyle.Primary, icon: Icons.Play).Right(400);
        // In other modes the button is still made but switched off, so StartMatch is set in every
        // record returned.
        start.SceneObject.SetActive(mode == SquadEditMode.QuickMatch);
        return new(squad, single, edit, start);
    }

    /// <summary>
    /// Position counts from zero, and each row takes 50 with its gap. One heading lies above the
    /// eleven and two above the reserves. With eleven in the side, position 10 starts at 500 + 44 =
    /// 544 and position 11 at 550 + 88 = 638, leaving 594 for the RESERVES heading.
    /// </summary>
    static float TopOf(int position) => position * (RowHeight + RowGap) + HeadingHeight * (position < Team.PlayersInEleven ? 1 : 2);

    static void Heading(Box list, string title, float y)
    {
        var heading = list.Group(title).Top(HeadingHeight, y);
        heading.Label(title, TextStyle.Caption, colour: Palette.Gold).Left(300, 12);
        // BAT and BOWL use the same width and right offsets as the averages in Row; change both
        // places together or the columns part.
        heading.Label("BAT", TextStyle.Caption, Align.Centre).Right(84, 96);
        heading.Label("BOWL", TextStyle.Caption, Align.Centre).Right(84, 8);
    }

    static SinglePlayerSquadMenuItem Row(Box list, int position)
    {
        // Starts in the colour the controller is given for inactive rows, so a new row looks
        // unselected.
        var row = list.Pressable($"Squad row {position + 1}", Shapes.Rounded, Palette.Raised).Top(RowHeight, TopOf(position));
        row.Label($"{position + 1}", TextStyle.Caption, Align.Centre).Left(48, 4);
        return row.With(new SinglePlayerSquadMenuItem
        {
            button = row,
            background = row.SceneObject.Get<Picture>(),
            roleIcon = row.Image(Icons.Bat, Palette.Sky).At(Anchor.Left, 56, 0, 28, 28),
            roleIcons = RoleIcons,
            playerName = row.Label("", TextStyle.Strong with { Size = 28 }).Inset(100, 2, 190, 2),
            battingAverage = row.Label("", TextStyle.Data, Align.Centre).Right(84, 96),
            bowlingAverage = row.Label("", TextStyle.Data, Align.Centre).Right(84, 8),
        });
    }

    static NoPlayerViewController Hint(Widget details)
    {
        var hint = details.Group("Nobody selected").Hidden();
        hint.Image(Icons.People, Palette.Rule).At(Anchor.Centre, 0, 130, 190, 190);
        hint.Label("SELECT A PLAYER", TextStyle.Heading, Align.Centre).At(Anchor.Centre, 0, -20, 700, 60);
        hint.Paragraph("Select one player to train or edit him.\nSelect two to compare them and swap their places.", align: Align.Centre,
            colour: Palette.Muted)
            .At(Anchor.Centre, 0, -130, 800, 120);
        return hint.With(new NoPlayerViewController());
    }
}
