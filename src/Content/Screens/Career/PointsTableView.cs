/*
 * Builds the table's card, with its heads fixed and its rows made on demand by the controller's
 * makeRow. Heads and rows both lay out their figures with PlaceFigures, and both are inset by the
 * same padding, which keeps each head over its column. The columns are described once, in Figures,
 * and PointTableUI takes its cells from there by index.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The league's table: place, crest, club, then played, won, lost, points and net run rate.</summary>
public static class PointsTableView
{
    /// <summary>
    /// Rows start at 86 + 40 + 8 = 134, and eight of them take 8 * 64 + 7 * 6 = 554, so the last
    /// ends at 688 of the 700.
    /// </summary>
    const float RowHeight = 64, RowGap = 6, HeadsHeight = 40;

    /// <summary>
    /// The order is relied on in Row: cells 0 to 4 become played, won, lost, points and net run
    /// rate, and index 3 gets the stronger style. Change both together.
    /// </summary>
    static readonly (string Head, float Width)[] Figures = [("P", 60), ("W", 60), ("L", 60), ("PTS", 76), ("NRR", 116)];

    /// <summary>Fills its parent. Eight clubs fit in 716 by 700.</summary>
    public static PointsTableViewController Build(Widget parent)
    {
        var card = parent.Panel().Named("Points table").Blocking();
        var name = card.Label("", TextStyle.Heading with { Size = 36 }).Top(60, 20, Spacing.Padding);
        var heads = card.Group("Heads").Top(HeadsHeight, 86, Spacing.Padding);
        heads.Label("CLUB", TextStyle.Caption).Inset(96, 0, 0, 0);
        PlaceFigures(heads, (head, index) => heads.Label(head, TextStyle.Caption, Align.Centre));
        var rows = card.Group("Rows").Inset(Spacing.Padding, 86 + HeadsHeight + 8, Spacing.Padding, Spacing.Padding);
        return card.With(new PointsTableViewController
        {
            makeRow = place => Stage.Build(() => Row(rows, place)),
            tournamentName = name,
            careerTeamColor = Palette.Royal,
            rowColor = Palette.Raised,
        });
    }

    /// <summary>
    /// Place counts from zero, while the name and the number shown count from one. The team name
    /// stops 8 short of the figures, whose widths add up to 372, so its right inset is 380.
    /// </summary>
    static PointTableUI Row(Box rows, int place)
    {
        var row = rows.Panel(Palette.Raised).Named($"Table row {place + 1}").Top(RowHeight, place * (RowHeight + RowGap));
        row.Label($"{place + 1}", TextStyle.Strong, Align.Centre, Palette.Gold).Left(40, 4);
        var cells = new Label[Figures.Length];
        PlaceFigures(row, (_, index) => cells[index] = row.Label("", index == 3 ? TextStyle.Strong : TextStyle.Data, Align.Centre));
        return row.With(new PointTableUI
        {
            bg = row.SceneObject.Get<Picture>(),
            crest = row.Image(null).At(Anchor.Left, 46, 0, 48, 48),
            teamName = row.Label("", TextStyle.Strong with { Size = 28 }).Inset(104, 4, Figures.Sum(figure => figure.Width) + 8, 4),
            played = cells[0],
            won = cells[1],
            lost = cells[2],
            points = cells[3],
            netRunRate = cells[4],
        });
    }

    /// <summary>
    /// Works from the last column to the first, as each offset is measured from the right edge: NRR
    /// at 0, PTS at 116, L at 192, W at 252, P at 312. The calls to make therefore come in reverse,
    /// and a caller must store its label by the index it is given, not by the order of calls.
    /// </summary>
    static void PlaceFigures(Widget row, Func<string, int, Label> make)
    {
        var right = 0f;
        for (var index = Figures.Length - 1; index >= 0; index--)
        {
            var (head, width) = Figures[index];
            make(head, index).Right(width, right);
            right += width;
        }
    }
}
