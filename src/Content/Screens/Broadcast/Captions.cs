/*
 * Builds the broadcast captions, each on a hidden screen of its own with a controller or presenter
 * attached. LowerThird makes the two plates they all stand on, and each method then places its
 * labels on the head and the foot. Labels start empty and crests without an image; the components
 * returned to the caller hold the references through which they are filled.
 */
namespace Ostrevin.Content.Screens.Broadcast;

/// <summary>The lower thirds of the broadcast: the toss, and the batsmen who come and go.</summary>
public static class Captions
{
    const float Width = 1180;
    const float Height = 156;
    /// <summary>
    /// Height of the head plate and so the top of the foot, which gets what is left: 64 of the
    /// usual 156.
    /// </summary>
    const float TopLine = 92;
    const float AboveFoot = 112;
    /// <summary>
    /// The crest ends at 170, so text that starts here is 20 clear of it.
    /// </summary>
    const float CrestRoom = 190;

    public static TossInterfaceController TossPrompt()
    {
        var screen = Ui.Screen("Toss prompt", SortOrders.Broadcast).Hidden();
        // The extra 44 makes the foot 108 tall, to give the buttons room.
        var (head, foot) = LowerThird(screen, 1060, Height + 44, Spacing.Margin);
        head.Image(Artwork.Coin).At(Anchor.Left, 44, 0, 60, 60);
        // The buttons and the selection result lie on the same foot, and the group lets the
        // controller handle both buttons as one object.
        var options = foot.Group("Options").Centred(640, Spacing.ButtonHeight);
        var first = options.Button("Option 1", style: ButtonStyle.Primary).Column(0, 2, Spacing.Gap);
        var second = options.Button("Option 2", style: ButtonStyle.Primary).Column(1, 2, Spacing.Gap);
        return screen.With(new TossInterfaceController
        {
            titleLabel = head.Label("", TextStyle.Heading, Align.Centre).Inset(120, 0, 120, 0),
            option1Button = first,
            option2Button = second,
            option1Label = first.Caption(),
            option2Label = second.Caption(),
            optionsContainer = options.SceneObject,
            selectionResult = foot.Label("", TextStyle.Heading, Align.Centre, Palette.Gold).Inset(40, 0, 40, 0),
        });
    }

    public static TossResultPresenter TossCard()
    {
        var screen = Ui.Screen("Toss card", SortOrders.Broadcast).Hidden();
        var (head, foot) = LowerThird(screen, Width, Height, AboveFoot);
        return screen.With(new TossResultPresenter
        {
            teamDetails = head.Label("", TextStyle.Title, Align.Centre).Inset(48, 0, 48, 0),
            tossDetails = foot.Label("", TextStyle.Strong, Align.Centre, Palette.Gold).Inset(40, 0, 40, 0),
        });
    }

    public static DismissedBatsmenScorePresenter DismissalCard()
    {
        var screen = Ui.Screen("Dismissal card", SortOrders.Broadcast).Hidden();
        var (head, foot) = LowerThird(screen, Width, Height, AboveFoot);
        // The name stops 330 from the right, 20 short of the score's plate, which is 310 wide.
        return screen.With(new DismissedBatsmenScorePresenter
        {
            batsmenName = head.Label("", TextStyle.Title).Inset(CrestRoom, 0, 330, 0),
            batsmenScore = head.Slant(Palette.Gold).Right(310).Label("", TextStyle.Title, Align.Centre, Palette.Ink).Inset(28, 0, 28, 0),
            dismissalDetails = foot.Label("").Inset(CrestRoom + 12, 0, 40, 0),
            clubLogo = Crest(head),
        });
    }

    public static NewBatsmenDataPresenter NewBatsmanCard()
    {
        var screen = Ui.Screen("New batsman card", SortOrders.Broadcast).Hidden();
        // There is no score plate here, so the card is narrower and the name may run to 48 from
        // its end.
        var (head, foot) = LowerThird(screen, Width - 200, Height, AboveFoot);
        return screen.With(new NewBatsmenDataPresenter
        {
            batsmenName = head.Label("", TextStyle.Title).Inset(CrestRoom, 0, 48, 0),
            batsmenDetails = foot.Label("", colour: Palette.Gold).Inset(CrestRoom + 12, 0, 40, 0),
            clubLogo = Crest(head),
        });
    }

    /// <summary>A headline plate over a darker one, sliding up from the foot of the screen.</summary>
    internal static (Picture Head, Picture Foot) LowerThird(Widget screen, float width, float height, float aboveFoot)
    {
        var card = screen.Group("Caption").At(Anchor.Bottom, 0, aboveFoot, width, height).SlidesIn(0, -70);
        // How far the foot's slanted ends lean over its own height. Starting the foot that far
        // outside the card, and ending it short by the head's lean, makes its edges carry on the
        // head's in one straight line.
        var shift = Shapes.Lean * (height - TopLine);
        var foot = card.Slant(Palette.Ink.Faded(0.92f)).Inset(-shift, TopLine, Shapes.Lean * TopLine, 0);
        var head = card.Slant(Palette.Royal).Top(TopLine);
        head.Block(Palette.Gold).Inset(0, TopLine - 4, Shapes.Lean * TopLine, 0);
        return (head, foot);
    }

    /// <summary>
    /// At 140 high from 8 down, the crest hangs over the foot but ends at 148, inside a card of
    /// 156.
    /// </summary>
    static Picture Crest(Widget head) => head.Image(null).At(Anchor.TopLeft, 30, 8, 140, 140);
}
