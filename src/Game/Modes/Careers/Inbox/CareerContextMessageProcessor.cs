/*
 * Turns career events into inbox messages. Each public handler picks a message type and a way to
 * fill the placeholders, then passes both to File, which looks up the template, fills its subject
 * and body and gives the message to messageController to store. The two fixture handlers go
 * through FileAbout, which adds the opposition's name. Club and career are read from the profile
 * at the moment of the call, so a message keeps the names that held when it was filed.
 */
namespace Ostrevin.Game.Modes.Careers.Inbox;

/// <summary>Files a message in the inbox for each thing that happens to the career, from the designers' templates.</summary>
public sealed class CareerContextMessageProcessor : Component
{
    public const string userTeamNamePlaceholder = "[UserTeam]";
    public const string oppositionTeamNamePlaceholder = "[OppositionTeam]";
    public const string playerNamePlaceholder = "[PlayerName]";
    public const string selectedCareerTournamentPlaceholder = "[SelectedCareerTournament]";

    /// <summary>One for every kind of message.</summary>
    public required IReadOnlyList<CareerContextMessageTemplate> templates;
    public required CareerMessageController messageController;

    /// <summary>
    /// Read from the profile on each use, so a career begun later is picked up without any reset
    /// here.
    /// </summary>
    static Career career => ApplicationStateController.instance.profile.career;

    static string ClubName => TeamService.GetTeamById(career.teamId)?.name ?? "";

    /// <summary>
    /// The first template of the type wins if there are several; with none the result is null,
    /// which File turns into an exception.
    /// </summary>
    public CareerContextMessageTemplate? GetCareerContextMessageTemplate(CareerContextMessageType type) =>
        templates.FirstOrDefault(template => template.careerContextMessageType == type);

    /// <summary>
    /// Subject and body are filled differently: the tournament's name goes into the body only, so
    /// its placeholder in a subject would be shown as written.
    /// </summary>
    public void OnCareerStarted(ApplicationProfile profile) =>
        File(CareerContextMessageType.CareerStarted, text => text.Replace(userTeamNamePlaceholder, ClubName),
            body => body.Replace(userTeamNamePlaceholder, ClubName).Replace(selectedCareerTournamentPlaceholder, profile.career.selectedTournament?.name ?? ""));

    public void OnPlayerTransferComplete(Player player)
    {
        var name = $"{player.firstName} {player.lastName}";
        string Fill(string text) => text.Replace(userTeamNamePlaceholder, ClubName).Replace(playerNamePlaceholder, name);
        File(CareerContextMessageType.PlayerPurchased, Fill, Fill);
    }

    /// <summary>
    /// Names the tournament selected at the time of the call, so calling it before or after the
    /// selection changes gives a different message.
    /// </summary>
    public void OnLeagueLevelProcessed(bool hasQualifiedToMajorLeague)
    {
        string Fill(string text) => text.Replace(selectedCareerTournamentPlaceholder, career.selectedTournament?.name ?? "");
        File(hasQualifiedToMajorLeague ? CareerContextMessageType.OnLeagueLevelProgressed : CareerContextMessageType.OnLeagueLevelUnprogressed, Fill, Fill);
    }

    public void OnFinalLeagueLevelProcessed(bool hasQualifiedToMajorLeague)
    {
        static string Fill(string text) => text.Replace(userTeamNamePlaceholder, ClubName);
        File(hasQualifiedToMajorLeague ? CareerContextMessageType.OnTeamProgressed : CareerContextMessageType.OnTeamUnprogressed, Fill, Fill);
    }

    /// <summary>Before the match: in a league, whether the opposition stands above the club in the table.</summary>
    public void OnUserFixtureFound(Fixture fixture)
    {
        // The table is consulted only when the stage is neither Knockout nor Final, because the
        // stage arms come first.
        var type = fixture.tournamentStageType switch
        {
            TournamentStageType.Knockout => CareerContextMessageType.PreMatchSemiFinals,
            TournamentStageType.Final => CareerContextMessageType.PreMatchFinals,
            _ when IsAboveClub(Opposition(fixture)) => CareerContextMessageType.PreMatchUpperTeam,
            _ => CareerContextMessageType.PreMatchLowerTeam,
        };
        FileAbout(type, fixture);
    }

    /// <summary>After the match. A league match without a result files nothing; a final, won or lost, files the same.</summary>
    public void OnUserFixtureProcessed(Fixture fixture)
    {
        // Without a result both are false, since null equals no team id; they are also both false
        // when the result names the club as neither winner nor loser.
        var (hasWon, hasLost) = (fixture.result?.winner == career.teamId, fixture.result?.looser == career.teamId);
        // The order matters: Final comes first, so a lost final does not fall through to
        // PostMatchLoss. A lost knockout does reach that arm, and a knockout with neither flag set
        // gives null.
        CareerContextMessageType? type = fixture.tournamentStageType switch
        {
            TournamentStageType.Final => CareerContextMessageType.PostMatchFinals,
            TournamentStageType.Knockout when hasWon => CareerContextMessageType.PostMatchSemiFinals,
            TournamentStageType.League when hasWon => CareerContextMessageType.PostMatchVictory,
            _ when hasLost => CareerContextMessageType.PostMatchLoss,
            _ => null,
        };
        if (type is { } filed)
        {
            FileAbout(filed, fixture);
        }
    }

    static int Opposition(Fixture fixture) => fixture.homeId == career.teamId ? fixture.awayId : fixture.homeId;

    /// <summary>
    /// A lower index is a higher place: an opposition at 2 is above a club at 5. With no tournament
    /// or table the answer is false, which files PreMatchLowerTeam.
    /// </summary>
    static bool IsAboveClub(int team)
    {
        var table = CareerTournamentController.instance.tournament?.pointsTable;
        return table is not null && table.GetTeamIndex(team) < table.GetTeamIndex(career.teamId);
    }

    void FileAbout(CareerContextMessageType type, Fixture fixture)
    {
        var opposition = TeamService.GetTeamById(Opposition(fixture))?.name ?? "";
        string Fill(string text) => text.Replace(userTeamNamePlaceholder, ClubName).Replace(oppositionTeamNamePlaceholder, opposition);
        File(type, Fill, Fill);
    }

    void File(CareerContextMessageType type, Func<string, string> subject, Func<string, string> body)
    {
        // A type without a template throws before anything is added to the inbox.
        var template = GetCareerContextMessageTemplate(type) ?? throw new InvalidOperationException($"No inbox message is written for {type}");
        messageController.File(new CareerMessage { sender = template.sender, subject = subject(template.subject), body = body(template.message) });
    }
}
