/*
 * Builds the full-screen scorecard with two sets of surroundings for the same cards: one for
 * browsing, with a selector and a CLOSE button, and one for the over break, with a countdown and a
 * CONTINUE button. Batting, Bowling and Summary each fill a sheet in the same place and return its
 * display, which Build lists by ScorecardType for the ScorecardController to choose from. The
 * batting and bowling cards get their rows from Lines and their foot from Extras; the summary is
 * two Innings blocks, whose short lists come from Best.
 */
using static Ostrevin.Content.Screens.InMatch.MenuParts;

namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The batting card, the bowling card and the match summary, with either a view selector or the over break's countdown.</summary>
public static class ScorecardScreen
{
    const int Rows = 11;
    const int TopPerformers = 3;
    const float RowHeight = 54;
    /// <summary>
    /// What the rows leave of the sheet: 11 * 54 = 594 come off below the header and the heads.
    /// More rows, or taller ones, shrink this strip, so the result has to stay above zero.
    /// </summary>
    const float FootHeight = SheetHeight - Spacing.CardHeader - HeadsHeight - Rows * RowHeight;
    const float InningsHeight = 332;

    public static ScorecardController Build(Widget parent)
    {
        var screen = parent.FullScreen("Scorecard");
        // The backdrop is also the normal header, so the title, the selector, the CLOSE button and
        // the background show and hide together.
        var browsing = screen.Backdrop();
        browsing.ScreenTitle("SCORECARD");
        var choices = browsing.Page().Footer();

        var overBreak = screen.Group("Over break").Hidden();
        overBreak.ScreenTitle("MATCH SUMMARY");
        var waiting = overBreak.Page().Footer();

        // Made after both sets of surroundings, so that the cards lie over the backdrop.
        var cards = screen.Page().SlidesIn(0, -30);
        return screen.With(new ScorecardController
        {
            normalHeader = browsing.SceneObject,
            scorecardViewOptions = choices.Selector("View").Left(680),
            backButton = choices.Button("CLOSE", style: ButtonStyle.Primary).Right(320),
            scoremenuCountdownController = overBreak.With(new ScoremenuCountdownController
            {
                countdownLabel = waiting.Label("", align: Align.Right).Inset(0, 0, 352, 0),
                continueButton = waiting.Button("CONTINUE", style: ButtonStyle.Primary).Right(320),
            }),
            scorecardMenus =
            [
                new(ScorecardType.Batting, Batting(cards.Panel().AsSheet())),
                new(ScorecardType.Bowling, Bowling(cards.Panel().AsSheet())),
                new(ScorecardType.Summary, Summary(cards.Group("Summary").AsSheet())),
            ],
        });
    }

    static BattingScorecardDisplay Batting(Widget sheet)
    {
        // The column with no title gets cells but no head. From RUNS to 6s each column starts
        // where the last one ends: 950 + 120 = 1070 for BALLS. S/R ends at 1524, as ECONOMY does
        // on the bowling card.
        Column name = new("BATSMAN", 36, 380, Align.Left), how = new("", 430, 510, Align.Left), runs = new("RUNS", 950, 120);
        Column balls = new("BALLS", 1070, 120), fours = new("4s", 1190, 90), sixes = new("6s", 1280, 90), rate = new("S/R", 1380, 144, Align.Right);
        sheet.Heads(name, runs, balls, fours, sixes, rate);
        return sheet.With(new BattingScorecardDisplay
        {
            heading = sheet.TeamHeader(Extras(sheet)),
            batsmenScores = Lines(sheet, row => new SingleBatsmanScore(
                row.Cell(name, TextStyle.Strong), row.Cell(how, TextStyle.Data with { Size = 27 }, Palette.Muted),
                row.Cell(runs, TextStyle.Strong, Palette.Gold), row.Cell(balls), row.Cell(fours), row.Cell(sixes), row.Cell(rate))),
        });
    }

    static BowlingScorecardDisplay Bowling(Widget sheet)
    {
        Column name = new("BOWLER", 36, 540, Align.Left), overs = new("OVERS", 600, 180), maidens = new("MAIDENS", 780, 180);
        Column runs = new("RUNS", 960, 180), wickets = new("WICKETS", 1140, 180), economy = new("ECONOMY", 1344, 180, Align.Right);
        sheet.Heads(name, overs, maidens, runs, wickets, economy);
        // A bowling line is given its row as well as its labels, where a batting line gets labels
        // alone, so the bowling line can be handled as a whole.
        return sheet.With(new BowlingScorecardDisplay
        {
            heading = sheet.TeamHeader(Extras(sheet)),
            bowlerScores = Lines(sheet, row => new SingleBowlerScore(
                row.SceneObject, row.Cell(name, TextStyle.Strong), row.Cell(overs), row.Cell(maidens), row.Cell(runs),
                row.Cell(wickets, TextStyle.Strong, Palette.Gold), row.Cell(economy))),
        });
    }

    static SummaryScorecardDisplay Summary(Widget sheet)
    {
        // One block and one gap. Taken twice from the sheet's height, it leaves the strip at the
        // foot, which so starts one gap below the second block.
        const float SecondTop = InningsHeight + Spacing.Gap;

        // Seen only until the second innings' block is shown over it.
        sheet.Panel().Top(InningsHeight, SecondTop).Label("SECOND INNINGS TO COME", TextStyle.Caption, Align.Centre);
        return sheet.With(new SummaryScorecardDisplay
        {
            topRow = Innings(sheet.Panel().Top(InningsHeight)),
            bottomRow = Innings(sheet.Panel().Top(InningsHeight, SecondTop)),
            summaryInfo = sheet.Slant(Palette.Royal).Bottom(SheetHeight - 2 * SecondTop)
                .Label("", TextStyle.Heading, Align.Centre).Inset(48, 0, 48, 0),
        });
    }

    static TeamSummaryScore Innings(Widget block)
    {
        var body = block.Group("Best").Inset(Spacing.Padding, Spacing.CardHeader + 8, Spacing.Padding, 16);
        return block.With(new TeamSummaryScore
        {
            heading = block.TeamHeader(),
            batsmenScores = Best(body.Group("Batting").Column(0, 2, 48), "BATTING",
                (row, name, score) => new SingleBatsmanSummaryScore(row, name, score)),
            bowlerScores = Best(body.Group("Bowling").Column(1, 2, 48), "BOWLING",
                (row, name, score) => new SingleBowlerSummaryScore(row, name, score)),
        });
    }

    /// <summary>
    /// The callback makes the line's object, so batting and bowling share one layout. Rows are 56
    /// high and 62 apart from HeadsHeight down, so the third runs from 124 to 180 below it. The
    /// name stops 220 short of the right edge, clear of the score, which takes 190 + 28 = 218.
    /// </summary>
    static T[] Best<T>(Widget list, string title, Func<SceneObject, Label, Label, T> line)
    {
        list.Label(title, TextStyle.Caption).Top(HeadsHeight, 0, 20);
        return
        [
            .. Enumerable.Range(0, TopPerformers).Select(i => list.Slant(Palette.Raised).Top(56, HeadsHeight + i * 62)).Select(row => line(
                row.SceneObject, row.Label("").Inset(28, 0, 220, 0), row.Label("", align: Align.Right, colour: Palette.Gold).Right(190, 28))),
        ];
    }

    /// <summary>
    /// The array has exactly Rows entries, with index 0 the top line, whatever the number of
    /// players; lines without a player are there too.
    /// </summary>
    static T[] Lines<T>(Widget sheet, Func<Widget, T> line) =>
        [.. Enumerable.Range(0, Rows).Select(i => line(sheet.Block(Stripe(i)).TableRow(i, RowHeight)))];

    /// <summary>
    /// Only the label is returned. The callers pass it to TeamHeader, so it belongs to the card's
    /// heading and not to its lines.
    /// </summary>
    static Label Extras(Widget sheet) =>
        sheet.Image(Shapes.Foot, Palette.Ink).Bottom(FootHeight).Label("", TextStyle.Caption, colour: Palette.Text).Inset(36, 0, 36, 0);
}
