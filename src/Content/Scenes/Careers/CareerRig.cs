namespace Ostrevin.Content.Scenes.Careers;

/// <summary>
/// The career's engine in the menu scene, on objects that are live from the start, so that the season, the inbox and the goals
/// are loaded before any panel is shown or any event raised.
/// </summary>
public static class CareerRig
{
    public static CareerTournamentController Build(ICareerScreens screens)
    {
        // The simulator plays its fixtures through the scene's match details.
        new SceneObject("Career match").Add(new MatchContext());
        var owner = new SceneObject("Career");
        var messages = owner.Add(new CareerMessageController());
        var goals = owner.Add(new SeasonGoalsDisplayController());
        var inbox = owner.Add(new CareerContextMessageProcessor { templates = CareerWriting.Messages, messageController = messages });
        var goalProcessor = owner.Add(new SeasonGoalsMessageProcessor { seasonGoalsTemplates = CareerWriting.Goals, seasonGoalsDisplayController = goals });
        var leagues = owner.Add(new TournamentSelector { tournaments = CareerLeagues.Leagues(), tournamentTextures = LeagueCrests.All });
        return owner.Add(new CareerTournamentController
        {
            seasonGoalsMessageProcessor = goalProcessor,
            careerContextMessageProcessor = inbox,
            tournamentSelector = leagues,
            screens = screens,
        });
    }
}
