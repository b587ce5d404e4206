/*
 * Builds the page of the open tournament, with the match or the champion on the left and the
 * standings on the right. Build makes every alternative at once, laid over one another, and gives
 * them all to TournamentHomePageController, which holds what is needed to switch between them. The
 * table and bracket slots are left empty and returned in TournamentHome, so the scene must fill
 * them after Build. Side and Series make the repeated or self-contained pieces.
 */
namespace Ostrevin.Content.Screens.Tournaments;

/// <summary>What the tournament's page is made of, for the scene to wire: the places of the table and the bracket it borrows.</summary>
public sealed record TournamentHome(Box TableSlot, Box BracketSlot);

/// <summary>
/// The open tournament's page: its trophy and format and the next match on the left, with the notice when another tournament's
/// match is under way; where it stands on the right.
/// </summary>
public static class HomePanel
{
    /// <summary>
    /// The right column is 1800 - 1060 - 24 = 716 wide, which is exactly GroupTables.TableWidth.
    /// Changing Width, MatchWidth or SideGap alone would break that fit. StandingHeight is the 700
    /// that the stacked tables are scaled for.
    /// </summary>
    const float Width = 1800, Height = 884, MatchWidth = 1060, SideGap = 24, StandingHeight = 700, Top = 250;

    public static (Canvas Screen, TournamentHome Home) Build(SingleTournamentController tournaments, MenuFlowController flow, ProfilePageTitleController titleBar)
    {
        var screen = Ui.Screen("Tournament panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var page = screen.Group("Page").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).SlidesIn(0, -30);
        var card = page.Panel().Named("Tournament").Left(MatchWidth).Blocking();
        card.Image(Shapes.Glow, Palette.Royal).Top(260, Top);
        var trophy = card.Panel(Palette.Surface).At(Anchor.TopLeft, Spacing.Padding, Spacing.Padding, 200, 200).Image(null).Inset(3);
        var format = card.Paragraph("", TextStyle.Note with { Size = 28 }).At(Anchor.TopLeft, 260, 40, MatchWidth - 260 - Spacing.Padding, 190);

        var next = card.Group("Next fixture").Inset(0, Top, 0, 0);
        var details = next.Label("", TextStyle.Heading, Align.Centre).Top(110, 0, 150);
        // The line of match details may be long, so it is allowed to wrap within its height of
        // 110.
        details.Wraps = true;
        var (homeLogo, homeName) = Side(next, Anchor.Left);
        var (awayLogo, awayName) = Side(next, Anchor.Right);
        next.Label("V", TextStyle.Hero with { Size = 96 }, Align.Centre, Palette.Gold).At(Anchor.Centre, 0, 10, 160, 120);
        var start = next.Button("START MATCH", style: ButtonStyle.Primary, icon: Icons.Play).At(Anchor.Bottom, 0, 48, 460, Spacing.ButtonHeight);

        // The notice fills the bottom of the card from 24 to 194, over the place of START MATCH,
        // which begins at 48. It starts hidden.
        var notice = card.Panel(Palette.Ink).Named("Match under way").At(Anchor.Bottom, 0, 24, MatchWidth - 2 * Spacing.Padding, 170).Blocking().Hidden();
        notice.Image(Shapes.Frame(3), Palette.Gold);
        // The right inset of 330 keeps the text clear of GO THERE, which is 280 wide.
        var noticeText = notice.Paragraph("", TextStyle.Strong with { Size = 28 }).Inset(Spacing.Padding, 20, 330, 20);
        var goThere = notice.Button("GO THERE", style: ButtonStyle.Primary, icon: Icons.Next).At(Anchor.Right, Spacing.Padding, 0, 280, Spacing.ButtonHeight);

        // Covers the same area as the next fixture, from Top down, and starts hidden while the
        // fixture starts shown.
        var complete = card.Group("Complete").Inset(0, Top, 0, 0).Hidden();
        var champion = complete.Image(null).At(Anchor.Top, 0, 20, 260, 260);
        var championName = complete.Paragraph("", TextStyle.Heading, Align.Centre).At(Anchor.Top, 0, 300, 900, 120);
        var result = complete.Button("RESULT", style: ButtonStyle.Primary, icon: Icons.Trophy).At(Anchor.Bottom, 0, 48, 460, Spacing.ButtonHeight);

        var side = page.Group("Standing").Inset(MatchWidth + SideGap, 0, 0, Height - StandingHeight);
        // The table slot, group tables, bracket slot and series card all share this column, and
        // none is hidden here. The controller receives all four as its standings.
        var table = side.Group("Table slot");
        var groups = GroupTables.Stacked(side);
        var bracket = side.Group("Bracket slot");
        var (series, score, matches) = Series(side);

        var generator = Trophy.AddGenerator(screen, out _);
        screen.With(new TournamentHomePageController
        {
            tournaments = tournaments,
            flow = flow,
            titleBar = titleBar,
            trophyPreviewGenerator = generator,
            trophy = trophy,
            format = format,
            nextMatch = next.SceneObject,
            homeTeamLogo = homeLogo,
            awayTeamLogo = awayLogo,
            homeTeamName = homeName,
            awayTeamName = awayName,
            matchDetails = details,
            matchStartLabel = start.Caption(),
            startMatch = start,
            underWayNotice = notice.SceneObject,
            underWayText = noticeText,
            goThere = goThere,
            complete = complete.SceneObject,
            championLogo = champion,
            championName = championName,
            showResult = result,
            standings = new(table.SceneObject, groups.SceneObject, bracket.SceneObject, series, score, matches),
        });
        return (screen, new(table, bracket));
    }

    /// <summary>
    /// The 90 is measured inwards from whichever edge is given, so one set of numbers serves both
    /// clubs. On a card 1060 wide they end at 390 and begin again at 670, leaving 280 in the middle
    /// for the V.
    /// </summary>
    static (Picture Logo, Label Name) Side(Box card, Anchor side)
    {
        var club = card.Group("Side").At(side, 90, 10, 300, 330);
        var logo = club.Image(null).At(Anchor.Top, 0, 0, 240, 240);
        var name = club.Label("", TextStyle.Strong, Align.Centre).Bottom(80);
        name.Wraps = true;
        return (logo, name);
    }

    // The series' score and its three matches, in place of a table.
    static (SceneObject View, Label Score, Label[] Matches) Series(Box side)
    {
        var card = side.Panel().Named("Series").Blocking();
        card.Label("SERIES", TextStyle.Heading with { Size = 36 }).Top(60, 20, Spacing.Padding);
        var score = card.Label("", TextStyle.Title, Align.Centre, Palette.Gold).Top(90, 130, Spacing.Padding);
        // One raised strip for each match, 84 high and 100 apart. With three matches the last runs
        // from 480 to 564, inside the column's 700. The labels are returned, not the strips, as
        // only the text changes.
        var matches = Enumerable.Range(0, TournamentDraw.SeriesMatches)
            .Select(i => card.Panel(Palette.Raised).Top(84, 280 + i * 100, Spacing.Padding).Label("", TextStyle.Strong).Inset(28, 4, 28, 4)).ToArray();
        return (card.SceneObject, score, matches);
    }
}
