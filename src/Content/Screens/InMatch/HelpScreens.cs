/*
 * Builds the help overlay from a table of lessons. Every lesson yields a page of words and a
 * looping demonstration, and those about a particular control also yield a frame to put round it.
 * Pages and animations are tagged with the lesson's GameHelpType, by which the two controllers can
 * match them. All of them are made at once and hidden, on the same spot, so showing a lesson means
 * showing the parts with its type and hiding the others.
 */
namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The tutorial: a card along the top, clear of the controls, and a frame round the control it is about.</summary>
public static class HelpScreens
{
    const float Width = 1080;
    const float Height = 336;
    const float Border = 24;
    const float DemoWidth = 260;

    /// <summary>
    /// The controls are given as functions because they read the instances of other controllers:
    /// nothing is looked up when this table is made, but those instances must exist when a function
    /// is called. The step captions are plain text, so adding or removing a lesson means
    /// renumbering its neighbours.
    /// </summary>
    static readonly Lesson[] Lessons =
    [
        new(GameHelpType.BatsmanPositioning, "BATTING  1 / 4", "TAKE GUARD", HelpDemos.Shuffle,
            "<b>Drag left or right</b> anywhere on the field to shuffle across the crease and get in line with the ball."),
        new(GameHelpType.BatsmanShotDirection, "BATTING  2 / 4", "PICK YOUR GAP", HelpDemos.Aim,
            "<b>Drag the AIM pad</b> towards where you want to hit. The map shows where the fielders are.",
            () => [BattingUIController.instance.shotDirectionJoystickController.area.Box]),
        new(GameHelpType.BatsmanShotType, "BATTING  3 / 4", "TIME YOUR SHOT", HelpDemos.Stroke,
            "Press as the ball comes to you. <b>DEFEND</b> is safe, <b>DRIVE</b> keeps it on the ground, <b>LOFT</b> goes for the rope.",
            () => BattingUIController.instance.shotTypeSelectionController.shotTypeButtons.Select(stroke => stroke.button.Box)),
        new(GameHelpType.BatsmanRunning, "BATTING  4 / 4", "RUN THEM", HelpDemos.Running,
            "Press <b>RUN</b> for each run, <b>CANCEL</b> to turn back, and <b>DIVE</b> when the throw is going to be close.",
            () => BattingUIController.instance.postShotUI.SelectMany(panel => panel.AllInChildren<Button>()).Select(button => button.Box)),
        new(GameHelpType.BowlingStart, "BOWLING  1 / 3", "CHOOSE THE BALL", HelpDemos.Seam,
            "<b>Drag round the ball</b> to set the seam, or flick it for spin. The bowler runs in when you let go.",
            () => [BallDeliveryController.instance.ballTypeSelector.area.Box, BallDeliveryController.instance.ballSpinSelector.area.Box]),
        new(GameHelpType.BowlingAdjustment, "BOWLING  2 / 3", "LINE AND LENGTH", HelpDemos.Target,
            "While he runs in, <b>drag anywhere</b> to move the target, and <b>click</b> before the needle reaches the red. Click in the red, or not at all, and he oversteps: a <b>no-ball</b>."),
        new(GameHelpType.BowlingJumpInput, "BOWLING  3 / 3", "HIT THE CREASE", HelpDemos.Needle,
            "The <b>later you click</b> in the run-up, the quicker the ball. Leave it until the red and he oversteps: a no-ball."),
    ];

    /// <summary>
    /// Expects the menu and the help button to exist already; both are passed on to the controller.
    /// The overlay starts hidden.
    /// </summary>
    public static GameHelpDisplayController Build(SceneObject inGameMenu, Button helpButton)
    {
        var screen = Ui.Screen("Help", SortOrders.Help);
        var overlay = screen.Block(Palette.Ink.Faded(0.3f)).Blocking().Hidden();
        var card = overlay.Panel().At(Anchor.Top, 0, 24, Width, Height);
        var stage = card.Panel(Palette.Ink).Left(DemoWidth, Border, Border);
        // The words begin to the right of the stage: its border, its width and then the usual
        // padding.
        var words = card.Group("Words").Inset(DemoWidth + Border + Spacing.Padding, Border, Border, Border);

        // The spreads below run at once, so the seven pages and the eleven animations, seven
        // demonstrations and four frames, exist when the controllers receive them. CONTINUE and
        // GOT IT occupy the same place, so they should not be shown together.
        return screen.With(new GameHelpDisplayController
        {
            gameHelpPanels = [.. Lessons.Select(lesson => Page(words, lesson))],
            helpAnimationDisplayController = screen.With(new GameHelpAnimationDisplayController
            {
                helpAnimations = [.. Lessons.SelectMany(lesson => Hints(overlay, stage, lesson))],
            }),
            exitTutorial = words.Button("SKIP HELP").At(Anchor.BottomLeft, 0, 0, 240, 68),
            continueTutorial = words.Button("CONTINUE", style: ButtonStyle.Primary).At(Anchor.BottomRight, 0, 0, 280, 68),
            completeTutorial = words.Button("GOT IT", style: ButtonStyle.Primary).At(Anchor.BottomRight, 0, 0, 280, 68),
            helpTriggerButtons = [helpButton],
            gameHelpDisplayOverlay = overlay.SceneObject,
            inGameMenu = inGameMenu,
        });
    }

    static GameHelpPanel Page(Widget parent, Lesson lesson)
    {
        var page = parent.Group(lesson.Title).Hidden();
        page.Label(lesson.Step, TextStyle.Caption, colour: Palette.Gold).Top(28);
        page.Label(lesson.Title, TextStyle.Title).Top(64, 30);
        // The title ends at 94, and the 80 left at the bottom keeps the text off the buttons,
        // which are 68 high.
        page.Paragraph(lesson.Advice).Inset(0, 114, 0, 80);
        return new GameHelpPanel(page.SceneObject, lesson.Type);
    }

    /// <summary>
    /// The body makes scene objects as it is enumerated, so the result must be run through once: a
    /// second pass would build a second set, and none would build nothing.
    /// </summary>
    static IEnumerable<GameHelpAnimation> Hints(Widget overlay, Widget stage, Lesson lesson)
    {
        var demo = stage.Group("Demonstration").Hidden();
        // Scaled down to fit: the tallest drawing, the pitch of 290, becomes 261, and the stage
        // has 336 - 2 * 24 = 288.
        demo.Scale = new Vector2(0.9f);
        // Demonstrate only draws and adds tracks, so looping and the choice of clock are settled
        // here for every lesson.
        lesson.Demonstrate(demo, demo.With(new InterfaceAnimation { RealTime = true, Loops = true }));
        yield return new GameHelpAnimation(lesson.Type, demo.SceneObject);

        // Lessons that are played anywhere on the field have no control to frame and give the
        // demonstration alone.
        if (lesson.Controls is not null)
        {
            // The frame has no size of its own; HelpSpotlight gets the function that finds the
            // boxes, not the boxes themselves.
            var frame = overlay.Image(Shapes.Frame(6), Palette.Gold).At(Anchor.BottomLeft, 0, 0, 0, 0).Hidden();
            frame.With(new HelpSpotlight { findTargets = lesson.Controls });
            frame.With(new GameHelpActionAnimation { actionButtons = [frame], startColor = Palette.Gold, endColor = Palette.Text });
            // It bears the same type as the demonstration, so a lookup by type has to expect more
            // than one entry.
            yield return new GameHelpAnimation(lesson.Type, frame.SceneObject);
        }
    }

    /// <summary>
    /// Demonstrate receives the box to draw in and the animation to add tracks to. Controls stays
    /// null when there is nothing to point out.
    /// </summary>
    sealed record Lesson(
        GameHelpType Type, string Step, string Title, Action<Box, InterfaceAnimation> Demonstrate, string Advice,
        Func<IEnumerable<Box>>? Controls = null);
}
