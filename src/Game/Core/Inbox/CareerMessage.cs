namespace Ostrevin.Game.Core.Inbox;

/// <summary>The kinds of message that the career files in its inbox.</summary>
public enum CareerContextMessageType
{
    PostMatchVictory, PostMatchLoss, PreMatchUpperTeam, PreMatchLowerTeam, PreMatchSemiFinals, PostMatchSemiFinals, PreMatchFinals,
    PostMatchFinals, OnTeamProgressed, OnTeamUnprogressed, PlayerPurchased, OnLeagueLevelProgressed, OnLeagueLevelUnprogressed,
    CareerStarted,
}

/// <summary>A designer's message of one kind, with placeholders such as "[UserTeam]" for the processor to fill.</summary>
public sealed record CareerContextMessageTemplate(CareerContextMessageType careerContextMessageType, string subject, string message, string sender);

/// <summary>One filed message.</summary>
public sealed class CareerMessage
{
    public string sender = "";
    public string subject = "";
    public string body = "";
    public bool isUnread = true;
}
