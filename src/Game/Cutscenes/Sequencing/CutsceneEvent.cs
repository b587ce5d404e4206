namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>One thing to show after a ball: an umpire's signal, a celebration or a check replay.</summary>
/// <param name="target">Who performs it; one of the constants below.</param>
/// <param name="action">The animator state of an umpire or a batsman; for other performers only a description.</param>
/// <param name="priority">Lower plays first.</param>
/// <param name="waitSeconds">The pause after the ball, when this event is the first to play.</param>
/// <param name="eventLabelText">Rich text for the banner, or none for no banner.</param>
/// <param name="cutsceneEventType">Which banner shows the label.</param>
public sealed record CutsceneEvent(
    string target,
    string action,
    int priority,
    float waitSeconds,
    string? eventLabelText = null,
    CutsceneEventHUDType cutsceneEventType = CutsceneEventHUDType.Default)
{
    public const string Umpire = "Umpire";
    public const string Striker = "Batsmen";
    public const string NonStriker = "NonStrikerBatsman";
    public const string Bowler = "Bowler";
    public const string Catcher = "Fielder";
    public const string NoBallReplay = "NoBallReplay";
    public const string RunoutReplay = "RunoutAttemptReplay";
    public const string StumpingReplay = "StumpOutAttemptReplay";
}
