/*
 * Builds the page for setting up a tournament and returns its hidden screen. Build lays out the
 * choices on the left and the preview on the right, then passes every changing piece to one
 * NewTournamentUIController, along with the tournament and menu controllers from the caller. The
 * choosing and starting are left to that controller, so no button or selector is connected here.
 */
namespace Ostrevin.Content.Screens.Tournaments;

/// <summary>A new tournament: the kind, the side and the overs on the left; the trophy, the format and the opposition on the right.</summary>
public static class CreatePanel
{
    /// <summary>
    /// OppositionTop is a fixed distance that puts the opposition under the three fields; a fourth
    /// field would need it moved.
    /// </summary>
    const float Width = 1760, Height = 884, ChoicesWidth = 900, OppositionTop = 310;
    const int Crests = 7;

    public static Canvas Build(SingleTournamentController tournaments, MenuFlowController flow)
    {
        var screen = Ui.Screen("New tournament panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var page = screen.Group("Page").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).SlidesIn(0, -30);
        var choices = page.Card("YOUR TOURNAMENT", ChoicesWidth, Height, Icons.Trophy);
        choices.Frame.Left(ChoicesWidth);
        var rows = choices.Body.Group("Rows").Inset(0, 0, 0, Spacing.ButtonHeight + Spacing.Gap);
        var kind = NewCareerPanel.Field(rows, 0, "KIND").Selector("KIND");
        var sideRow = NewCareerPanel.Field(rows, 1, "SIDE");
        var side = sideRow.Selector("SIDE");
        // Leaves 120 on the right for the side's crest, which is 100 wide, and a space of 20.
        side.Inset(0, 0, 120, 0);
        var sideCrest = sideRow.Image(null).At(Anchor.Right, 0, 0, 100, 100);
        var overs = NewCareerPanel.Field(rows, 2, "OVERS").Selector("OVERS");

        var opposition = rows.Group("Opposition").Inset(0, OppositionTop, 0, 0);
        opposition.Label("OPPOSITION", TextStyle.Strong with { Size = 28 }, colour: Palette.Muted).Top(40, 0, 8);
        var cup = opposition.Group("Cup opposition").Inset(0, 60, 0, 0);
        // Four crests to a row, by remainder and whole division: crest 5 is in column 1 of row 1,
        // at 208 across and 135 down. Seven fill one row and three places of the next.
        var crests = Enumerable.Range(0, Crests).Select(i => cup.Image(null).At(Anchor.TopLeft, 8 + i % 4 * 200, i / 4 * 135, 120, 120)).ToArray();
        // Takes the same space as the cup's crests and starts hidden. The controller holds both
        // groups, and they would overlap if both were shown.
        var series = opposition.Group("Series opposition").Inset(0, 60, 0, 0).Hidden();
        var opponent = series.Selector("OPPONENT").At(Anchor.TopLeft, 0, 20, 620, 80);
        var opponentCrest = series.Image(null).At(Anchor.TopRight, 20, 0, 130, 130);

        var start = choices.Body.Button("START", style: ButtonStyle.Primary, icon: Icons.Play).At(Anchor.BottomRight, 0, 0, 440, Spacing.ButtonHeight);

        var preview = page.Panel().Named("Preview").Inset(ChoicesWidth + Spacing.Gap * 2, 0, 0, 0).Blocking();
        preview.Image(Shapes.Glow, Palette.Royal).Top(300);
        // The picture is inset by 4, so the panel behind shows as a thin border. It has no image
        // until one is supplied.
        var trophy = preview.Panel(Palette.Surface).At(Anchor.Top, 0, Spacing.Padding, 440, 440).Image(null).Inset(4);
        var format = preview.Paragraph("", TextStyle.Body with { Size = 30 }, Align.Centre).Inset(Spacing.Padding, 500, Spacing.Padding, Spacing.Padding);

        var generator = Trophy.AddGenerator(screen, out _);
        screen.With(new NewTournamentUIController
        {
            tournamentType = kind,
            oversPerInning = overs,
            userTeam = side,
            oppositionTeamSelect = opponent,
            trophyPreviewGenerator = generator,
            previewImage = trophy,
            userTeamLogo = sideCrest,
            opponentLogo = opponentCrest,
            formatLine = format,
            oppositionPreviewCup = cup.SceneObject,
            teamImages = crests,
            oppositionPreviewBilateral = series.SceneObject,
            startTournament = start,
            tournaments = tournaments,
            flow = flow,
        });
        return screen;
    }
}
