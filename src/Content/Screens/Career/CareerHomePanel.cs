namespace Ostrevin.Content.Screens.Career;

/// <summary>What the career's home screen is made of, for the scene to wire.</summary>
public sealed record CareerHome(NextGameController NextGame, Box TableSlot, Box BracketSlot, Box Tools);

/// <summary>
/// The career's home: the next match on the left, the table or the bracket on the right with the bag row's strip below it, and the
/// club's business below the match.
/// </summary>
public static class CareerHomePanel
{
    const float Width = 1800, Height = 884, MatchWidth = 1060, SideGap = 24, ToolRows = 2;

    /// <summary>The table and the bracket are drawn for 700 high, which leaves this much below them.</summary>
    const float StandingHeight = 700, BagStripHeight = Height - StandingHeight - Spacing.Gap;

    public static (Canvas Screen, CareerHome Home) Build()
    {
        var screen = Ui.Screen("Career panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var page = screen.Group("Page").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).SlidesIn(0, -30);
        var toolsHeight = ToolRows * Spacing.ButtonHeight + Spacing.Gap;
        var card = page.Panel().Named("Next match").Left(MatchWidth).Inset(0, 0, Width - MatchWidth, toolsHeight + Spacing.Gap * 2).Blocking();
        var tools = page.Group("Club").Left(MatchWidth).Inset(0, Height - toolsHeight, Width - MatchWidth, 0);
        var side = page.Group("Standing").Inset(MatchWidth + SideGap, 0, 0, Height - StandingHeight);
        var table = side.Group("Table slot");
        var bracket = side.Group("Bracket slot").Hidden();

        var nextMatch = card.Group("Next fixture");
        card.Image(Shapes.Glow, Palette.Royal).Top(260);
        var details = nextMatch.Label("", TextStyle.Heading, Align.Centre).Top(120, 26, 150);
        details.Wraps = true;
        var (homeLogo, homeName) = Club(nextMatch, Anchor.Left);
        var (awayLogo, awayName) = Club(nextMatch, Anchor.Right);
        nextMatch.Label("V", TextStyle.Hero with { Size = 96 }, Align.Centre, Palette.Gold).At(Anchor.Centre, 0, 40, 160, 120);
        var start = nextMatch.Button("START MATCH", style: ButtonStyle.Primary, icon: Icons.Play).At(Anchor.Bottom, 0, 96, 460, Spacing.ButtonHeight);
        var (track, fill) = card.Bar(Palette.Gold);
        track.At(Anchor.BottomLeft, Spacing.Padding + 140, 44, MatchWidth - 2 * Spacing.Padding - 140, 12);
        card.Label("SEASON", TextStyle.Caption).At(Anchor.BottomLeft, Spacing.Padding, 30, 120, 40);
        card.With(new TournamentProgressDisplayController { progressAmount = fill });
        var yours = nextMatch.Image(null).At(Anchor.TopLeft, Spacing.Padding, 26, 100, 100);
        var league = nextMatch.Image(null).Named("League crest").At(Anchor.TopRight, Spacing.Padding, 26, 100, 100);

        var nextSeason = card.Group("Next season").Hidden();
        nextSeason.Image(Icons.Trophy, Palette.Gold).At(Anchor.Centre, 0, 120, 160, 160);
        nextSeason.Label("PROMOTED!", TextStyle.Title, Align.Centre).At(Anchor.Centre, 0, -20, 800, 80);
        nextSeason.Paragraph("A new season awaits the club, a step up the ladder.", align: Align.Centre, colour: Palette.Muted)
            .At(Anchor.Centre, 0, -90, 800, 50);
        var startNextSeason = nextSeason.Button("NEXT SEASON", style: ButtonStyle.Primary, icon: Icons.Next)
            .At(Anchor.Bottom, 0, 96, 460, Spacing.ButtonHeight);

        var nextGame = screen.With(new NextGameController
        {
            homeTeamLogo = homeLogo,
            awayTeamLogo = awayLogo,
            animatedLogo = yours,
            leagueLogo = league,
            homeTeamName = homeName,
            awayTeamName = awayName,
            matchDetaisLabel = details,
            matchStartLabel = start.Caption(),
            nextMatch = nextMatch.SceneObject,
            nextSeason = nextSeason.SceneObject,
            pointsTableSlot = table.SceneObject,
            bracketSlot = bracket.SceneObject,
            startMatch = start,
            startNextSeason = startNextSeason,
        });
        return (screen, new(nextGame, table, bracket, tools));
    }

    /// <summary>Places the bag row, a screen of its own, over the strip below the table.</summary>
    public static T AtBagStrip<T>(this T widget)
        where T : Widget
    {
        const float width = Width - MatchWidth - SideGap;
        return widget.At(Anchor.Centre, (Width - width) / 2, -ProfileHeader.Height / 2 - (Height - BagStripHeight) / 2, width, BagStripHeight);
    }

    /// <summary>The place of a tool button: two rows of four.</summary>
    public static T Tool<T>(this T button, int index)
        where T : Widget
    {
        const float width = (MatchWidth - 3 * Spacing.Gap) / 4;
        return button.At(Anchor.TopLeft, index % 4 * (width + Spacing.Gap), index / 4 * (Spacing.ButtonHeight + Spacing.Gap), width,
            Spacing.ButtonHeight);
    }

    static (Picture Logo, Label Name) Club(Box card, Anchor side)
    {
        var club = card.Group("Club").At(side, 90, 30, 300, 360);
        var logo = club.Image(null).At(Anchor.Top, 0, 0, 260, 260);
        var name = club.Label("", TextStyle.Strong, Align.Centre).Bottom(80);
        name.Wraps = true;
        return (logo, name);
    }

    /// <summary>A count in a disc at the top right corner of the tool button of this place. Add it after the button.</summary>
    public static Label Badge(Box tools, int index)
    {
        var corner = tools.Group("Badge").Tool(index);
        var disc = corner.Image(Shapes.Pill, Palette.Bad).At(Anchor.TopRight, -10, -14, 64, 40);
        return disc.Label("", TextStyle.Caption with { Colour = Palette.Text }, Align.Centre).Inset(4, 2, 4, 2);
    }
}
