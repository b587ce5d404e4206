/*
 * Holds the text that the career rig hands to its inbox and season-goal processors as templates. A
 * message is a kind, a title, a body and a sender, with names in square brackets to be filled in.
 * A goal is a kind, a target, a text and two further values; {0} stands for the target, so 8 gives
 * TAKE 8 WICKETS, and the entries whose text has {1} are exactly those flagged true. Goals with a
 * target of 1 are worded in the singular, so a higher target needs new wording.
 */
namespace Ostrevin.Content.Scenes.Careers;

/// <summary>The words of the career's inbox and season goals. Each message uses only the placeholders its kind fills in.</summary>
public static class CareerWriting
{
    /// <summary>
    /// The senders go in as the last argument of a message: the board speaks on the club's standing
    /// and signings, the coach before a match and the press after one.
    /// </summary>
    const string Board = "THE BOARD";
    const string Coach = "HEAD COACH";
    const string Press = "CRICKET DESK";

    /// <summary>
    /// Only the bracketed names are filled in, and the rest is literal. [PlayerName] appears just
    /// in the signing message, and [OppositionTeam] just in those before and after a match. The
    /// three points for a win and the World Major League are plain text here, so they must be
    /// edited by hand if either changes elsewhere. The message after a final is worded to hold for
    /// a win or a loss, as the list has one kind for both.
    /// </summary>
    public static readonly IReadOnlyList<CareerContextMessageTemplate> Messages =
    [
        new(CareerContextMessageType.CareerStarted, "WELCOME TO [UserTeam]",
            "[UserTeam] is yours to build. Win through the qualifiers and the [SelectedCareerTournament] awaits.", Board),
        new(CareerContextMessageType.PreMatchUpperTeam, "[UserTeam] FACE A STRONGER SIDE",
            "[OppositionTeam] stand above [UserTeam] in the table. Beat them and we close the gap.", Coach),
        new(CareerContextMessageType.PreMatchLowerTeam, "[UserTeam] EXPECTED TO WIN",
            "[OppositionTeam] are below [UserTeam] in the table. Anything but a win is a point thrown away.", Coach),
        new(CareerContextMessageType.PreMatchSemiFinals, "SEMI-FINAL: [UserTeam] V [OppositionTeam]",
            "One win from the final. [OppositionTeam] stand between [UserTeam] and it.", Coach),
        new(CareerContextMessageType.PreMatchFinals, "FINAL: [UserTeam] V [OppositionTeam]",
            "This is the one. [UserTeam] meet [OppositionTeam] with the trophy on the line.", Coach),
        new(CareerContextMessageType.PostMatchVictory, "[UserTeam] BEAT [OppositionTeam]",
            "Three points for [UserTeam], and [OppositionTeam] go home with nothing.", Press),
        new(CareerContextMessageType.PostMatchLoss, "[UserTeam] LOSE TO [OppositionTeam]",
            "[OppositionTeam] had the better of [UserTeam] today. The next match is a chance to answer.", Press),
        new(CareerContextMessageType.PostMatchSemiFinals, "[UserTeam] ARE IN THE FINAL",
            "[UserTeam] saw off [OppositionTeam] and play for the trophy.", Press),
        new(CareerContextMessageType.PostMatchFinals, "THE FINAL: [UserTeam] AND [OppositionTeam]",
            "The final between [UserTeam] and [OppositionTeam] is over. Whatever the score, it was a season to remember.", Press),
        new(CareerContextMessageType.OnTeamProgressed, "[UserTeam] GO UP",
            "Reaching the final has earned [UserTeam] a place in the World Major League.", Board),
        new(CareerContextMessageType.OnTeamUnprogressed, "[UserTeam] MISS OUT",
            "[UserTeam] did not reach the final, and the World Major League must wait.", Board),
        new(CareerContextMessageType.PlayerPurchased, "[PlayerName] JOINS [UserTeam]",
            "[UserTeam] have signed [PlayerName], who joins the squad as its first reserve.", Board),
        new(CareerContextMessageType.OnLeagueLevelProgressed, "QUALIFIED FOR THE [SelectedCareerTournament]",
            "The qualifiers are won. Next season we play in the [SelectedCareerTournament].", Board),
        new(CareerContextMessageType.OnLeagueLevelUnprogressed, "OUT OF THE [SelectedCareerTournament] QUALIFIERS",
            "The qualifiers are lost, and with them our place in the [SelectedCareerTournament].", Board),
    ];

    /// <summary>Within reach in a season of two-over matches, but for a century, which a short match hardly allows.</summary>
    public static readonly IReadOnlyList<SeasonGoalsTemplate> Goals =
    [
        new(SeasonGoalType.WicketsCount, 8, "TAKE {0} WICKETS IN THE {1}", 600, true),
        new(SeasonGoalType.RunsCount, 100, "SCORE {0} RUNS IN THE {1}", 600, true),
        new(SeasonGoalType.PlayersSigned, 2, "SIGN {0} NEW PLAYERS", 400, false),
        new(SeasonGoalType.SixesCount, 6, "HIT {0} SIXES", 500, false),
        new(SeasonGoalType.BoundryCount, 12, "HIT {0} FOURS OR SIXES", 500, false),
        new(SeasonGoalType.StadiumPurchase, 1, "BUY {0} NEW STADIUM", 300, false),
        new(SeasonGoalType.Century, 1, "SCORE {0} CENTURY IN THE {1}", 1500, true),
        new(SeasonGoalType.HalfCentury, 1, "SCORE {0} FIFTY IN THE {1}", 1000, true),
    ];
}
