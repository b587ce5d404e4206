namespace Ostrevin.Game.Modes.Careers.Inbox;

/// <summary>Holds the inbox for the scene from its start, whether or not its screen has been shown.</summary>
public sealed class CareerMessageController : Component
{
    public CareerMessageInbox careerMessageInbox = new();

    public void LoadData() => careerMessageInbox = CareerMessageInbox.Load();

    public int GetUnreadMessagesCount() => careerMessageInbox.GetUnreadMessagesCount();

    /// <summary>Marks the message at the position read, and saves the inbox, which the badge hears.</summary>
    public CareerMessage OpenMessage(int index)
    {
        var message = careerMessageInbox.messages[index];
        message.isUnread = false;
        careerMessageInbox.Save();
        return message;
    }

    public void File(CareerMessage message)
    {
        careerMessageInbox.messages.Add(message);
        careerMessageInbox.Save();
    }

    protected override void OnCreate() => LoadData();
}
