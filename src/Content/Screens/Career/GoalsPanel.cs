/*
 * Builds the hidden goals screen and attaches a SeasonGoalsListing that receives the goals, the
 * scroll content and a row factory. No row exists when Build returns: one is made when makeRow is
 * called with an index, and lands in the same scroll content that the listing holds. Each row
 * carries its own controller, which is given the labels, icon and bar fill to update.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The season's goals: what each asks, how far it has come and the coins it pays.</summary>
public static class GoalsPanel
{
    const float Width = 1400, Height = 884, RowHeight = 132, RowGap = 12;

    public static Canvas Build(SeasonGoalsDisplayController goals)
    {
        var screen = Ui.Screen("Goals panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var card = screen.Panel().Named("Season goals").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).Blocking().SlidesIn(0, -30);
        var empty = card.Paragraph("Goals are set when a league season begins.", align: Align.Centre, colour: Palette.Muted)
            .At(Anchor.Centre, 0, 0, 900, 60);
        var list = card.ScrollView("Goals").Inset(Spacing.Padding).content;
        screen.With(new SeasonGoalsListing
        {
            goals = goals,
            makeRow = index => Stage.Build(() => Row(list, index)),
            listingContainer = list,
            incompleteGoalIcon = Icons.Target,
            completedGoalIcon = Icons.Check,
            emptyNotice = empty.SceneObject,
        });
        return screen;
    }

    static SingleGoalDisplayController Row(Box list, int index)
    {
        // The index counts from zero and sets both name and position: index 2 is "Goal 3", 2 *
        // (132 + 12) = 288 from the top.
        var row = list.Panel(Palette.Raised).Named($"Goal {index + 1}").Top(RowHeight, index * (RowHeight + RowGap));
        var icon = row.Image(Icons.Target, Palette.Gold).At(Anchor.Left, 28, 0, 64, 64);
        var label = row.Label("", TextStyle.Strong).Inset(120, 16, 260, 70);
        // The two parts of the bar go separate ways: the track is placed in the row, while the
        // fill is what the controller gets as the progress.
        var (track, fill) = row.Bar(Palette.Gold);
        track.At(Anchor.BottomLeft, 120, 34, 760, 14);
        // Starts at 900 because the track runs from 120 to 880.
        var progress = row.Label("", TextStyle.Caption).At(Anchor.BottomLeft, 900, 22, 300, 40);
        var coins = row.Label("", TextStyle.Heading with { Size = 40 }, Align.Right, Palette.Gold).At(Anchor.Right, 90, 0, 200, 60);
        row.Image(Artwork.Coin).At(Anchor.Right, 28, 0, 48, 48);
        return row.With(new SingleGoalDisplayController { label = label, progressLabel = progress, coinRewards = coins, progressPercentage = fill, icon = icon });
    }
}
