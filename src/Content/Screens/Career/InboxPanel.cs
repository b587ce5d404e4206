/*
 * Builds the hidden inbox screen: a scrolling list on the left and a reading pane on the right.
 * The pane has its own controller for the open message, and the CareerMessageListing on the screen
 * is given that controller, the message source and a row factory. Rows are made only when makeRow
 * is called, inside the scroll content that is also the listing's container.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The career's inbox: the messages on the left, the one opened on the right.</summary>
public static class InboxPanel
{
    const float Width = 1800, Height = 884, ListWidth = 720, RowHeight = 96, RowGap = 8;

    public static Canvas Build(CareerMessageController messages)
    {
        var screen = Ui.Screen("Inbox panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var page = screen.Group("Page").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).SlidesIn(0, -30);
        var list = page.Panel().Left(ListWidth).Blocking().ScrollView("Messages").Inset(20, 20, 8, 20).content;
        // The pane takes what the list leaves: it starts at 720 + 24 = 744 and so is 1056 wide.
        var pane = page.Panel().Inset(ListWidth + 24, 0, 0, 0).Blocking();
        pane.Image(Icons.Info, Palette.Rule).At(Anchor.TopLeft, Spacing.Padding, Spacing.Padding, 56, 56);
        // The height of 110 gives a wrapped subject its room; it ends at 128, above the body's
        // start at 160.
        var subject = pane.Label("", TextStyle.Heading).At(Anchor.TopLeft, 110, 18, 900, 110);
        subject.Wraps = true;
        var body = pane.Paragraph("").Inset(Spacing.Padding, 160, Spacing.Padding, Spacing.Padding);
        screen.With(new CareerMessageListing
        {
            messageController = messages,
            openMessageDisplayController = pane.With(new OpenMessageDisplayController { subject = subject, body = body }),
            makeRow = index => Stage.Build(() => Row(list, index)),
            listingContainer = list,
            unreadMessageIcon = Icons.Star,
            readMessageIcon = Icons.Check,
            activeMessageBGColor = Palette.Royal,
            activeMessageTextColor = Palette.Text,
            inactiveMessageBGColor = Palette.Raised,
            inactiveMessageTextColor = Palette.Muted,
        });
        return screen;
    }

    static SingleMessageDisplayController Row(Box list, int index)
    {
        // Rows are stacked by index, 96 high with a gap of 8, so index 2 starts at 208. The index
        // counts from zero while the name counts from one.
        var row = list.Pressable($"Message {index + 1}", Shapes.Rounded, Palette.Raised).Top(RowHeight, index * (RowHeight + RowGap));
        // The pressable is both the button and the owner of the background, so it must carry a
        // Picture on its own scene object. Within the 96, the subject takes 10 to 50 and the
        // sender 52 to 86.
        return row.With(new SingleMessageDisplayController
        {
            button = row,
            background = row.SceneObject.Get<Picture>(),
            icon = row.Image(Icons.Star).At(Anchor.Left, 22, 0, 40, 40),
            subject = row.Label("", TextStyle.Strong with { Size = 28 }).Inset(84, 10, 16, 46),
            sender = row.Label("", TextStyle.Caption).Inset(84, 52, 16, 10),
        });
    }
}
