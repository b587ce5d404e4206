/*
 * Builds the bowling controls and hands them to a BallDeliveryController. Dial and Spin each put
 * their own controller on a plate from BallOnPlate, while Needle draws the timing gauge with Arc,
 * which also draws the dial's sectors. The drag area is made after these, because it lies over
 * them and needs the needle and both pieces of advice. Wind and accessories are added only in
 * GameMode.Match.
 */
namespace Ostrevin.Content.Screens.Playing;

/// <summary>The bowling controls: the dial or the spinner's ball at the left, the needle at the right, the whole screen to drag on.</summary>
public static class BowlingScreen
{
    const float DialSize = 340f;

    static readonly TextStyle SectorName = TextStyle.Caption with { Colour = Palette.Text, Tracking = 0.02f };

    public static void Build(GameMode mode)
    {
        var owner = new SceneObject("Bowling controls");
        var screen = Ui.Screen("Bowling panel", SortOrders.Controls, owner.Transform);
        var (power, skill, popup) = SkillMeters.Build(screen);
        if (mode == GameMode.Match)
        {
            WindGauge.Build(screen);
        }

        // Dial and spin plates take the same spot at the left, so shown together they would cover
        // each other.
        var ((dial, dialAdvice), (spin, spinAdvice), needle) = (Dial(screen), Spin(screen), Needle(screen));

        // Over the dial, so that it cannot be turned a second time.
        var swipe = screen.Group("Pitch target");
        PitchPlan.Build(swipe);
        var (hint, _) = swipe.Tag("DRAG TO AIM, CLICK TO BOWL", Palette.Glass, TextStyle.Caption with { Colour = Palette.Text });
        hint.At(Anchor.BottomRight, Spacing.Margin, BattingScreen.Floor + 320, 400, 44);
        // Each of these components takes one other object, so the two pieces of advice need one
        // apiece; neither then competes with the dragging hint.
        swipe.With(new HidesWhileShown { other = dialAdvice.SceneObject });
        swipe.With(new HidesWhileShown { other = spinAdvice.SceneObject });
        owner.Add(new BallDeliveryController
        {
            panel = screen.SceneObject,
            ballTypeSelector = dial,
            ballSpinSelector = spin,
            bowlerTimingInput = needle,
            ballDeliverySwipeArea = swipe.With(new BallDeliverySwipeArea { area = swipe.With(new PointerArea()), bowlerTimingInput = needle }),
            bowlerSkillInfo = owner.Add(new BowlerSkillInfo { powerMeter = power, skillMeter = skill, skillUpgradeDisplay = popup }),
            bowlingCountdownController = Countdown(screen),
            accessoryPurchaseController = mode == GameMode.Match ? AccessoryPanel.ForMatch(screen, AccessoryPlayerMode.Bolwer) : null,
        });
    }

    /// <summary>Online, over the middle of the picture: the seconds left to choose a ball before the computer bowls it.</summary>
    static BowlingCountdownController Countdown(Widget screen)
    {
        // Of the height of 96 the number keeps the upper part, since its bottom inset of 36 clears
        // the bar, which ends at 18 + 12 = 30. The bar starts full and the plate hidden.
        var plate = screen.Image(Shapes.Pill, Palette.Glass).Named("Countdown").At(Anchor.Top, 0, 150, 260, 96);
        var number = plate.Label("", TextStyle.Heading, Align.Centre).Inset(0, 6, 0, 36);
        var (track, bar) = plate.Bar(Palette.Gold, fill: 1f);
        track.At(Anchor.Bottom, 0, 18, 200, 12);
        return plate.Hidden().With(new BowlingCountdownController { countdownText = number, progress = bar });
    }

    static (BallTypeController, Widget Advice) Dial(Widget screen)
    {
        var (face, ball, caption, advice) = BallOnPlate(screen, "Seam dial", "TURN THE SEAM, THEN LET GO", ballSize: 116);
        // A child of the ball, so the mark turns with it and shows where the seam points.
        ball.Image(Icons.Up, Palette.Gold).At(Anchor.Top, 0, -22, 30, 30);
        // One picture for each option, in the order of BallTypeOption.Defaults; keep that order,
        // as the controller receives only the pictures.
        Picture[] sectors = [.. BallTypeOption.Defaults.Select(option => face.Image(Sector(option)).Inset(6))];
        foreach (var option in BallTypeOption.Defaults)
        {
            // Sets the name in the middle of its band. The sector is 340 - 12 = 328 wide and 0.26
            // * 328 = 85 deep, so it runs from about 79 to 164 from the centre, and 0.355 * 340 =
            // 121 is halfway.
            var place = Vector2.UnitY.RotateAroundPivot(Vector2.Zero, option.Middle) * DialSize * 0.355f;
            face.Label(option.displayName.ToUpperInvariant().Replace(' ', '\n'), SectorName, Align.Centre).At(Anchor.Centre, place.X, place.Y, 120, 56);
        }

        return (face.With(new BallTypeController
        {
            area = face.With(new PointerArea()),
            ballImage = ball,
            ballLabel = caption,
            ballTypeIcons = sectors,
            activeBallIndicatorColor = Palette.Royal,
            inactiveBallIndicatorColor = Palette.Raised,
        }), advice);
    }

    static (BallSpinController, Widget Advice) Spin(Widget screen)
    {
        var (face, ball, caption, advice) = BallOnPlate(screen, "Spin ball", "FLICK THE BALL ROUND", ballSize: 170);
        face.Image(Icons.Replay, Palette.Text.Faded(0.25f)).Inset(6);
        caption.Text = "SPIN";
        var (track, strength) = face.Bar(Palette.Sky);
        track.At(Anchor.Bottom, 0, -22, 300, 12);
        return (face.With(new BallSpinController { area = face.With(new PointerArea()), ballImage = ball, selectedBallType = caption, spinStrengthMeter = strength }), advice);
    }

    static (Picture Face, Box Ball, Label Caption, Widget Advice) BallOnPlate(Widget screen, string name, string advice, float ballSize)
    {
        var face = screen.Image(Shapes.Disc, Palette.Glass).Named(name).At(Anchor.BottomLeft, Spacing.Margin + 20, BattingScreen.Floor + 20, DialSize, DialSize);

        // The controls measure the pointer's angle about the pivot.
        face.Box.Position += new Vector2(DialSize / 2f);
        // Moving the pivot from the corner to the centre would shift the plate by half its size,
        // 170 each way; the position was raised by as much beforehand, so it stays where it was.
        face.Box.Pivot = new Vector2(0.5f);
        var ball = face.Image(Artwork.BallTurned(0)).Centred(ballSize, ballSize).Box;
        var (plate, caption) = face.Tag("", Palette.Royal, TextStyle.Strong);
        plate.At(Anchor.Top, 0, -66, 260, 54);
        var (tip, _) = face.Tag(advice, Palette.Glass, TextStyle.Caption with { Colour = Palette.Text });
        tip.At(Anchor.Top, 0, -112, 380, 40);
        return (face, ball, caption, tip);
    }

    static BowlerTimingInput Needle(Widget screen)
    {
        const float Radius = 280f, Fair = BowlerTimingInput.LastFairAngle;
        var corner = screen.Group("Needle").At(Anchor.BottomRight, Spacing.Margin + 10, BattingScreen.Floor + 10, Radius, Radius);
        // Pushed out by its radius, the circle has its centre on the corner's bottom right point,
        // so the upper left quarter is the part that fills the corner.
        var circle = corner.Group("Gauge").At(Anchor.BottomRight, -Radius, -Radius, 2f * Radius, 2f * Radius);
        circle.Image(Arc(0f, BowlerTimingInput.maximumAngle, 0.5f), Palette.Glass);
        // The bands are shares of LastFairAngle, so red begins where fair bowling ends. Half a
        // degree is cut from each end, leaving a gap of one degree between neighbours.
        foreach (var (from, to, colour) in new[] { (0f, 0.33f, Palette.Sky), (0.33f, 0.66f, Palette.Gold), (0.66f, 1f, Palette.Good), (1f, 1.125f, Palette.Bad) })
        {
            circle.Image(Arc(from * Fair + 0.5f, to * Fair - 0.5f, 0.09f), colour).Inset(12);
        }

        // The red is named on the gauge itself, so that the first ball is not a no-ball for want of knowing.
        corner.Label("NO-BALL", TextStyle.Caption, colour: Palette.Bad).At(Anchor.BottomLeft, 74, 6, 130, 30);

        var needle = circle.Group("Hand");
        // Runs from 4 inside the rim to 4 past the centre, where the disc drawn next covers its
        // end. Turning the group swings it about that centre.
        needle.Image(Shapes.Pill, Palette.Text).At(Anchor.Top, 0, 4, 9, Radius);
        circle.Image(Shapes.Disc, Palette.Text).Centred(30, 30);

        var (plate, verdict) = screen.Tag("", Palette.Royal, TextStyle.Heading);
        // Hung from the screen and placed 20 to the left of the gauge, hidden until there is a
        // verdict to show.
        plate.At(Anchor.BottomRight, Spacing.Margin + Radius + 30, BattingScreen.Floor + 10, 240, 66).Hidden();
        return corner.With(new BowlerTimingInput
        {
            bowlerTimingIndicatorAnchor = needle,
            bowlerTimingDisplay = plate.With(new BowlerTimingDisplay { label = verdict }),
        });
    }

    /// <summary>
    /// Takes a degree off each end, so an option from 0 to 60 is drawn from 1 to 59 and neighbours
    /// stay apart.
    /// </summary>
    static Sprite Sector(BallTypeOption option) => Arc(option.startAngle + 1f, option.endAngle - 1f, 0.26f);

    /// <summary>A band round the rim, between two angles counter-clockwise from straight up; its depth is a share of the diameter.</summary>
    static Sprite Arc(float from, float to, float depth) => Sprite.Shape((canvas, area, paint) =>
    {
        paint.Style = SkiaSharp.SKPaintStyle.Stroke;
        paint.StrokeWidth = area.Width * depth;
        // Any other cap would run past the two angles and eat into the gaps between bands.
        paint.StrokeCap = SkiaSharp.SKStrokeCap.Butt;
        // A stroke lies half on each side of its path, so the path moves in by half the width to
        // keep the outer edge within the area.
        area.Inflate(-paint.StrokeWidth / 2f, -paint.StrokeWidth / 2f);
        // Skia measures clockwise from the right, so straight up is -90 and a counter-clockwise
        // sweep is negative. From 30 to 60 gives a start of -120 and a sweep of -30.
        canvas.DrawArc(area, -90f - from, from - to, useCenter: false, paint);
    });
}
