using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Inbox;

/// <summary>The career's messages, oldest first. They outlive a career: a new one's follow those of the last.</summary>
public sealed class CareerMessageInbox
{
    [JsonIgnore] public Action? onMessageSaved;
    public List<CareerMessage> messages = [];

    /// <summary>The saved inbox, or an empty one.</summary>
    public static CareerMessageInbox Load() => PersistanceManager.LoadData<CareerMessageInbox>() ?? new();

    public void Save()
    {
        PersistanceManager.SaveData(this);
        onMessageSaved?.Invoke();
    }

    public int GetUnreadMessagesCount() => messages.Count(message => message.isUnread);
}
