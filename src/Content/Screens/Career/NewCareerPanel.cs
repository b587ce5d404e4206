/*
 * Builds the hidden screen on which a career is started, and shares its row layout with the club
 * settings through Field. The controls are split between two owners: the league, overs and league
 * crest are bound to the TournamentSelector passed in, while the name, club crest and start button
 * go to a CareerTeamSelector on the screen. That one is also given the selector, which is how it
 * can reach the league side.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The first screen of a career: the club's name and crest, its league and the length of its matches.</summary>
public static class NewCareerPanel
{
    const float Width = 1200, Height = 820, RowHeight = 100, LeagueCrestSize = 160;

    public static Canvas Build(TournamentSelector selector, IReadOnlyList<LogoOption> logos, IReadOnlyList<int> overs)
    {
        var screen = Ui.Screen("New career panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var card = screen.Card("FOUND YOUR CLUB", Width, Height, Icons.Shield);
        // Places the card's frame again at the same size, lower by half the profile header's
        // height, which centres it in the space a header at the top leaves.
        card.Frame.At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).SlidesIn(0, -30);
        var rows = card.Body.Group("Rows").Inset(0, 0, 0, Spacing.ButtonHeight + Spacing.Gap);

        var name = Field(rows, 0, "CLUB NAME").TextEntry("Club name");
        // The extra half place above and below makes room for the 150-high crest, which is taller
        // than its 80-high row.
        var crest = Field(rows, 1.5f, "CREST");
        var previous = crest.IconButton("Crest previous", Icons.Previous, style: ButtonStyle.Normal).At(Anchor.Left, 0, 0, 72, 72);
        var next = crest.IconButton("Crest next", Icons.Next, style: ButtonStyle.Normal).At(Anchor.Right, 0, 0, 72, 72);
        var logo = crest.Image(null).At(Anchor.Centre, 0, 0, 150, 150);

        var leagueRow = Field(rows, 3, "LEAGUE");
        // No choices are passed here, unlike the overs below; the control is handed to the
        // selector through Bind.
        var league = leagueRow.Selector("LEAGUE");
        var oversInput = Field(rows, 4, "OVERS").Selector("OVERS", [.. overs.Select(count => $"{count}")]);

        // The chosen league's crest stands in the room below the choices, beside the start.
        var leagueCrest = card.Body.Image(null).Named("League crest").At(Anchor.BottomLeft, 280, 0, LeagueCrestSize, LeagueCrestSize);
        var start = card.Body.Button("START CAREER", style: ButtonStyle.Primary, icon: Icons.Play).At(Anchor.BottomRight, 0, 0, 440, Spacing.ButtonHeight);
        // CareerTeamSelector is not given these three controls, so leaving this call out would
        // leave them with no owner.
        selector.Bind(league, oversInput, leagueCrest);
        screen.With(new CareerTeamSelector
        {
            teamName = name,
            logos = logos,
            tournamentSelector = selector,
            teamLogo = logo,
            nextLogoButton = next,
            lastLogoButton = previous,
            startButton = start,
        });
        return screen;
    }

    /// <summary>A labelled row; returns the room for its control.</summary>
    public static Box Field(Widget rows, float place, string name)
    {
        // A row is 80 high in a step of 100, which leaves 20 between whole places. Fractions are
        // allowed: place 1.5 starts at 150.
        var row = rows.Group($"{name} row").Top(RowHeight - 20, place * RowHeight);
        row.Label(name, TextStyle.Strong with { Size = 28 }, colour: Palette.Muted).Left(260, 8);
        // The control starts 20 past the 260-wide label and stretches to the row's right edge.
        return row.Group("Control").Inset(280, 0, 0, 0);
    }
}
