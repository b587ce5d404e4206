/*
 * Builds three separate screens for a review and returns the controller of each, leaving the
 * screens hidden for other code to show. Widgets are made and placed first, then handed to the
 * controller, which sits on the screen's own object. Menu puts three captions from Offer and the
 * panel from Decision on one screen, while TrackingBoxes gathers three boxes from TrackingBox. No
 * state is kept here, so a second call builds a second screen.
 */
namespace Ostrevin.Content.Screens.Broadcast;

/// <summary>The graphics of a review: the offer, the decision under review, the sound meter and ball tracking's boxes.</summary>
public static class ReviewScreens
{
    const int MeterBars = 6;

    /// <summary>
    /// The three offers share one screen and none is hidden by itself, so choosing between them is
    /// left to code that holds the returned display.
    /// </summary>
    public static DRSMenuDisplay Menu(SceneObject scoreBar)
    {
        var screen = Ui.Screen("Review menu", SortOrders.Broadcast).Hidden();

        var (actions, choice) = Offer(screen, "Offer", "REVIEW THE DECISION?", Spacing.ButtonHeight + 32);
        var buttons = choice.Group("Choice").At(Anchor.Right, 40, 0, 560, Spacing.ButtonHeight);
        var (thinking, line) = Offer(screen, "Opposition", "DECISION REVIEW", 64);
        line.Label("THE OPPOSITION IS CONSIDERING A REVIEW", align: Align.Centre, colour: Palette.Gold);
        // Both reasons below fill this same foot and both start active, so only one may be left on
        // at a time. That is why the display is given their scene objects and not their labels.
        var (noReview, reason) = Offer(screen, "No review", "DECISION REVIEW", 64);

        return screen.With(new DRSMenuDisplay
        {
            scorePresenter = scoreBar,
            drsActions = actions,
            remainingReviewsCount = choice.Label("", colour: Palette.Gold).Left(380, 48),
            startReview = buttons.Button("REVIEW", style: ButtonStyle.Primary).Column(0, 2, Spacing.Gap),
            endReview = buttons.Button("NO REVIEW").Column(1, 2, Spacing.Gap),
            oppositionThinkingMessage = thinking,
            noReviewActions = noReview,
            noReviewUserMessage = reason.Label("YOU HAVE NO REVIEWS LEFT", align: Align.Centre, colour: Palette.Gold).SceneObject,
            noReviewOppositionMessage = reason.Label("THE OPPOSITION HAS NO REVIEWS LEFT", align: Align.Centre, colour: Palette.Gold).SceneObject,
            dRSDecisionDisplay = Decision(screen),
        });
    }

    public static DRSEdgeMeterDisplay EdgeMeter()
    {
        // One step beneath the skip bars, which use Hud - 1.
        var screen = Ui.Screen("Edge meter", SortOrders.Hud - 2).Hidden();
        screen.Block(Palette.Ink).Centred(8, 4000);
        var scope = screen.Panel(Palette.Ink.Faded(0.94f)).At(Anchor.Bottom, 0, Spacing.Margin, 440, 270);
        scope.Label("STUMP MICROPHONE", TextStyle.Caption, Align.Centre).Top(48);
        var trace = scope.Group("Trace").Inset(24, 48, 24, 16);
        trace.Block(Palette.Good.Faded(0.5f)).Centred(392, 2);

        // A level of 100 is that many units tall, which is too little to read across a room.
        var bars = trace.Group("Bars").Centred(300, 1);
        bars.Scale = new Vector2(1, 1.6f);
        // The bars run from left to right in index order, 44 units apart about the middle: with
        // six, x goes -110, -66, -22, 22, 66, 110. Each starts one unit tall and is anchored at
        // its centre, so it grows both up and down from the line.
        return screen.With(new DRSEdgeMeterDisplay
        {
            bars = [.. Enumerable.Range(0, MeterBars).Select(i =>
                bars.Block(Palette.Good).At(Anchor.Centre, (i - (MeterBars - 1) / 2f) * 44, 0, 28, 1).With(new DRSEgdeMeterBar()))],
        });
    }

    public static LbwUiController TrackingBoxes()
    {
        var screen = Ui.Screen("Ball tracking", SortOrders.Broadcast).Hidden();
        return screen.With(new LbwUiController
        {
            redEventColor = Palette.Bad,
            greenEventColor = Palette.Turf,
            lbwEvents =
            [
                TrackingBox(screen, LbwEventType.BallPitching, "PITCHING"),
                TrackingBox(screen, LbwEventType.BallImpact, "IMPACT"),
                TrackingBox(screen, LbwEventType.WicketsHitting, "WICKETS"),
            ],
        });
    }

    /// <summary>
    /// Returns the whole group, to be switched on and off, and the foot, to be filled by the
    /// caller. Both halves block the pointer, so a click on the caption does not reach what lies
    /// beneath.
    /// </summary>
    static (SceneObject Group, Picture Foot) Offer(Widget screen, string name, string title, float footHeight)
    {
        var group = screen.Group(name);
        var (head, foot) = Captions.LowerThird(group, 1060, 92 + footHeight, 112);
        head.Blocking().Label(title, TextStyle.Heading, Align.Centre);
        return (group.SceneObject, foot.Blocking());
    }

    static DRSDecisionDisplay Decision(Widget screen)
    {
        // SlidesIn reads the position as the panel's resting place, so it must come after At. The
        // panel drops in from 60 units above. Its two plates are 400 and 234 wide in a width of
        // 620, so they overlap by 14.
        var panel = screen.Group("Decision").At(Anchor.Top, 0, Spacing.Margin, 620, 68).SlidesIn(0, 60);
        panel.Slant(Palette.Ink.Faded(0.92f)).Left(400).Label("ON-FIELD DECISION", align: Align.Centre);
        var indicator = panel.Slant(Palette.Bad).Right(234);
        return panel.With(new DRSDecisionDisplay
        {
            outColor = Palette.Bad,
            notOutColor = Palette.Turf,
            colorIndicator = indicator,
            decisionResult = indicator.Label("", TextStyle.Heading, Align.Centre).Inset(20, 0, 20, 0),
        });
    }

    /// <summary>The boxes stack upwards, as the ball travels up the screen.</summary>
    static LbwEventDisplay TrackingBox(Widget screen, LbwEventType question, string title)
    {
        // The height follows from the enum's number: 0 gives y = -150, 1 gives the middle and 2
        // gives 150. Renumbering LbwEventType would therefore move the boxes. At 128 units tall,
        // they stand 22 apart.
        var box = screen.Group(title).At(Anchor.Left, 2 * Spacing.Margin, ((int)question - 1) * 150, 340, 128).SlidesIn(-80, 0);
        box.Image(Shapes.Cap, Palette.Ink.Faded(0.92f)).Top(48).Label(title, align: Align.Centre);
        var answer = box.Image(Shapes.Foot).Bottom(80);
        return new LbwEventDisplay(question, box.SceneObject, answer, answer.Label("", TextStyle.Title, Align.Centre));
    }
}
