/*
 * Shows the inbox as a list of rows, a reading pane and an unread badge, all fed by
 * CareerMessageController. Each showing of the list rebuilds its rows and opens the first. Opening
 * a row recolours the list, has the controller mark the message read and save the inbox, and puts
 * the returned message in the pane. The badge recounts on the inbox's onMessageSaved event, so the
 * list need not know of it.
 */
namespace Ostrevin.Game.Modes.Careers.Mail;

/// <summary>One message's line in the inbox.</summary>
public sealed class SingleMessageDisplayController : Widget
{
    public required Label subject, sender;
    public required Picture icon, background;
    public required Button button;
    /// <summary>
    /// The message's position in the inbox, handed back to the controller when the row is opened.
    /// Filing appends to the end, so a new message does not shift the rows already shown.
    /// </summary>
    public int messageIndex;
}

/// <summary>The reading pane.</summary>
public sealed class OpenMessageDisplayController : Component
{
    public required Label subject, body;

    public void OpenMessage(CareerMessage message)
    {
        subject.Text = message.subject.ToUpperInvariant();
        body.Text = message.body.ToUpperInvariant();
    }
}

/// <summary>The inbox screen: every message, oldest first, with the first opened each time the screen is shown.</summary>
public sealed class CareerMessageListing : Component
{
    public required CareerMessageController messageController;
    public required OpenMessageDisplayController openMessageDisplayController;

    /// <summary>Makes the row of a place in the list.</summary>
    public required Func<int, SingleMessageDisplayController> makeRow;
    public required Box listingContainer;
    public required Sprite unreadMessageIcon, readMessageIcon;
    public required Color activeMessageBGColor, activeMessageTextColor, inactiveMessageBGColor, inactiveMessageTextColor;

    readonly List<SingleMessageDisplayController> messages = [];

    public void ResetMessageListing()
    {
        // The rows' scene objects go before the list is cleared, since the list is what leads to
        // them.
        messages.ForEach(row => row.SceneObject.Destroy());
        messages.Clear();
        foreach ((var index, var message) in messageController.careerMessageInbox.messages.Index())
        {
            var row = makeRow(index);
            (row.subject.Text, row.sender.Text, row.messageIndex) = (message.subject.ToUpperInvariant(), message.sender, index);
            row.icon.Sprite = message.isUnread ? unreadMessageIcon : readMessageIcon;
            // The lambda captures this pass's own row, so each button opens its own message.
            row.button.onClick = () => OpenMessage(row);
            messages.Add(row);
        }

        // Reaches to the lower edge of the last row: a height of 100 at a Y of -250 gives 50 + 250
        // = 300. An empty list has no last row to measure, hence the 0.
        listingContainer.Size = listingContainer.Size with { Y = messages.Count == 0 ? 0 : messages[^1].Box.Height / 2 - messages[^1].Box.Position.Y };
    }

    public void OpenMessage(SingleMessageDisplayController opened)
    {
        // Every row is reset first, so only the opened one stays highlighted and the previous one
        // need not be remembered.
        messages.ForEach(MarkMessageInactive);
        MarkMessageActive(opened);
        openMessageDisplayController.OpenMessage(messageController.OpenMessage(opened.messageIndex));
    }

    /// <summary>
    /// Sets the read icon directly, because opening a message does not rebuild the rows.
    /// </summary>
    public void MarkMessageActive(SingleMessageDisplayController row)
    {
        row.background.Color = activeMessageBGColor;
        (row.icon.Sprite, row.icon.Color, row.subject.Color, row.sender.Color) = (readMessageIcon, activeMessageTextColor, activeMessageTextColor, activeMessageTextColor);
    }

    /// <summary>
    /// Leaves the icon's sprite alone, so an unread message still looks unread after another is
    /// opened.
    /// </summary>
    public void MarkMessageInactive(SingleMessageDisplayController row)
    {
        row.background.Color = inactiveMessageBGColor;
        (row.icon.Color, row.subject.Color, row.sender.Color) = (inactiveMessageTextColor, inactiveMessageTextColor, inactiveMessageTextColor);
    }

    protected override void OnEnable()
    {
        ResetMessageListing();
        if (messages.Count > 0)
        {
            OpenMessage(messages[0]);
        }
        else
        {
            // Without this the pane would keep the text of a message opened earlier.
            openMessageDisplayController.subject.Text = openMessageDisplayController.body.Text = "";
        }
    }
}

/// <summary>The count of unread messages on the career's home screen.</summary>
public sealed class MessagesIconDisplayController : Component
{
    public required SceneObject counterContainer;
    public required Label counterText;
    public required CareerMessageController messageController;

    public void UpdateIcons()
    {
        var unread = messageController.GetUnreadMessagesCount();
        counterContainer.SetActive(unread > 0);
        counterText.Text = unread >= 99 ? "99+" : $"{unread}";
    }

    // The inbox that a new career or a restart loads replaces the one first heard, so the badge listens to whichever is current.
    protected override void OnEnable()
    {
        // Removing before adding keeps a repeated showing from subscribing twice to the same
        // inbox; removing a handler that is not there does nothing.
        messageController.careerMessageInbox.onMessageSaved -= UpdateIcons;
        messageController.careerMessageInbox.onMessageSaved += UpdateIcons;
        UpdateIcons();
    }
}
