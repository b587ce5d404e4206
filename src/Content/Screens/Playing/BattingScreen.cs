/*
 * Builds the batting controls and hands them to a BattingUIController in two sets, one for before
 * the stroke and one for after it. Build puts the aim pad, strokes, step-out button and meters in
 * the first group, and the running buttons in the second. The wind gauge, accessories and running
 * exist only in GameMode.Match. The timing gauge belongs to neither set, as it hangs straight from
 * the screen.
 */
namespace Ostrevin.Content.Screens.Playing;

/// <summary>The batting controls: aim at the left, strokes and running at the right, the middle left clear for the ball.</summary>
public static class BattingScreen
{
    /// <summary>Clear of the score bar.</summary>
    public const float Floor = Spacing.ScoreBar + 10f;

    const float ButtonWidth = 300f, ButtonHeight = 96f, ButtonGap = 14f;

    public static void Build(ShotDirectionPreview arrow, GameMode mode)
    {
        // The controller goes on this owner and not on the screen, which it receives as its panel,
        // so hiding the panel does not switch off the object that carries the controller.
        var owner = new SceneObject("Batting controls");
        var screen = Ui.Screen("Batting panel", SortOrders.Controls, owner.Transform);
        var before = screen.Group("Before the stroke");
        // Made first in the group, so the buttons and the aim pad lie over its pointer area.
        var shuffle = before.Group("Shuffle");
        var (power, skill, popup) = SkillMeters.Build(before);
        if (mode == GameMode.Match)
        {
            WindGauge.Build(before);
        }

        // Outside a match the array is empty, so there is nothing to show after the stroke.
        SceneObject[] running = mode == GameMode.Match ? [Running(screen.Group("Running"))] : [];
        owner.Add(new BattingUIController
        {
            panel = screen.SceneObject,
            batsmanInputTouchController = shuffle.With(new BatsmanInputTouchController { area = shuffle.With(new PointerArea()) }),
            shotDirectionJoystickController = Joystick(before),
            shotTypeSelectionController = Strokes(before),
            stepOutMovementOption = StepOut(before),
            shotDirectionPreview = arrow,
            batsmanSkillInfo = owner.Add(new BatsmanSkillInfo { powerMeter = power, skillMeter = skill, skillUpgradeDisplay = popup }),
            accessoryPurchaseController = mode == GameMode.Match ? AccessoryPanel.ForMatch(before, AccessoryPlayerMode.Batsman) : null,
            preShotUI = [before.SceneObject],
            postShotUI = running,
        });
        Timing(screen);
    }

    static ShotDirectionJoystickController Joystick(Widget parent)
    {
        // The pad keeps the full size the controller reckons in and is only scaled down, to fit a
        // disc of Size * Shrink. A handle moved by the maximum radius in the pad's own units
        // therefore travels 0.76 of it on screen and stops at the rim.
        const float Size = 2f * ShotDirectionJoystickController.joystickMaximumRadius, Shrink = 0.76f;
        var field = parent.Image(Shapes.Disc, Palette.Glass.Faded(0.6f)).Named("Aim").At(Anchor.BottomLeft, Spacing.Margin, Floor, Size * Shrink, Size * Shrink);
        var pad = field.Group("Aim pad").Centred(Size, Size);
        pad.Scale = new Vector2(Shrink);
        pad.Image(Shapes.Ring(5), Palette.Text.Faded(0.8f));
        pad.Image(Shapes.Ring(2), Palette.Text.Faded(0.3f)).Inset(95);
        // Shaft and arrowhead share this group, so turning it swings them as one.
        var pointer = pad.Group("Direction");
        pointer.Block(Palette.Gold).At(Anchor.Centre, 0, 80, 10, 130);
        pointer.Image(Icons.Arrow, Palette.Gold).At(Anchor.Top, 0, 4, 76, 76);
        var knob = pad.Image(Shapes.Disc, Palette.Text).Centred(104, 104);
        knob.Label("AIM", TextStyle.Strong, Align.Centre, Palette.Ink);
        return pad.With(new ShotDirectionJoystickController { area = pad.With(new PointerArea()), joystickHandle = knob.Box, shotDirectionIndicator = pointer });
    }

    static ShotTypeSelectionController Strokes(Widget parent) => parent.With(new ShotTypeSelectionController
    {
        shotTypeButtons =
        [
            new(ShotType.Defend, Stacked(parent.Button("DEFEND", style: ButtonStyle.Normal, icon: Icons.Shield), 0)),
            new(ShotType.Drive, Stacked(parent.Button("DRIVE", style: ButtonStyle.Primary, icon: Icons.Bat), 1)),
            new(ShotType.Loft, Stacked(parent.Button("LOFT", style: ButtonStyle.Danger, icon: Icons.Bolt), 2)),
        ],
    });

    static BatsmenStepOutMovementOption StepOut(Widget parent)
    {
        // The plate starts in the same colour as inactiveBackgroundColor, so it looks inactive
        // from the beginning.
        var button = parent.Pressable("STEP OUT", Shapes.Slant, Palette.Glass).At(Anchor.BottomLeft, Spacing.Margin + 32, Floor + 322, 240, 60);
        button.Label("STEP OUT", TextStyle.Strong with { Size = 28 }).Inset(78, 0, 0, 0);
        return button.With(new BatsmenStepOutMovementOption
        {
            button = button,
            background = button.SceneObject.Get<Picture>(),
            icon = button.Group("Icon").At(Anchor.Left, 32, 0, 34, 34).Image(Icons.Up).Box,
            activeBackgroundColor = Palette.Royal,
            inactiveBackgroundColor = Palette.Glass,
        });
    }

    /// <summary>
    /// These buttons take the same three places as the strokes, so the two groups must not be shown
    /// together; that is why one is in preShotUI and the other in postShotUI.
    /// </summary>
    static SceneObject Running(Box group)
    {
        group.With(new BatsmenUIRunningControl
        {
            cancelRun = Stacked(group.Button("CANCEL", style: ButtonStyle.Danger, icon: Icons.Close), 0),
            startRun = Stacked(group.Button("RUN", style: ButtonStyle.Primary, icon: Icons.Run), 1),
            diveFoRun = Stacked(group.Button("DIVE", style: ButtonStyle.Accent, icon: Icons.Skip), 2),
        });
        return group.SceneObject;
    }

    static void Timing(Widget screen)
    {
        // The cursor can run maxDistance either way from the middle. Gold covers half the travel
        // and green a tenth, so they end at 0.5 and 0.1 of maxDistance from the centre, and the
        // red behind shows beyond that. Green must be drawn after gold or it would be covered.
        const float Travel = 2f * BatsmanTimingDisplay.maxDistance;
        var gauge = screen.Group("Timing").At(Anchor.BottomRight, Spacing.Margin + ButtonWidth + 50, Floor, 22, Travel);
        gauge.Image(Shapes.Pill, Palette.Glass).Inset(-5);
        gauge.Image(Shapes.Pill, Palette.Bad);
        gauge.Block(Palette.Gold).Centred(22, Travel * 0.5f);
        gauge.Block(Palette.Good).Centred(22, Travel * 0.1f);
        var cursor = gauge.Group("Cursor").Centred(44, 8);
        cursor.Block(Palette.Text);
        // The word is a child of the cursor and moves with it, its plate ending 52 - 44 = 8 to the
        // left.
        var (plate, word) = cursor.Tag("", Palette.Glass, TextStyle.Strong);
        plate.At(Anchor.Right, 52, 0, 230, 54);
        gauge.With(new BatsmanTimingDisplay { shotType = word, cursor = cursor }).HideTimingCursor();
    }

    /// <summary>
    /// Places count upwards from the bottom in steps of 96 + 14 = 110, so place 2 stands 220 above
    /// the floor.
    /// </summary>
    static Button Stacked(Button button, int place) =>
        button.At(Anchor.BottomRight, Spacing.Margin, Floor + place * (ButtonHeight + ButtonGap), ButtonWidth, ButtonHeight);
}
