/*
 * Builds the tournament list screen, hidden at first, and hands its pieces to a
 * TournamentListingUIController. Build lays out the page, the notice for an empty list and the
 * delete question, but makes no rows: it passes on makeRow, which runs Row for a zero-based place
 * whenever it is called. A row's labels and pictures start blank and are reached through the
 * TournamentListItem that Row attaches to it.
 */
namespace Ostrevin.Content.Screens.Tournaments;

/// <summary>The saved tournaments, a row each, with NEW TOURNAMENT below and the question before one is deleted.</summary>
public static class ListingPanel
{
    const float Width = 1400, Height = 884, RowHeight = 150, RowGap = 14;

    public static Canvas Build(SingleTournamentController tournaments, MenuFlowController flow)
    {
        var screen = Ui.Screen("Tournaments panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var page = screen.Group("Page").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).SlidesIn(0, -30);
        // The bottom inset keeps a strip as high as the button plus a gap clear of the card. NEW
        // TOURNAMENT stands in that strip, so the two must change together.
        var card = page.Panel().Named("Tournaments").Inset(0, 0, 0, Spacing.ButtonHeight + Spacing.Gap).Blocking();
        var empty = card.Paragraph("No tournaments yet", TextStyle.Heading, Align.Centre, Palette.Muted).At(Anchor.Centre, 0, 0, 900, 80);
        var list = card.ScrollView("Tournament list").Inset(Spacing.Padding, Spacing.Padding, 12, Spacing.Padding).content;
        page.Button("NEW TOURNAMENT", () => flow.NavigateToMenu(MenuRole.TournamentCreate), ButtonStyle.Primary, Icons.Plus)
            .At(Anchor.BottomRight, 0, 0, 480, Spacing.ButtonHeight);

        var generator = Trophy.AddGenerator(screen, out _);
        // Taken apart by position. Confirm and cancel are both Buttons, so swapping them would
        // still compile and would make KEEP IT the answer that deletes.
        var (question, text, confirm, cancel) = DeleteQuestion(screen);
        screen.With(new TournamentListingUIController
        {
            tournamentController = tournaments,
            flow = flow,
            trophyPreviewGenerator = generator,
            makeRow = place => Stage.Build(() => Row(list, place)),
            listingContainer = list,
            emptyNotice = empty.SceneObject,
            deleteQuestion = question,
            deleteQuestionText = text,
            confirmDelete = confirm,
            cancelDelete = cancel,
        });
        return screen;
    }

    /// <summary>
    /// Rows are placed by arithmetic, not by a layout: place 2 starts at 2 * (150 + 14) = 328 from
    /// the top of the list, under the name "Tournament 3".
    /// </summary>
    static TournamentListItem Row(Box list, int place)
    {
        var row = list.Pressable($"Tournament {place + 1}", Shapes.Rounded, Palette.Raised).Top(RowHeight, place * (RowHeight + RowGap));
        var trophy = row.Panel(Palette.Surface).At(Anchor.Left, 14, 0, 122, 122).Image(null).Inset(3);
        var name = row.Label("", TextStyle.Heading with { Size = 38 }).At(Anchor.TopLeft, 160, 16, 560, 52);
        var overs = row.Label("", TextStyle.Caption).At(Anchor.TopLeft, 160, 74, 150, 34);
        var crests = row.Group("Crests").At(Anchor.Left, 740, 0, 220, 110);
        // The centred crest covers 60 to 160 of the group's 220, and so overlaps the host's (0 to
        // 100) and the guest's (120 to 220). Showing all three at once would draw one over
        // another.
        var user = crests.Image(null).At(Anchor.Centre, 0, 0, 100, 100);
        var host = crests.Image(null).At(Anchor.Left, 0, 0, 100, 100);
        var guest = crests.Image(null).At(Anchor.Right, 0, 0, 100, 100);
        var progress = row.Group("Progress").At(Anchor.BottomLeft, 160, 24, 560, 44);
        var (track, fill) = progress.Bar(Palette.Gold);
        track.At(Anchor.Bottom, 0, 0, 560, 10);
        var stage = row.Label("", TextStyle.Strong with { Size = 26 }, colour: Palette.Gold).At(Anchor.TopLeft, 320, 72, 400, 36);
        var delete = row.IconButton($"Delete tournament {place + 1}", Icons.Close, style: ButtonStyle.Danger).At(Anchor.Right, 24, 0, 84, 84);
        return row.With(new TournamentListItem
        {
            open = row,
            deleteTournament = delete,
            trophyPreview = trophy,
            tournamentProgress = fill,
            tournamentName = name,
            overs = overs,
            progressLabel = stage,
            userTeam = user,
            hostLogo = host,
            guestLogo = guest,
        });
    }

    /// <summary>
    /// Makes the question without wording or click handlers. The controller receives the overlay,
    /// the empty paragraph and both buttons.
    /// </summary>
    static (SceneObject Question, Label Text, Button Confirm, Button Cancel) DeleteQuestion(Canvas screen)
    {
        var overlay = screen.Group("Delete question").Hidden();
        overlay.Scrim();
        var card = overlay.Card("DELETE TOURNAMENT?", 860, 400, Icons.Close);
        card.Frame.SlidesIn(0, -40);
        var text = card.Body.Paragraph("");
        var answers = card.Body.Group("Answers").Bottom(Spacing.ButtonHeight);
        var cancel = answers.Button("KEEP IT", style: ButtonStyle.Primary).Column(0, 2, Spacing.Gap);
        var confirm = answers.Button("DELETE", style: ButtonStyle.Danger).Column(1, 2, Spacing.Gap);
        return (overlay.SceneObject, text, confirm, cancel);
    }
}
